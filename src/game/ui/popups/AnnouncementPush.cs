/*
 * Registers under PushActionID.Note, so that PushManager asks IsValidPush and calls DoAction;
 * closing the dialog then lets the run go on.
 */
namespace Varnell.Ui;

/// <summary>Tells the player once, after an update, what is new.</summary>
public sealed class AnnouncementPush : IBasePush
{
    const string noticeTitle = "TXT_NO_90003";
    const string noticeContent = "TXT_NO_90004";

    DVersionData m_cLocalData = null!;

    public void Init()
    {
        m_cLocalData = Game.mVersionData;
        PushManager.instance.RegEvent(PushActionID.Note, this);
    }

    public bool IsValidPush() => !m_cLocalData.bAnnouncementPush && !string.IsNullOrEmpty(m_cLocalData.sPreviousVerson);

    public void DoAction()
    {
        var tip = JumpManager.instance.ShowDialog<ContentTip>("ContentTip", DialogAniType.Empty);
        tip.Load(noticeTitle, noticeContent);
        tip.OnClosedHandle += _ => PushManager.instance.EndSinglePush(PushActionID.Note);
        // Marked as soon as the dialog is open, not when it closes, so IsValidPush is false from
        // here on.
        m_cLocalData.SetAnnouncementPush();
    }
}
