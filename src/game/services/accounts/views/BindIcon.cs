namespace Varnell.Services;

/// <summary>The lobby's way to the bind dialog, for as long as the player is not bound.</summary>
public sealed class BindIcon : BaseUI
{
    public static BindIcon Create(Action onClick) => Kit.View<BindIcon>(_ =>
        Kit.SideIcon(Kit.Picture(AccountViews.Picture), Kit.Caption("TXT_NO_250006"), onClick).Named(nameof(BindIcon)));

    protected override void OnFirstFrame()
    {
        AddUIEvent(UIEventID.BIND_SUCCESS, Refresh);
        AddUIEvent(UIEventID.REFRESH_USERINFO, Refresh);
        Refresh(null);
    }

    void Refresh(object? param) => Node.SetActive(!LoginManager.instance.GetBindThirdChannelStatu());
}
