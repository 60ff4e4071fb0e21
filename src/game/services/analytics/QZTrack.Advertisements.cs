/*
 * Reports watched videos, inserted advertisements and what they earn. A view first raises its
 * stored counter, then sends the general event, and then a milestone event if the new count is on
 * a list. Revenue works on a running total in the analytics record instead, which is compared with
 * three bands and begins again after the last. Impression and PutEarnings give the events their
 * common parameters.
 */
using static Varnell.Services.TrackParam;

namespace Varnell.Services;

public static partial class QZTrack
{
    // Single precision on purpose: the bands of stored totals must not shift.
    const double FirstRevenueBand = 0.1f;
    /// <summary>
    /// Widened to double this is about 0.200000003, so a stored total of exactly 0.2 has not
    /// reached the band yet.
    /// </summary>
    const double SecondRevenueBand = 0.2f;
    const double LastRevenueBand = 0.4f;

    public static void QZTrackInnerRewardVideo(int intId, string sAppName, string sState) =>
        Build("qz_linkvideo").Put("id", intId).Put("state", sState).Put("appName", sAppName).SendTo(Platform.TK_FIR);

    public static void QZTrackWatchVideoClick(string sPlacement) =>
        Build("qz_watch_video_click").Put("placement", sPlacement).SendTo(Platform.TK_FIR);

    public static void QZTrackWatchVideoAd(AdsParam cAdsParam)
    {
        // Has to come first, because the event, the milestone and the twin below all read the
        // raised count.
        Player.AddWatchVideo();
        Impression("qz_watch_video", cAdsParam).Put("count", Player.WatchVideoCount).SendTo(Platform.AF_TK);
        QZTrackWatchVideo(Player.WatchVideoCount);
        FBTrack.WatchVideoAds(cAdsParam);
    }

    public static void QZTrackWatchVideo(int count) => SendVideoMilestone("qz_watch_video_", count, Platform.AF);

    public static void QZFirTrackAdImpression(AdsParam cAdsParam) => Impression("qz_ad_impression", cAdsParam).SendTo(Platform.FIR);

    public static void QZTrackADWatchInsertAd(AdsParam cAdsParam)
    {
        Build("qz_watch_insert").Put("adUnit", cAdsParam.adUnit).PutLevel().PutEarnings(cAdsParam).Put("placement", cAdsParam.placement)
            .SendTo(Platform.TK_FIR);
        QZTrackInsertionADs();
    }

    public static void QZTrackInsertionADs()
    {
        // Raised before the test, so the tenth advertisement itself sends qz_insertionADs_10, and
        // the twin reads the same 10 for its own name.
        Record.AddInsertionAds();
        if (Record.mInsertionADsCount is 10 or 15 or 20 or 40)
        {
            SendMilestone($"qz_insertionADs_{Record.mInsertionADsCount}", FBTrack.InsertionADs);
        }
    }

    /// <summary>
    /// Reports the highest band that the running total enters, and returns that event's name. After the last it starts anew.
    /// </summary>
    public static string? QZTrackAdsRevenue(double dAddRevenue)
    {
        // The total is cleared by the call after the one that reached the last band, so the new
        // amount counts from zero. It also means that the total before adding is below the last
        // band, which is why the first case below need not look at it.
        if (Record.dAdsRevenue >= LastRevenueBand)
        {
            Record.ResetAdsRevenue();
        }

        var before = Record.dAdsRevenue;
        Record.AddAdsRevenue(dAddRevenue);
        // The highest band is tested first, so a jump over several reports one: 0.05 plus 0.17
        // gives 0.22 and ads_revenue_02 only. From 0.22 to 0.25 no band is entered and the result
        // is null.
        var name = (before, Record.dAdsRevenue) switch
        {
            (_, >= LastRevenueBand) => "ads_revenue_04",
            ( < SecondRevenueBand, >= SecondRevenueBand) => "ads_revenue_02",
            ( < FirstRevenueBand, >= FirstRevenueBand) => "ads_revenue_01",
            _ => null,
        };
        if (name is not null)
        {
            Build(name).SendTo(Platform.FIR);
        }

        return name;
    }

    /// <summary>
    /// Keeps no mark of its own, so a call with the same count sends again. A count of 5 adds 5 to
    /// the prefix, and a count of 4 sends nothing.
    /// </summary>
    internal static void SendVideoMilestone(string prefix, int count, string platform)
    {
        if (count is 2 or 3 or 5 or 8 or 10 or 20 or 40 or 80 or 120)
        {
            Build($"{prefix}{count}").Put("count", count).SendTo(platform);
        }
    }

    static TrackParam Impression(string name, AdsParam ad) =>
        Build(name).Put("adUnit", ad.adUnit).PutLevel().Put("placement", ad.placement).PutEarnings(ad);

    /// <summary>
    /// Put throws on a repeated key, so an event that uses this must not put value, currency or the
    /// other keys here itself.
    /// </summary>
    static TrackParam PutEarnings(this TrackParam param, AdsParam ad) => param
        .Put("adNetwork", ad.adNetwork).Put("country", ad.country).Put("precision", ad.precision)
        .Put("lifetimeRevenue", ad.lifetimeRevenue).Put("value", ad.revenue).PutCurrency();
}
