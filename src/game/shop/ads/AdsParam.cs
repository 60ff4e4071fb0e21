namespace Varnell.Shops;

/// <summary>One showing of an advertisement, as it is reported to analytics. Amounts are in dollars.</summary>
public sealed class AdsParam
{
    public string adUnit = "";
    public string adNetwork = "";
    public string country = "";
    public string precision = "";
    public double lifetimeRevenue;
    public double revenue;
    public string placement = "";
}
