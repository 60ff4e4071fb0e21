namespace Varnell.Shops;

/// <summary>The shop service.</summary>
public sealed class ShopManager : SingleTon<ShopManager>
{
    // PENDING: purchases, shelves and the other helpers
    public SubscriptionHelper cSubscriptionHelper => field ??= new();

    public ExchangeShopHelper ExchangeShop => field ??= new();

    public TimeShopHelper TimeShop => field ??= new();

    public GoldPigHelper cGoldPigHelper => field ??= new();
}
