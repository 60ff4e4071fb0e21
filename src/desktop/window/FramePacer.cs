namespace Dovoru.Desktop;

/// <summary>
/// Keeps the game at its fixed rate of steps whatever the display does. After a stall it catches up a few steps and forgets the
/// rest.
/// </summary>
internal sealed class FramePacer(TimeProvider time)
{
    private const int MostStepsAtOnce = 4;

    private static readonly TimeSpan Period = TimeSpan.FromSeconds(1.0 / Clock.FramesPerSecond);

    // A step may run a little early, or the jitter of a display at the same rate would give frames of no step and of two.
    private static readonly TimeSpan Leeway = Period / 8;

    private readonly long start = time.GetTimestamp();
    private TimeSpan nextStep;

    public TimeSpan UntilNextStep => nextStep - Now;

    private TimeSpan Now => time.GetElapsedTime(start);

    public int TakeDueSteps()
    {
        int due = (int)Math.Floor((Now + Leeway - nextStep) / Period) + 1;
        nextStep += Period * Math.Max(due, 0);
        return Math.Clamp(due, 0, MostStepsAtOnce);
    }
}
