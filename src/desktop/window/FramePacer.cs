namespace Dovoru.Desktop;

/// <summary>
/// Keeps the game at its fixed rate of steps whatever the display does. After a stall it catches up a few steps and forgets the
/// rest. Once the picture has stood still for a while with no input, it lets the steps come due a few at a time, so that the
/// game wakes less often. Game time runs on as before, and input or a changed picture ends the rest at once.
/// </summary>
sealed class FramePacer(TimeProvider time)
{
    const int MostStepsAtOnce = 4;

    /// <summary>Steps of an unchanged picture before the rest begins: a second.</summary>
    const int StillStepsBeforeRest = Clock.FramesPerSecond;

    /// <summary>Steps that come due together at rest. A change that the game makes by itself then shows a little later.</summary>
    const int StepsAtRest = 3;

    static readonly TimeSpan Period = TimeSpan.FromSeconds(1.0 / Clock.FramesPerSecond);

    // A step may run a little early, or the jitter of a display at the same rate would give frames of no step and of two.
    static readonly TimeSpan Leeway = Period / 8;

    readonly long start = time.GetTimestamp();
    TimeSpan nextStep;
    int stillSteps;

    /// <summary>True while the picture stands still and nothing has been heard from the player.</summary>
    public bool IsAtRest => stillSteps >= StillStepsBeforeRest;

    /// <summary>How long to wait until <see cref="TakeDueSteps"/> has something to do.</summary>
    public TimeSpan UntilNextStep => nextStep + (IsAtRest ? Period * (StepsAtRest - 1) : TimeSpan.Zero) - Now;

    TimeSpan Now => time.GetElapsedTime(start);

    public int TakeDueSteps()
    {
        int due = (int)Math.Floor((Now + Leeway - nextStep) / Period) + 1;
        nextStep += Period * Math.Max(due, 0);
        return Math.Clamp(due, 0, MostStepsAtOnce);
    }

    /// <summary>Hears whether the picture after the last steps changed.</summary>
    public void Drew(int steps, bool changed) => stillSteps = changed ? 0 : Math.Min(stillSteps + steps, StillStepsBeforeRest);

    /// <summary>Ends the rest, as the player does something.</summary>
    public void Wake() => stillSteps = 0;
}
