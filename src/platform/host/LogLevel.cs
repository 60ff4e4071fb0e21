namespace Dovoru.Platform;

/// <summary>How grave a message of the log is.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}
