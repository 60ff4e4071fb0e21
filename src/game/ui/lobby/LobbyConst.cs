namespace Varnell.Ui;

/// <summary>The measures and names of the lobby's pages and menu.</summary>
public static class LobbyConst
{
    public const float PAGE_WIDTH = 1024;

    /// <summary>What the top bar covers of a page.</summary>
    public const float TopBarHeight = 140;

    /// <summary>What the menu covers of a page, with its raised entry.</summary>
    public const float MenuHeight = 170;

    public static Vector2 SELECT_SIZE => new(328, 96);
    public static Vector2 UNSELECT_SIZE => new(220, 96);
    public static Vector2 SELECT_POS => new(0, 58.5f);
    public static IReadOnlyList<string> TRACK_NAMES => ["shop", "", "battle"];
    public static IReadOnlyList<string> PAGE_ASSET_NAMES => ["ShopPage", "MainPage", "BattlePage"];
}
