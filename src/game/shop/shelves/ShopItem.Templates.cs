/*
 * Builds the rows of the shelves and the pictures of the goods, each found by its template name. A
 * row's builder stores the labels, images and buttons it makes in the fields of its ShopItem, and
 * RefreshUI later fills them from the Shop table. Parts that a template leaves out stay null or
 * empty, so code that fills them has to allow for that. ShowHeading loads a picture template into
 * mUIPicture by the row's Picture column.
 */
namespace Varnell.Shops;

// The templates that the Shop table names in its columns Template and Picture.
public sealed partial class ShopItem
{
    /// <summary>
    /// ShopLoad adds this row by itself and does not call Show on it, so the text given here stays.
    /// </summary>
    public const string ShowMoreTemplate = "shop_item_98";
    public const float Width = 704;
    public const float RowHeight = 156;

    /// <summary>
    /// Cut off the template's name to get the picture: shop_pic_gold_1 asks for gold_1. Names on
    /// the two picture builders therefore have to start with it.
    /// </summary>
    const string PicturePrefix = "shop_pic_";
    /// <summary>
    /// Icons and numbers are paired by position, so a fifth good in a bundle gets neither.
    /// </summary>
    const int BundleCells = 4;

    [Template(ShowMoreTemplate)]
    static Node BuildShowMore() => Kit.View<ShopItem>(item => Kit.Button(Tone.Gold, Symbol.Down, "TXT_NO_800021", item.OnClick, 420, 92));

    [Template("shop_item_single")]
    static Node BuildSingle() => Kit.View<ShopItem>(item =>
    {
        // With a single label, ShowGoods writes the amount of the first good and leaves out the
        // rest.
        item.mUIGoodsValues = [Kit.Number(width: 300).Font(46).Sized(300, 60).OnColor(Tone.Gold).Aligned(TextAlign.Left)];
        return item.BuildRow(item.mUIGoodsValues[0]);
    });

    [Template("shop_item_no_ads")]
    static Node BuildNoAds() => Kit.View<ShopItem>(item => item.BuildDescribedRow("TXT_NO_141007"));

    [Template("shop_item_no_ads_plus")]
    static Node BuildNoAdsPlus() => Kit.View<ShopItem>(item => item.BuildDescribedRow("TXT_NO_141008"));

    [Template("shop_item_bundle")]
    static Node BuildBundle() => Kit.View<ShopItem>(item =>
    {
        item.mUIGoodsIcons = [.. Enumerable.Range(0, BundleCells).Select(_ => Kit.Picture())];
        item.mUIGoodsValues = [.. Enumerable.Range(0, BundleCells).Select(_ => Kit.Number())];
        var cells = item.mUIGoodsIcons.Zip(item.mUIGoodsValues, (icon, value) => Kit.Cell(icon, value, 104).Node);
        return Kit.Card(Tone.Gold, Width, 284,
            item.mUIPicture = Kit.Stack(120, 120).Scaled(1.4f).At(-236, 38),
            Kit.Row(10, cells).At(96, 66),
            item.mUiName = Kit.Heading(width: 290).Aligned(TextAlign.Left).At(-176, -82),
            item.mUIOldPrice = OfferParts.Crossed(Kit.Caption(width: 100)).At(52, -82),
            item.BuildPrices().At(220, -72),
            item.mUISaleImg = Kit.Seal(item.mUISaleText = Kit.Number(), 104).Also(_ => item.mUISaleText.Font(22)).At(-322, 112),
            item.mUILimitTime = Kit.Timer(item.mUILimitTimeText = Kit.Number(), 190).At(-26, -22));
    });

    [Template("shop_pic_gold_1"), Template("shop_pic_gold_2"), Template("shop_pic_gold_3")]
    [Template("shop_pic_gold_4"), Template("shop_pic_gold_5")]
    [Template("shop_pic_undo"), Template("shop_pic_hint"), Template("shop_pic_shuffle")]
    [Template("shop_pic_undo_bag"), Template("shop_pic_hint_bag"), Template("shop_pic_shuffle_bag")]
    [Template("shop_pic_freeze"), Template("shop_pic_holy"), Template("shop_pic_ink"), Template("shop_pic_ticket")]
    [Template("shop_pic_pack_picnic"), Template("shop_pic_pack_harvest"), Template("shop_pic_pack_treasure")]
    [Template("shop_pic_gift_purple"), Template("shop_pic_pig"), Template("shop_pic_no_ads"), Template("shop_pic_no_ads_super")]
    static Node BuildPicture(string name) => Kit.Picture(name[PicturePrefix.Length..], 116);

    /// <summary>A timed pack has the picture of its offer.</summary>
    [Template("shop_pic_bundle_props"), Template("shop_pic_bundle_gold")]
    [Template("shop_pic_bundle_battle"), Template("shop_pic_bundle_starter")]
    static Node BuildOfferPicture(string name) => Kit.Picture(OfferParts.PackPicture(name[PicturePrefix.Length..]), 124, 124);

    /// <summary>
    /// The text is fixed by the template. No value labels are made, so ShowGoods writes no amounts
    /// here.
    /// </summary>
    Node BuildDescribedRow(string textId) =>
        BuildRow(Kit.Caption(textId).Font(23).Sized(300, 120).Aligned(TextAlign.Left), extraHeight: 48);

    /// <summary>
    /// The name moves up by half the extra height: 48 makes the card 204 high and shifts the name
    /// from 40 to 64. The detail and the prices keep their offsets.
    /// </summary>
    Node BuildRow(Node detail, float extraHeight = 0) => Kit.Card(Tone.Gold, Width, RowHeight + extraHeight,
        mUIPicture = Kit.Stack(120, 120).At(-268, 4),
        mUiName = Kit.Heading(width: 300).Font(31).Sized(300, 44).Aligned(TextAlign.Left).At(-44, 40 + extraHeight / 2),
        detail.At(-44, -18),
        BuildPrices().At(220, 2));

    Node BuildPrices()
    {
        // ShowPrice picks by position, so the order must stay. Both lie in the same place with one
        // switched on at a time, and each needs a label below it for the price.
        mUiBtns =
        [
            Kit.Button(Tone.Go, Kit.ButtonText().Named("txt_price"), OnClick, 204, 92).Named("Buy"),
            Kit.PriceButton(Kit.ButtonText().Named("txt_price"), OnClick, 204, 92).Named("Buy"),
        ];
        return Kit.Stack(204, 92, mUiBtns);
    }
}
