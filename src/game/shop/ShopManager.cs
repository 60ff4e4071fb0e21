namespace Varnell.Shops;

/// <summary>The shop service.</summary>
public sealed class ShopManager : SingleTon<ShopManager>
{
    // PENDING: purchases, shelves and the other helpers
    public SubscriptionHelper cSubscriptionHelper => field ??= new();

    public ExchangeShopHelper ExchangeShop => field ??= new();

    public TimeShopHelper TimeShop => field ??= new();

    public GoldPigHelper cGoldPigHelper => field ??= new();

    public enum ShopPlacement { PAGE, DIALOG, ICON_NOADS, GIFT_PUSH, GIFT_TRIG, ITEM_PACK }

    public void OnClickShopItem(string sID, ShopPlacement eShopPlacement)
    {
        // PENDING: start the purchase
    }

    public string GetPriceByShopID(string sShopID) => Configs.Shop[sShopID].ShopPrice; // PENDING: the store's price

    public string GetPriceCurrency(string StoreID) => "$"; // PENDING: the store's currency

    public double GetPriceDouble(string StoreID) => 0; // PENDING: the store's price

    public string GetPriceString(string StoreID) => ""; // PENDING: the store's price
}
