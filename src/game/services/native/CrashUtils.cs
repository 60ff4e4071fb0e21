/*
 * Filters the game's log for entries of level Error and sends their message and stack to the
 * native crash helper.
 */
namespace Varnell.Services;

/// <summary>Hands every logged error to the crash-report service.</summary>
public static class CrashUtils
{
    /// <summary>
    /// Call it once: each call adds another handler, so a second would upload errors twice.
    /// </summary>
    public static void RegisterCrash() => GameHost.Current.Log.Written += entry => OnLog(entry.Message, entry.Stack, entry.Level);

    public static void OnLog(string condition, string stackTrace, LogLevel type)
    {
        if (type == LogLevel.Error)
        {
            UploadCrash(condition, stackTrace);
        }
    }

    public static void UploadCrash(string key, string stackTrace) =>
        Utils.CallAndroiSDKdFunc("FirebaseHelper", "uploadCustomCrash", key, stackTrace);
}
