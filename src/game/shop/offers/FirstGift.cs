/*
 * Shows a pack's price and goods and sells it. Build attaches user data with GiftId; OnStart reads
 * the id from there to fill the dialog, and a click reads it again to buy. Another id therefore
 * has to be in place before OnStart, or the pack shown and the pack bought would differ.
 */
namespace Varnell.Shops;

/// <summary>Sells the welcome gift, whose shop id is the dialog's user data. It can be bought more than once.</summary>
public sealed class FirstGift : OfferDialog
{
    public const string GiftId = "21001";

    const string TitleText = "TXT_NO_800026";
    const int Cells = 4;

    Label mUiPrice = null!;
    BaseItemUI[] cells = [];

    string ShopId => Node.Require<QZUserData>().userData;

    public static List<KeyValue> ParseShopConfig(string value) => Utils.ParseConfig(value);

    /// <summary>
    /// An id that the shop table lacks reaches Buy as null.
    /// </summary>
    public void OnClickShopItem(string id) => Buy(Configs.Shop.GetValueOrDefault(id));

    protected override void OnStart()
    {
        var row = Configs.Shop[ShopId];
        mUiPrice.Text = ShopManager.instance.GetPriceOrDollars(row);
        ItemCells.Show(cells, ItemManager.instance.GetDropItemsByValue(row.ShopNumber));
        // The event's argument is ignored, so the purchase of any pack closes the dialog.
        AddUIEvent(UIEventID.IAP_COMPLATE, _ => Close(DialogAniType.Normal));
    }

    [Template("FirstGift")]
    static Node Build() => Framed<FirstGift>(TitleText, (dialog, _) =>
    {
        dialog.cells = [.. Enumerable.Range(0, Cells).Select(_ => Kit.ItemCell(118))];
        return Kit.Column(
            Kit.Well(Kit.Row(10, dialog.cells.Select(cell => cell.Node))),
            Kit.Button(Tone.Go, dialog.mUiPrice = Kit.ButtonText(), dialog.OnClickBuy, 380));
    }, hero: "gift_red_open").With(new QZUserData { userData = GiftId });

    void OnClickBuy() => OnClickShopItem(ShopId);
}
