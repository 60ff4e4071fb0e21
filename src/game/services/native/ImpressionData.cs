/*
 * Holds the fields of one impression message, which NativeInvoke reads from JSON, and copies those
 * meant for analytics into an AdsParam.
 */
namespace Varnell.Services;

/// <summary>The advertisement service's message about one showing.</summary>
public sealed class ImpressionData
{
    /// <summary>
    /// NativeInvoke compares adUnit with these two to choose the event, so they must match the
    /// service's words exactly.
    /// </summary>
    public const string ADUNIT_REWARDED_VIDEO = "rewarded_video";
    public const string ADUNIT_INTERSTITIAL = "interstitial";

    public string auctionId = "";
    public string adUnit = "";
    public string adNetwork = "";
    public string instanceName = "";
    public string instanceId = "";
    public string country = "";
    public string placement = "";
    public double revenue;
    public string precision = "";
    public string ab = "";
    public string segmentName = "";
    public double lifetimeRevenue;
    public string encryptedCPM = "";

    /// <summary>
    /// A new field reaches analytics only if it is also copied here.
    /// </summary>
    public AdsParam ToAdsParam() => new()
    {
        adUnit = adUnit,
        adNetwork = adNetwork,
        country = country,
        precision = precision,
        lifetimeRevenue = lifetimeRevenue,
        revenue = revenue,
        placement = placement,
    };
}
