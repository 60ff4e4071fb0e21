namespace Varnell.Shops;

/// <summary>The kinds of goods, as <see cref="TShop.ShopType"/> holds them.</summary>
public static class GoodType
{
    public const string IAP = "1";
    public const string GOLD = "2";
    public const string ACTIVITY_PACK = "3";
    public const string SUBSCRIBE = "4";
    public const string GIFT_PUSH = "5";
    public const string GOLD_PIG = "6";
    public const string REMOVE_ADS = "7";
}
