namespace Dovoru.Platform;

/// <summary>The game's two times: game time, which moves by one fixed step a frame, and the calendar's.</summary>
public sealed class Clock(TimeProvider calendar)
{
    public const int FramesPerSecond = 60;

    /// <summary>The length of a frame in seconds, whatever the display does and however game time is scaled.</summary>
    public const float UnscaledDeltaTime = 1f / FramesPerSecond;

    readonly TimeProvider calendar = calendar;
    readonly long startedAt = calendar.GetTimestamp();
    long frame;
    double time;
    float timeScale = 1;

    public static long Frame => Current.frame;

    /// <summary>Game seconds since the start.</summary>
    public static double Time => Current.time;

    public static double UnscaledTime => (double)Frame / FramesPerSecond;

    public static float DeltaTime => UnscaledDeltaTime * TimeScale;

    /// <summary>0 freezes game time; frames go on.</summary>
    public static float TimeScale { get => Current.timeScale; set => Current.timeScale = value; }

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Current.calendar.GetLocalNow().DateTime;

    public static DateTime UtcNow => Current.calendar.GetUtcNow().UtcDateTime;

    /// <summary>A stopwatch since the start, which also runs in the background and never jumps with the calendar.</summary>
    public static TimeSpan Uptime => Current.calendar.GetElapsedTime(Current.startedAt);

    static Clock Current => GameHost.Current.Clock;

    public static DateTime ToLocal(DateTime utc) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Current.calendar.LocalTimeZone);

    public static DateTime ToUtc(DateTime local)
    {
        var offset = Current.calendar.LocalTimeZone.GetUtcOffset(DateTime.SpecifyKind(local, DateTimeKind.Unspecified));
        return DateTime.SpecifyKind(local - offset, DateTimeKind.Utc);
    }

    /// <summary>Compares game times so that half a second is exactly thirty frames, despite rounding.</summary>
    internal static bool HasReached(double now, double due) => now >= due - 1e-5;

    internal void Advance()
    {
        frame++;
        time += (double)timeScale / FramesPerSecond;
    }
}
