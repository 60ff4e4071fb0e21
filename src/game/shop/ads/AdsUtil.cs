/*
 * Wraps calls to two native helpers, one for videos, interstitials and banners and one for native
 * advertisements. The show methods leave the caller's callbacks in NativeInvoke's slots, which run
 * when the helper's message arrives.
 */
namespace QZFramework;

/// <summary>The bridge to the native advertisement helpers. Their answers arrive as messages on <see cref="NativeInvoke"/>.</summary>
public static class AdsUtil
{
    const string Mediator = "IronsourceHelper";
    const string NativeAds = "AdmobHelper";

    public static void InitAdsSDK() => Utils.CallAndroiSDKdFunc(Mediator, "Initialize");

    public static bool LoadAds() => false;

    public static bool IsQZRewardAdLoaded() => Utils.AskNative<bool>(Mediator, "isRewardVedioAdLoaded");

    public static bool IsQZIntertitialAdLoaded() => Utils.AskNative<bool>(Mediator, "isInsertAdLoaded");

    /// <summary>
    /// Returns the helper's own number unchanged; the outcome of the video comes only through the
    /// callbacks. AdsManager asks IsQZRewardAdLoaded first.
    /// </summary>
    public static int ShowQZRewardAds(string placement, Action? finishCallback, Action? cancelCallback)
    {
        int result = Utils.AskNative<int>(Mediator, "showRewardVideoAds", placement);
        (NativeInvoke.OnAdsComplateHandle, NativeInvoke.OnAdsCancelHandle) = (finishCallback, cancelCallback);
        return result;
    }

    public static int ShowQZIntertitialAd(string placement, Action? finishCallback)
    {
        int result = Utils.AskNative<int>(Mediator, "showInsertAds", placement);
        NativeInvoke.OnInterstitialHandle = finishCallback;
        return result;
    }

    public static void ShowQZBannerAds() => Utils.CallAndroiSDKdFunc(Mediator, "showISBanner");

    public static void HideQZBannerAds() => Utils.CallAndroiSDKdFunc(Mediator, "hideISBanner");

    /// <summary>Takes the top left and bottom right corner in the world; the helper measures from the screen's top left.</summary>
    public static void ShowNativeAd(Vector2 startPoint, Vector2 endPoint)
    {
        if (!Game.IsRemoveAds())
        {
            var (start, end) = (Camera.WorldToScreen(startPoint), Camera.WorldToScreen(endPoint));
            // World and screen heights grow upwards, so y is flipped. On a screen 1920 high,
            // corners (100, 1500) and (500, 1200) become left 100, top 420, width 400 and height
            // 300.
            Utils.CallAndroiSDKdFunc(NativeAds, "showNativeAd", start.X, Camera.ScreenSize.Y - start.Y, end.X - start.X, start.Y - end.Y);
        }
    }

    /// <summary>
    /// Does not ask IsRemoveAds, so an advertisement on screen can still be taken down after the
    /// player has bought their removal.
    /// </summary>
    public static void RemoveNativeAd() => Utils.CallAndroiSDKdFunc(NativeAds, "removeNativeAd");

    public static void SetNativeAdVisible(int value) => Utils.CallAndroiSDKdFunc(NativeAds, "setNativeAdVisible", value);
}
