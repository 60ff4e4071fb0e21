/*
 * Keeps a stored count of reminders that are still owed. Reaching certain levels adds one and
 * showing the pop-up takes one off, while PushManager is given this object to run under the Login
 * action.
 */
namespace Varnell.Services;

/// <summary>The lobby pop-up that reminds a guest to bind an account, each time there is much more progress to lose.</summary>
public sealed class LoginPushHelper : IBasePush
{
    PushData m_cData = new();

    public void Init()
    {
        // Without a stored record the count starts from a fresh PushData, which is saved at once.
        m_cData = Game.mOtherData.GetData<PushData>(OtherDataType.LOGIN_PUSH) ?? new PushData();
        Save();
        PushManager.instance.RegEvent(PushActionID.Login, this);
        UIEventManager.instance.AddEvent(UIEventID.PASS_LEVEL, OnCheckPassLevel);
    }

    public void OnCheckPassLevel(object? param)
    {
        if (Player.GETCurrentLevel() is 51 or 101 or 201)
        {
            AddPushCount();
        }
    }

    public void AddPushCount()
    {
        m_cData.intPushCount++;
        Save();
    }

    public void SubPushCount()
    {
        m_cData.intPushCount--;
        Save();
    }

    /// <summary>
    /// Any signed-in channel silences the reminder, bound or not, but the count is kept.
    /// </summary>
    public bool IsValidPush() => !LoginManager.instance.GetLoginStatu() && m_cData.intPushCount > 0;

    public void DoAction()
    {
        // The push ends only when the dialog closes, though the count drops as soon as it opens.
        PlayerFaceBook.Open(DialogAniType.Empty).OnClosedHandle = _ => PushManager.instance.EndSinglePush(PushActionID.Login);
        SubPushCount();
    }

    public void Save() => Game.mOtherData.SaveData(OtherDataType.LOGIN_PUSH, m_cData);
}
