namespace Varnell.Core;

/// <summary>The game's log. Its errors are written as warnings, which keeps expected trouble out of the crash reports.</summary>
public static class FDebug
{
    public static void Log(object? message) => Dovoru.Platform.Log.Info($"{message}");

    public static void LogWarning(object? message) => Dovoru.Platform.Log.Warning($"{message}");

    public static void LogError(object? message) => LogWarning(message);

    public static void LogError(string head, object? message) => LogError($"{head}|{message}");
}
