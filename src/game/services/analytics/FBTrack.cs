/*
 * Builds the fb_ events and sends them to the FACEBOOK platform alone, for the most part right
 * after QZTrack has sent its own event. The counters behind them are raised by QZTrack and only
 * read here, so QZTrack has to go first. The Log methods build no TrackParam; they pass their
 * arguments directly to the native UtilHelper.
 */
using static Varnell.Services.TrackParam;

namespace Varnell.Services;

/// <summary>The twins of some of <see cref="QZTrack"/>'s events, which go to the social network alone.</summary>
public static class FBTrack
{
    const string Target = QZTrack.Platform.FACEBOOK;

    public static void FirstLogin() => Build("fb_first_login").SendTo(Target);

    public static void Login() => Build("fb_login").SendTo(Target);

    public static void WatchVideoAds(AdsParam cAdsParam)
    {
        // QZTrackWatchVideoAd raises this count before it calls here, so the present video is
        // included: the third one sends fb_watch_video with count 3, then fb_watch_video_3.
        var count = Player.WatchVideoCount;
        Build("fb_watch_video").PutLevel().Put("placement", cAdsParam.placement).Put("count", count).SendTo(Target);
        WatchVideoN(count);
    }

    public static void WatchVideoN(int count) => QZTrack.SendVideoMilestone("fb_watch_video_", count, Target);

    public static void InsertionADs() => Build($"fb_insertionADs_{Game.mAnalyticsEvent.mInsertionADsCount}").SendTo(Target);

    public static void Purchase(TShop cConfig) => QZTrack.Purchase("fb_purchase", cConfig).SendTo(Target);

    public static void Active(int intDay) => Build("fb_active").Put("day", intDay).SendTo(Target);

    public static void LevelFinish(int level, float time) => Build("fb_level_finish").Put("level", level).SendTo(Target);

    public static void LevelFinishFirst(int level)
    {
        // QZTrackLevelFinishFirst also passes on levels such as 70, which have no twin and end
        // here. Repeats are held back by the qz_level_ mark that SendMilestone tests before the
        // call, not by a test in this method.
        if (level is 20 or 30 or 40)
        {
            var name = $"fb_level_{level}";
            Build(name).SendTo(Target);
            DGameFinish.Finish(name);
        }
    }

    public static void LogPurchase(double amount, string currency) => Call("FBLogPurchase", amount, currency);

    public static void LogUnlockAchievement(string description) => Call("FBLogUnlockAchievement", description);

    public static void LogCompleteRegistration(string method) => Call("FBLogCompleteRegistration", method);

    public static void LogSubscribe(double price, string orderId, string currency) => Call("FBLogSubscribe", price, orderId, currency);

    static void Call(string method, params object?[] arguments) => Utils.CallAndroiSDKdFunc("UtilHelper", method, arguments);
}
