namespace Varnell.Services;

/// <summary>A direct line to the product-analytics service, past <see cref="QZTrack"/>.</summary>
public static class ThinkingUtils
{
    public static void Track(string eventName, string value) =>
        Utils.CallAndroiSDKdFunc("ThinkingHelper", "TATrack", eventName, value, App.DeviceId);
}
