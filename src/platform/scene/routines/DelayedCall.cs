namespace Dovoru.Platform;

/// <summary>A call that is due at some game time, once or repeatedly, as long as its owner lives.</summary>
[NotCopied]
public sealed class DelayedCall
{
    readonly float period;
    readonly long madeInFrame = Clock.Frame;
    double dueTime;
    bool isOver;

    internal DelayedCall(ISceneObject owner, float delay, float period, Action call)
    {
        Owner = owner;
        Call = call;
        this.period = period;
        dueTime = Clock.Time + delay;
    }

    public bool IsPending => !isOver && !Owner.IsDestroyed;

    internal ISceneObject Owner { get; }
    internal Action Call { get; }

    public void Cancel() => isOver = true;

    internal void FireIfDue()
    {
        if (IsPending && madeInFrame < Clock.Frame && Clock.HasReached(Clock.Time, dueTime))
        {
            isOver = period <= 0;
            dueTime += period;
            Log.Guard(Call);
        }
    }
}
