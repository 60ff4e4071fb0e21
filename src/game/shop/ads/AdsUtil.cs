namespace Varnell.Shops;

/// <summary>The bridge to the native advertisement helpers.</summary>
public static class AdsUtil
{
    public static void ShowNativeAd(Vector2 startPoint, Vector2 endPoint)
    {
        // PENDING: ask for a native advertisement
    }

    public static void RemoveNativeAd()
    {
        // PENDING: remove it
    }

    public static bool IsQZRewardAdLoaded() => false; // PENDING: ask the helper

    public static bool IsQZIntertitialAdLoaded() => false; // PENDING: ask the helper
}
