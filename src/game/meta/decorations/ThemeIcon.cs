namespace Varnell.Meta;

/// <summary>Opens the decorations from the lobby, and has a dot while any of them is new.</summary>
public sealed class ThemeIcon : MainPageIcon
{
    public Node m_objDot = null!;

    public static ThemeIcon Create() =>
        Create<ThemeIcon>("palette", Texts.Styles, JumpSystem.PLAYER_SKIN).Also(icon => icon.Holding(icon.m_objDot = Kit.Dot()));

    public void OnRefreshDecorateDot(object? param)
    {
        DecorateManager.instance.CheckNew();
        m_objDot.SetActive(DecorateManager.instance.GetDecoratDot() > 0);
    }

    protected override void OnWake()
    {
        AddUIEvent(UIEventID.REFRESH_ITEM, OnRefreshDecorateDot);
        OnRefreshDecorateDot(null);
    }
}
