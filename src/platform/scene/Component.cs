using System.Diagnostics.CodeAnalysis;
namespace Dovoru.Platform;

/// <summary>
/// A piece of behaviour or looks on a node. Its hooks run in this order: <see cref="OnWake"/>, <see cref="OnActivated"/>,
/// <see cref="OnFirstFrame"/> in the following frame, then <see cref="OnStep"/> and <see cref="OnLateStep"/> in every frame.
/// </summary>
[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicMethods)]
public abstract class Component : ISceneObject
{
    bool isEnabled = true;
    bool hasEnded;

    public Node Node { get; private set; } = null!;

    /// <summary>A disabled component gets no frame hooks; its routines and delayed calls go on.</summary>
    public bool IsEnabled
    {
        get => isEnabled;
        set
        {
            isEnabled = value;
            FollowNode();
        }
    }

    /// <summary>True while the component is awake, enabled and on an active node.</summary>
    public bool IsRunning { get; private set; }

    public bool IsAwake { get; private set; }
    public bool HadFirstFrame { get; private set; }
    public bool IsDestroyed => IsDetached || Node is { IsDestroyed: true };

    /// <summary>Keeps the node's subtree out of the picture until <see cref="OnFirstFrame"/> has filled it.</summary>
    protected internal virtual bool HidesUntilFirstFrame => false;

    internal long ActivationFrame { get; private set; }
    internal FrameHooks ListedFor { get; set; }

    bool IsDetached { get; set; }

    /// <summary>Runs the routine to its first wait at once. It dies when the node is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Scene.Current.Routines.Start(this, steps);

    public void StopRoutines() => Scene.Current.Routines.StopAll(this);

    /// <summary>Calls once after a while, also when the node is inactive, unless it has been destroyed.</summary>
    public DelayedCall CallAfter(float seconds, Action call) => Scene.Current.Timers.Add(this, seconds, 0, call);

    /// <summary>Calls after <paramref name="firstDelay"/> and then once every <paramref name="period"/>.</summary>
    public DelayedCall CallEvery(float firstDelay, float period, Action call) => Scene.Current.Timers.Add(this, firstDelay, period, call);

    /// <summary>Cancels this component's delayed calls of that method, or all of them.</summary>
    public void CancelCalls(Action? call = null) => Scene.Current.Timers.Cancel(this, call);

    /// <summary>Takes this component off its node at once.</summary>
    public void Detach()
    {
        End();
        IsDetached = true;
        Node.Detach(this);
    }

    /// <summary>Once, when the node is first active. All template fields are set, but the opener has not yet had its say.</summary>
    protected virtual void OnWake()
    {
    }

    protected virtual void OnActivated()
    {
    }

    protected virtual void OnDeactivated()
    {
    }

    protected virtual void OnFirstFrame()
    {
    }

    protected virtual void OnStep()
    {
    }

    /// <summary>Every frame, after all steps, routines and tweens.</summary>
    protected virtual void OnLateStep()
    {
    }

    /// <summary>Once, for a component that has woken.</summary>
    protected virtual void OnDestroyed()
    {
    }

    /// <summary>The game has gone to the background, or come back.</summary>
    protected virtual void OnBackgroundChanged(bool isInBackground)
    {
    }

    protected virtual void OnQuit()
    {
    }

    internal void AttachTo(Node node) =>
        Node = Node is null ? node : throw new InvalidOperationException($"This {GetType().Name} is already on \"{Node.Path}\".");

    /// <summary>Brings the component in line with its node's activity. Any hook may change that again, hence the repeated tests.</summary>
    internal void FollowNode()
    {
        if (Node is null)
        {
            return;
        }

        if (!IsAwake && Node.IsActive && !hasEnded)
        {
            IsAwake = true;
            Guard(static component => component.OnWake());
        }

        if (IsAwake && !Node.IsActive)
        {
            StopRoutines();
        }

        bool shouldRun = IsAwake && Node.IsActive && isEnabled && !hasEnded;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            ActivationFrame = Clock.Frame;
            Scene.Current.Enlist(this);
            Guard(static component => component.OnActivated());
        }
        else
        {
            Guard(static component => component.OnDeactivated());
        }
    }

    internal void End()
    {
        if (hasEnded)
        {
            return;
        }

        hasEnded = true;
        FollowNode();
        if (IsAwake)
        {
            Guard(static component => component.OnDestroyed());
        }
    }

    internal void RunFirstFrame()
    {
        HadFirstFrame = true;
        Guard(static component => component.OnFirstFrame());
    }

    internal void RunStep() => Guard(static component => component.OnStep());

    internal void RunLateStep() => Guard(static component => component.OnLateStep());

    internal void RunBackgroundChanged(bool isInBackground) => Guard(component => component.OnBackgroundChanged(isInBackground));

    internal void RunQuit() => Guard(static component => component.OnQuit());

    void Guard(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"{GetType().Name} on \"{Node.Path}\"");
        }
    }
}
