namespace Dovoru.Desktop;

/// <summary>The system's clock, set to start at another local time.</summary>
sealed class ShiftedCalendar(DateTime localStart) : TimeProvider
{
    readonly TimeSpan shift = new DateTimeOffset(localStart) - System.GetUtcNow();

    public override DateTimeOffset GetUtcNow() => System.GetUtcNow() + shift;
}
