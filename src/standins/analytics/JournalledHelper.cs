namespace Dovoru.StandIns;

/// <summary>A native class whose every method only reports something.</summary>
public sealed class JournalledHelper(AnalyticsJournal journal, params string[] methods) : INativeClass
{
    public object? Call(string method, object?[] arguments) =>
        methods.Contains(method) ? journal.Record(method, arguments) : throw new MissingMethodException(nameof(JournalledHelper), method);
}
