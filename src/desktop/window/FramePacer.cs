namespace Dovoru.Desktop;

/// <summary>
/// Keeps the game at its fixed rate of steps whatever the display does. After a stall it catches up a few steps and forgets the
/// rest.
/// </summary>
sealed class FramePacer(TimeProvider time)
{
    const int MostStepsAtOnce = 4;

    static readonly TimeSpan Period = TimeSpan.FromSeconds(1.0 / Clock.FramesPerSecond);

    // A step may run a little early, or the jitter of a display at the same rate would give frames of no step and of two.
    static readonly TimeSpan Leeway = Period / 8;

    readonly long start = time.GetTimestamp();
    TimeSpan nextStep;

    public TimeSpan UntilNextStep => nextStep - Now;

    TimeSpan Now => time.GetElapsedTime(start);

    public int TakeDueSteps()
    {
        int due = (int)Math.Floor((Now + Leeway - nextStep) / Period) + 1;
        nextStep += Period * Math.Max(due, 0);
        return Math.Clamp(due, 0, MostStepsAtOnce);
    }
}
