using System.Globalization;

namespace Dovoru.Server;

/// <summary>The time for which one rank board runs: a season, or one holding of an event.</summary>
/// <param name="Board">The name under which its scores are stored.</param>
sealed record Period(string Board, int Number, DateTimeOffset End)
{
    const int FirstYear = 2020;
    const int MonthsInYear = 12;
    const int RankedEvent = 1;

    static readonly Lazy<List<ScheduledEvent>> Events = new(() =>
        System.Text.Json.JsonSerializer.Deserialize(StaticFiles.BuiltIn("calendar/Activity.json"), CalendarJson.Default.ListScheduledEvent)!);

    /// <summary>A season is a calendar month in universal time, so that no change of time zone can start or end one.</summary>
    public static Period Season(TimeProvider calendar)
    {
        var now = calendar.GetUtcNow();
        int number = (now.Year - FirstYear) * MonthsInYear + now.Month;
        return new Period($"season {number}", number, new DateTimeOffset(now.Year, now.Month, 1, 0, 0, 0, TimeSpan.Zero).AddMonths(1));
    }

    /// <summary>The running or next event that the game's calendar gives this board. Any other board goes by seasons.</summary>
    public static Period Event(int board, TimeProvider calendar)
    {
        var period = Events.Value
            .Where(row => row.InsideType == RankedEvent && row.InsideParam == $"{board}")
            .Select(row => row.PeriodIn(calendar.LocalTimeZone))
            .Where(holding => holding.End > calendar.GetUtcNow())
            .MinBy(holding => holding.End) ?? Season(calendar);
        return period with { Board = $"board {board}, {period.Board}" };
    }

    /// <summary>Rounded up, so that a period that still runs never has none left.</summary>
    public int SecondsLeft(TimeProvider calendar) => int.CreateSaturating(Math.Ceiling((End - calendar.GetUtcNow()).TotalSeconds));

    internal sealed record ScheduledEvent(string StartTime, int Duration, int InsideType, string? InsideParam)
    {
        public Period PeriodIn(TimeZoneInfo zone)
        {
            var end = DateTime.Parse(StartTime, CultureInfo.InvariantCulture).AddSeconds(Duration);
            return new Period($"event of {StartTime}", end.Year, new DateTimeOffset(end, zone.GetUtcOffset(end)));
        }
    }
}

/// <summary>The calendar that the server shares with the game, as the game's tables name its columns.</summary>
[System.Text.Json.Serialization.JsonSerializable(typeof(List<Period.ScheduledEvent>))]
sealed partial class CalendarJson : System.Text.Json.Serialization.JsonSerializerContext;
