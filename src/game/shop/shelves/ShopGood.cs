namespace Varnell.Shops;

/// <summary>An entry of a shelf. Its end is in local seconds, or 0 for a good that stays.</summary>
public sealed record ShopGood(string sID, long lEndStamp, TShop cConfig)
{
    public static ShopGood Create(string sID, long lEndStamp = 0) => new(sID, lEndStamp, Configs.Shop[sID]);
}
