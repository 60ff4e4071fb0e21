/*
 * Builds one pack's tile and fills it for whichever prop is loaded. Create fixes the pack's type
 * and ties the tile and its price button to the same purchase. Load then picks the shop row from
 * the prop and the type, and keeps its id for the tap, so it has to run before a tap.
 */
namespace Varnell.Shops;

/// <summary>A button that sells one of a prop's three packs for money.</summary>
public sealed class PurchaseItemPack : Component
{
    /// <summary>The shop ids of each prop's packs, by their type.</summary>
    [NotCopied]
    readonly Dictionary<string, int[]> _dicPackData = new()
    {
        [Constant.ITEM_ID_PROP_BACK] = [21066, 21067, 21068],
        [Constant.ITEM_ID_PROP_TIPS] = [21069, 21070, 21071],
        [Constant.ITEM_ID_PROP_REFRESH] = [21072, 21073, 21074],
    };

    Button _btnPurchase = null!;
    ItemPackType _packType;
    Image _imageIcon = null!;
    Label _textNum = null!;
    Label _textPrice = null!;
    Node _objMore = null!;
    Label _textMore = null!;
    int _shopId;

    /// <summary>
    /// Load uses the value as an index into a prop's ids, so the order must match theirs: MegaPack
    /// is 2, which for ITEM_ID_PROP_TIPS picks 21071.
    /// </summary>
    public enum ItemPackType { MiniPack, MasterPack, MegaPack }

    public static PurchaseItemPack Create(ItemPackType type) => Kit.View<PurchaseItemPack>(pack =>
    {
        pack._packType = type;
        pack._btnPurchase = Kit.Button(Tone.Go, pack._textPrice = Kit.ButtonText(), pack.OnClickBuy, 156, Kit.SmallButtonHeight);
        return Kit.Tappable(Kit.Well(176, 250,
            pack._imageIcon = Kit.Picture(size: type == ItemPackType.MiniPack ? 84 : 116).At(0, 54),
            pack._textNum = Kit.Number().Font(36).At(0, -14),
            pack._btnPurchase.At(0, -76),
            pack._objMore = Kit.Tag(Tone.Alert, pack._textMore = Kit.Number(), 104, 40).At(36, 120)), pack.OnClickBuy).Named($"{type}");
    });

    public void Load(string itemId)
    {
        // An unlisted prop leaves the texts and the shop id of the previous load in place.
        if (!_dicPackData.TryGetValue(itemId, out int[]? shopIds))
        {
            return;
        }

        _shopId = shopIds[(int)_packType];
        var row = Configs.Shop[$"{_shopId}"];
        _textNum.Text = $"x{Utils.ParseConfig(row.ShopNumber).FirstOrDefault()?.value}";
        _textPrice.Text = ShopManager.instance.GetPriceOrDollars(row);
        _imageIcon.Sprite = Art.Icon(row.Picture);
        _textMore.Text = $"{row.More}%";
        // The tag shows only for a surplus above zero.
        _objMore.SetActive(row.More > 0);
    }

    public void OnClickBuy() => ShopManager.instance.OnClickShopItem($"{_shopId}", ShopManager.ShopPlacement.ITEM_PACK);
}
