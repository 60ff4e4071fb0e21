namespace Varnell.Shops;

/// <summary>The shop as a page of the lobby.</summary>
public sealed class ShopPage : BaseLobbyPage
{
    // Ids of shelf rows that are no goods.
    public const string TITLE_RESTORE_ID = "TMP_99995";
    public const string TITLE_STORE_SHOWMORE = "TMP_99996";
    public const string TITLE_GOLD_SHOWMORE = "TMP_99997";
    public const string TITLE_STORE_ID = "TMP_99998";
    public const string TITLE_GOLD_ID = "TMP_99999";

    [Template("ShopPage")]
    static Node Build() => Kit.Page<ShopPage>(_ =>
        [Kit.Backdrop(Tone.Quiet), ShopLoad.Create().Stretched(0, LobbyConst.TopBarHeight, 0, LobbyConst.MenuHeight - 40)]);
}
