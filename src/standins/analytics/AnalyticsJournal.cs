namespace Dovoru.StandIns;

/// <summary>Stands in for all analytics services: each call becomes one line of JSON in the data folder, and goes nowhere else.</summary>
public sealed class AnalyticsJournal(string dataFolder)
{
    public const string FileName = "analytics.jsonl";

    readonly RollingFile file = new(Path.Combine(dataFolder, FileName));

    public object? Record(string method, object?[] arguments)
    {
        file.Append(Json.Write(new Line { time = Clock.UtcNow.ToString("s") + "Z", method = method, arguments = arguments }));
        return null;
    }

    internal sealed class Line
    {
        public string time = "";
        public string method = "";
        public object?[] arguments = [];
    }
}
