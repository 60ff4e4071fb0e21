/*
 * Builds the goods for a shop tab from the rows of Configs.Shop, which LoadConfig groups by
 * ShopType. GetShopShelf takes them from m_dicAllGoods, and LoadData fills that cache on the first
 * request for a type. The currency tab also gets PassingGoods, worked out afresh at each call
 * because offers and ownership change during play.
 */
namespace Varnell.Shops;

/// <summary>Says which goods lie on the shop's shelves.</summary>
public sealed class ShopShelfHelper
{
    public const string SHOP_ID_REMOVE_ADS = GameData.SHOP_ID_REMOVE_ADS_NEW;
    public const string SHOP_ID_REMOVE_ADS_PLUS = GameData.SHOP_ID_REMOVE_ADS_PLUS;

    readonly Dictionary<string, List<ShopGood>> m_dicAllGoods = [];
    ILookup<string, TShop> m_dicAllConfig = null!;

    public ShopShelfHelper() => LoadConfig();

    public void Init() => LoadConfig();

    public void LoadConfig() => m_dicAllConfig = Configs.Shop.Values.ToLookup(row => row.ShopType);

    public List<ShopGood> LoadData(string sType) =>
        m_dicAllGoods[sType] = [.. m_dicAllConfig[sType].Select(row => ShopGood.Create(row.ID))];

    /// <summary>A list of the caller's own, unsorted.</summary>
    public List<ShopGood> GetShopShelf(string sType) =>
        [.. m_dicAllGoods.GetValueOrDefault(sType) ?? LoadData(sType), .. sType == ShopType.CURRENCY ? PassingGoods() : []];

    /// <summary>
    /// The no-ads item hides just the first pack, so the plus pack can still be bought;
    /// IsRemoveAllAds hides both.
    /// </summary>
    static bool IsOwned(string shopId) => shopId switch
    {
        SHOP_ID_REMOVE_ADS => ItemManager.instance.GetItemNum(Constant.ITEM_ID_NOADS) > 0 || Game.IsRemoveAllAds(),
        SHOP_ID_REMOVE_ADS_PLUS => Game.IsRemoveAllAds(),
        _ => false,
    };

    IEnumerable<ShopGood> PassingGoods()
    {
        // ConvertAll makes a new list, so adding the pig below leaves TimeShop's own list as it
        // is.
        var goods = ShopManager.instance.TimeShop.GetList().ConvertAll(timed => ShopGood.Create(timed.id, timed.lEndStamp));
        if (ShopManager.instance.cGoldPigHelper.GetShopConfig(out var pig))
        {
            goods.Add(ShopGood.Create(pig.ID));
        }

        return goods.Concat(m_dicAllConfig[GoodType.REMOVE_ADS].Where(row => !IsOwned(row.ID)).Select(row => ShopGood.Create(row.ID)));
    }
}
