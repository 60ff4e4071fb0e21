namespace Dovoru.Platform;

/// <summary>One message of the log.</summary>
public sealed record LogEntry(LogLevel Level, string Message, string Stack = "")
{
    /// <summary>The level and the message, without the stack.</summary>
    public string Line => $"{Level}: {Message}";

    public override string ToString() => $"{Line}\n{Stack}".TrimEnd();
}
