/*
 * Opens the mini-game list unasked once its feature is unlocked, and keeps a saved count so that
 * it does not come back. Init loads that count before registering the push.
 */
namespace Varnell.Events;

/// <summary>The lobby pop-up that introduces the list of mini games, once.</summary>
public sealed class FixedActivityPush : IBasePush
{
    const string Id = PushActionID.UnlockActivity;

    PushData m_cData = new();

    public void Init()
    {
        m_cData = Game.mOtherData.GetData<PushData>(OtherDataType.FIXED_ACTIVITY_PUSH) ?? new PushData();
        Save();
        PushManager.instance.RegEvent(Id, this);
    }

    public bool IsValidPush() => m_cData.intPushCount <= 0 && UnlockManager.instance.IsUnlock(UnlockID.FIXED_ACTIVITY);

    public void DoAction()
    {
        // Counted and saved before the dialog opens, so leaving the game while it is open still
        // uses up the one showing.
        m_cData.intPushCount++;
        Save();
        var list = JumpManager.instance.ShowDialog("ActivityDialog", DialogAniType.Empty).Require<QZDialog>();
        list.OnClosedHandle = _ => PushManager.instance.EndSinglePush(Id);
    }

    void Save() => Game.mOtherData.SaveData(OtherDataType.FIXED_ACTIVITY_PUSH, m_cData);
}
