namespace Dovoru.Platform;

/// <summary>One message of the log.</summary>
public sealed record LogEntry(LogLevel Level, string Message, string Stack = "")
{
    public override string ToString() => $"{Level}: {Message}\n{Stack}".TrimEnd();
}
