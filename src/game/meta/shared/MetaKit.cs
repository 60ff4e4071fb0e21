namespace Varnell.Meta;

/// <summary>Parts that several of the progress dialogs are made of.</summary>
static class MetaKit
{
    /// <summary>A tab that shows <paramref name="view"/>. Its dialog adds the click with <see cref="BindTabs"/>.</summary>
    public static TabButton Tab(string name, string textId, float width, Node view, Node dot)
    {
        var tab = new TabButton
        {
            objNormal = Kit.TabFace(textId, isSelected: false, width),
            objSelect = Kit.TabFace(textId, isSelected: true, width),
            objView = view,
        };
        var faces = Kit.Stack(width, tab.objNormal.Height, tab.objNormal, tab.objSelect);
        tab.tRoot = tab.btnClick = Kit.Tappable(faces).Named(name).Holding(dot);
        return tab;
    }

    /// <summary>The tabs in a row above a well in which their views lie on top of each other.</summary>
    public static Node Tabbed(TabButton[] tabs, float height) => Kit.Column(8,
        Kit.Row(10, tabs.Select(tab => tab.tRoot)).Named("Tabs"),
        Kit.Well(Kit.InnerWidth + 20, height, tabs.Select(tab => tab.objView))).Padded(new Padding(-10, 0, -10, 0));

    public static void BindTabs(this TabButton[] tabs, Action<int> onClick) =>
        CommonTool.SearchList(tabs, (tab, index) => UITool.AddClick(tab.btnClick, () => onClick(index)));

    public static void ShowTab(this TabButton[] tabs, int shown) =>
        CommonTool.SearchList(tabs, (tab, index) => tab.Refresh(index == shown));

    /// <summary>A picture above a line of text, for a list without rows.</summary>
    public static Node EmptyHint(string icon) => Kit.Column(Kit.Picture(icon, 160), Kit.Heading("TXT_NO_60033", 480)).Named("Empty");
}
