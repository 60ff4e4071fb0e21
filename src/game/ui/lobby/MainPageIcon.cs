namespace Varnell.Ui;

/// <summary>A feature's icon on the main page. It hides until the feature is unlocked, and a tap runs its jump.</summary>
public class MainPageIcon : BaseUI
{
    public Node m_objIcon = null!;
    public Node m_objClick = null!;
    public QZLanguageText m_cTitle = null!;

    /// <summary>The unlock id; without one the icon leaves its visibility alone.</summary>
    public string m_sSystemID = "";

    public int m_sJumpID;

    static int[] UnlockEvents =>
        [UIEventID.PASS_LEVEL, UIEventID.LOGIN_FINISH, UIEventID.REFRESH_OTHER, UIEventID.SYNC_USER_INFO, UIEventID.REFRESH_MAP];

    /// <summary>Builds an icon for a side column. Without a text id its caption waits for <see cref="SetTitle"/>.</summary>
    public static T Create<T>(string icon, string? titleId, int jumpId, string unlockId = "") where T : MainPageIcon, new() =>
        Kit.View<T>(view =>
    {
        var title = Kit.Caption(titleId);
        (view.m_cTitle, view.m_sJumpID, view.m_sSystemID) = (title.Localised(), jumpId, unlockId);
        return view.m_objClick = Kit.SideIcon(view.m_objIcon = Kit.Picture(icon), title).Named(typeof(T).Name);
    });

    public void AddClickListenner(Action fnClick) => UITool.AddSoundClick(m_objClick, fnClick);

    public virtual void OnRefresh(object? oParam)
    {
        if (m_sSystemID.Length > 0)
        {
            Node.SetActive(UnlockManager.instance.IsUnlock(m_sSystemID));
        }
    }

    public void SetIcon(string sAssetName) => SetIcon(Art.Icon(sAssetName));

    public void SetIcon(Sprite? spIcon) => EngineHelper.SetImageSprite(m_objIcon, spIcon);

    public void SetTitle(string sContent) => m_cTitle.SetUserText(sContent);

    public void OnClickIcon() => JumpManager.instance.JumpSystemByID(m_sJumpID);

    protected override void OnFirstFrame()
    {
        AddClickListenner(OnClickIcon);
        FollowUnlock();
    }

    protected void FollowUnlock()
    {
        Array.ForEach(UnlockEvents, eventId => AddUIEvent(eventId, OnRefresh));
        OnRefresh(null);
    }
}
