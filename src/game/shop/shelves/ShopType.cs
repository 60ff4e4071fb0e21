namespace Varnell.Shops;

/// <summary>The shop's tabs, of which only the first two are shown.</summary>
public static class ShopType
{
    public const string CURRENCY = GoodType.IAP;
    public const string GOLD = GoodType.GOLD;
    public const string ACTIVITY = GoodType.ACTIVITY_PACK;
    public const string SUBSCRIBE = GoodType.SUBSCRIBE;
}
