/*
 * Hands reports straight to the native AppsFlyerHelper: Track sends a name and a value with the
 * device id, while the two advertisement calls send only the AppID_Android of the given
 * GameAdsData.
 */
namespace Varnell.Services;

/// <summary>A direct line to the attribution service, past <see cref="QZTrack"/>.</summary>
public static class AppsflyerUtils
{
    const string Helper = "AppsFlyerHelper";

    public static void Track(string eventName, string value) => Utils.CallAndroiSDKdFunc(Helper, "AFTrack", eventName, value, App.DeviceId);

    public static void AdsImpression(GameAdsData cAdsData) => Utils.CallAndroiSDKdFunc(Helper, "AFAdsImpression", cAdsData.AppID_Android);

    public static void AdsClick(GameAdsData cAdsData) => Utils.CallAndroiSDKdFunc(Helper, "AFAdsClick", cAdsData.AppID_Android);
}
