namespace Dovoru.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
