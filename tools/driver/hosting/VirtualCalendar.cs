namespace Dovoru.Tools;

/// <summary>A calendar that moves only when told to. Its local time is UTC, and it can be set without disturbing the stopwatch.</summary>
public sealed class VirtualCalendar(DateTime start) : TimeProvider
{
    long elapsedTicks;
    long originTicks = start.Ticks;

    public DateTime Now
    {
        get => new(Interlocked.Read(ref originTicks) + GetTimestamp());
        set => Interlocked.Exchange(ref originTicks, value.Ticks - GetTimestamp());
    }

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => new(Now, TimeSpan.Zero);

    public override long GetTimestamp() => Interlocked.Read(ref elapsedTicks);

    public void Advance(TimeSpan time) => Interlocked.Add(ref elapsedTicks, time.Ticks);
}
