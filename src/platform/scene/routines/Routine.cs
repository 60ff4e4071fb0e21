/*
 * Runs an iterator of waits: Resume takes it to its next yield and notes the frame and due time,
 * from which ResumeIfDue decides when to go on. The runner calls Resume once at the start and
 * ResumeIfDue in its later passes. Once IsRunning is false it stays false, and the runner drops
 * the routine.
 */
namespace Dovoru.Platform;

/// <summary>A method that is run a step at a time over several frames, on behalf of a component.</summary>
[NotCopied]
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    Wait wait;
    long waitingSinceFrame;
    double dueTime;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        this.steps = steps;
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    public void Stop() => IsRunning = false;

    internal void ResumeIfDue(bool isEndOfFrame)
    {
        IsRunning &= !Owner.IsDestroyed;
        if (!IsRunning || wait.IsForEndOfFrame != isEndOfFrame)
        {
            return;
        }

        // The frame check keeps a wait of zero seconds from ending in the frame that began it.
        if (isEndOfFrame || (waitingSinceFrame < Clock.Frame && Clock.HasReached(Clock.Time, dueTime)))
        {
            Resume();
        }
    }

    internal void Resume()
    {
        try
        {
            // An unmet condition leaves the wait untouched, so the next pass asks again.
            if (wait.Condition?.Invoke() == false)
            {
                return;
            }

            bool hasMore = steps.MoveNext();
            // Not a plain assignment, since the step may have stopped its own routine.
            IsRunning &= hasMore;
            wait = hasMore ? steps.Current : default;
            waitingSinceFrame = Clock.Frame;
            dueTime = Clock.Time + wait.Duration;
        }
        catch (Exception exception)
        {
            IsRunning = false;
            Log.Exception(exception, $"A routine of {Owner.GetType().Name}");
        }
    }
}
