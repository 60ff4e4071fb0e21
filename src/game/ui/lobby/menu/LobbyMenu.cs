namespace Varnell.Ui;

/// <summary>The bar at the foot of the lobby, with an entry for each page.</summary>
public sealed class LobbyMenu : Component
{
    const int MiniGamesEntry = 3;

    public Action<int>? fnOnItemClick;
    public Node layout = null!;
    public LobbyMenuItem[] menuItems = [];
    public Node battleDot = null!;

    public static LobbyMenu Create() => Kit.View<LobbyMenu>(menu =>
    {
        var group = new ToggleGroup();
        menu.menuItems =
        [
            LobbyMenuItem.Create(LobbyPageType.Shop, "shop", "TXT_NO_10001", group),
            LobbyMenuItem.Create(LobbyPageType.Main, "home", Texts.Home, group),
            LobbyMenuItem.Create(LobbyPageType.Battle, "trophy", "TXT_NO_250001", group),
        ];
        menu.menuItems[(int)LobbyPageType.Battle].icon.Holding(menu.battleDot = Kit.Dot().Inactive());
        menu.layout = Kit.Row(0, menu.menuItems.Select(item => item.Node)).Pinned(Anchor.Bottom, 0, 10).With(group);
        return new Image { Sprite = Art.Static("lobby/menu_bar") }.OnNode("Menu").Hittable().Across(Anchor.Bottom, 126)
            .Holding(menu.layout);
    });

    public void SelectItem(int intPageIndex) => JumpToItem(intPageIndex);

    /// <summary>Tells whether the entry is selected afterwards; that of a locked page is not.</summary>
    public bool JumpToItem(int intPageIndex)
    {
        var item = menuItems.ElementAtOrDefault(intPageIndex);
        item?.ToggleSelect();
        return item?.IsSelected() == true;
    }

    /// <summary>The entry behind which a feature lies, if the menu has one.</summary>
    public Node? GetMenuTranform(string sUnlockID) => sUnlockID switch
    {
        UnlockID.Fast or UnlockID.Slot => menuItems.ElementAtOrDefault(MiniGamesEntry)?.Node,
        UnlockID.Battle => menuItems[(int)LobbyPageType.Battle].Node,
        _ => null,
    };

    public void RefreshMainUnlock() => Array.ForEach(menuItems, item => item.RefreshUnlock());

    public void OnMenuItemClick(int intPageIndex)
    {
        if (intPageIndex >= 0 && intPageIndex < menuItems.Length)
        {
            fnOnItemClick?.Invoke(intPageIndex);
            EngineHelper.RefreshLayout(layout);
        }
    }

    protected override void OnFirstFrame()
    {
        foreach (var item in menuItems)
        {
            item.fnOnMenuItemClicked += OnMenuItemClick;
            item.UnSelect();
        }

        // A jump may have chosen an entry before the menu was ever shown; its toggle is on already and would stay silent.
        if (Array.Find(menuItems, item => item.IsSelected()) is { } chosen)
        {
            chosen.Select();
        }
        else
        {
            SelectItem((int)LobbyPageType.Main);
        }

        DotEventManager.instance.AddEvent(DotEventID.REFRESH_BATTLE, OnRefreshDot);
        OnRefreshDot(null);
    }

    protected override void OnDestroyed() => DotEventManager.instance.RemoveEvent(DotEventID.REFRESH_BATTLE, OnRefreshDot);

    void OnRefreshDot(object? param) =>
        battleDot.SetActive(DotManager.instance.GetDotCount(DotType.BattleManager, PassManager.DOTEVENT.BATTLE_MAIN) > 0);
}
