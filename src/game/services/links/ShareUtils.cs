namespace Varnell.Services;

/// <summary>Hands texts and the log to the system's share sheet.</summary>
public static class ShareUtils
{
    const string Helper = "UtilHelper";

    static string LogPath => DataFiles.Folder + "/syslog.txt";

    /// <summary>The sheet does not say how it ended, so the callback never runs.</summary>
    public static void NativeShareText(string content, Action? finishCallback = null) =>
        Utils.CallAndroiSDKdFunc(Helper, "NativeShareText", content);

    /// <summary>Writes the log's last lines to the file that <see cref="ShareDeviceLog"/> shares.</summary>
    public static void GetDeviceLog(int lineCount) => Utils.CallAndroiSDKdFunc(Helper, "getSystemLog", lineCount, LogPath);

    public static void ShareDeviceLog() => Utils.CallAndroiSDKdFunc(Helper, "shareFile", LogPath);
}
