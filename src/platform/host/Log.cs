namespace Dovoru.Platform;

/// <summary>
/// The game's log, usable from any thread. An error is a fault of ours and fails a test; trouble with outside data that the
/// game has dealt with is a warning.
/// </summary>
public sealed class Log
{
    /// <summary>Raised on the thread that logs.</summary>
    public event Action<LogEntry>? Written;

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message, Environment.StackTrace));

    public static void Exception(Exception exception, string? context = null)
    {
        string message = $"{exception.GetType().Name}: {exception.Message}";
        Write(new LogEntry(LogLevel.Error, context is null ? message : $"{context}: {message}", exception.ToString()));
    }

    /// <summary>Runs a callback; an exception is logged and the frame goes on.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    static void Write(LogEntry entry) => GameHost.Running?.Log.Written?.Invoke(entry);
}
