namespace Dovoru.Platform;

/// <summary>
/// Something that changes over time. It runs from the moment it is made, unless it is put into a <see cref="Sequence"/>.
/// Its fluent settings are in <see cref="TweenSettings"/>.
/// </summary>
public abstract class Tween
{
    public const int Endless = -1;

    /// <summary>Absorbs the rounding of summed frame times, so that one second takes exactly sixty frames.</summary>
    internal const double Tolerance = 1e-5;

    double elapsed;
    int loopsDone;
    bool hasBegun;

    /// <summary>The length of one loop in seconds.</summary>
    public float Duration { get; protected set; }

    /// <summary>False once killed, which by default also follows completion.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool IsComplete { get; private set; }

    public bool IsPlaying => IsAlive && !IsComplete && !IsPaused;

    /// <summary>What <see cref="Tweens.Kill"/> finds it by.</summary>
    public object? Target { get; internal set; }

    /// <summary>What it animates, which stays the same when the target is set to something else.</summary>
    internal object? Subject { get; init; }

    internal Ease Ease { get; set; }
    internal float Delay { get; set; }
    internal int Loops { get; set; } = 1;
    internal LoopType LoopType { get; set; }
    internal bool IsRelative { get; set; }
    internal bool IsUnscaled { get; set; }
    internal bool IsNested { get; set; }
    internal bool IsPaused { get; set; }
    internal bool KillsItself { get; set; } = true;
    internal Action? Started { get; set; }
    internal Action? Updated { get; set; }
    internal Action? LoopEnded { get; set; }
    internal Action? Completed { get; set; }

    /// <summary>The time that it takes up in a sequence.</summary>
    internal float Span => Delay + Duration * Math.Max(Loops, 1);

    internal bool IsOrphaned => IsGone(Target) || IsGone(Subject);

    /// <summary>Stops it where it is. No callback runs.</summary>
    public virtual void Kill() => IsAlive = false;

    /// <summary>Jumps to the end, running the callbacks on the way. An endless tween has no end and goes on.</summary>
    public void Complete()
    {
        if (Loops != Endless)
        {
            elapsed = Span;
            PlayTo(elapsed);
        }
    }

    /// <summary>Plays again from its first start values. To outlive its end it needs <c>SetAutoKill(false)</c>.</summary>
    public void Restart()
    {
        ShowAt(0);
        Rearm(fromCurrentValues: false);
        IsPaused = false;
    }

    internal void Advance(float seconds)
    {
        if (IsOrphaned)
        {
            Kill();
        }
        else if (IsPlaying)
        {
            elapsed += seconds;
            PlayTo(elapsed);
        }
    }

    /// <summary>Plays forward, through every loop's end on the way.</summary>
    internal void PlayTo(double time)
    {
        time -= Delay;
        if (!IsAlive || IsComplete || IsOrphaned || time < -Tolerance)
        {
            return;
        }

        if (!hasBegun)
        {
            hasBegun = true;
            Call(Started);
            Begin();
        }

        int loopsDue = LoopsEndedBy(time);
        while (IsAlive && loopsDone < loopsDue)
        {
            if (!EndLoop())
            {
                return;
            }
        }

        if (IsAlive && Duration > 0)
        {
            Apply(ProgressAt(time, loopsDone), loopsDone, silently: false);
            Call(Updated);
        }
    }

    /// <summary>Shows a moment that it has already played, without callbacks.</summary>
    internal void ShowAt(double time)
    {
        if (hasBegun && IsAlive && !IsOrphaned)
        {
            time -= Delay;
            int loop = time <= 0 ? 0 : Math.Min(LoopsEndedBy(time), Loops == Endless ? int.MaxValue : Loops - 1);
            Apply(ProgressAt(time, loop), loop, silently: true);
        }
    }

    /// <summary>Makes it ready to play once more.</summary>
    internal virtual void Rearm(bool fromCurrentValues)
    {
        elapsed = 0;
        loopsDone = 0;
        IsComplete = false;
    }

    /// <summary>Reads the start values.</summary>
    private protected virtual void Begin()
    {
    }

    private protected virtual void BeginLoop()
    {
    }

    private protected abstract void Apply(float progress, int loop, bool silently);

    private protected bool RunsBackward(int loop) => LoopType == LoopType.Yoyo && loop % 2 == 1;

    static bool IsGone(object? thing) => thing switch
    {
        Node node => !node.IsAlive(),
        Component component => !component.IsAlive(),
        _ => false,
    };

    int LoopsEndedBy(double time)
    {
        if (Duration <= 0)
        {
            return Loops == Endless ? loopsDone + 1 : Loops;
        }

        int ended = (int)((time + Tolerance) / Duration);
        return Loops == Endless ? ended : Math.Min(ended, Loops);
    }

    float ProgressAt(double time, int loop)
    {
        float progress = Duration > 0 ? (float)Math.Clamp(time / Duration - loop, 0, 1) : time < 0 ? 0 : 1;
        return RunsBackward(loop) ? 1 - progress : progress;
    }

    /// <summary>False when it is not to play on in this step: that was the last loop, or a callback restarted it.</summary>
    bool EndLoop()
    {
        Apply(RunsBackward(loopsDone) ? 0 : 1, loopsDone, silently: false);
        int ended = ++loopsDone;
        if (ended == Loops)
        {
            Finish();
            return false;
        }

        Call(LoopEnded);
        BeginLoop();
        return loopsDone == ended;
    }

    void Finish()
    {
        Call(Updated);
        Call(LoopEnded);
        IsComplete = IsAlive;
        Call(Completed);
        if (IsComplete && KillsItself && !IsNested)
        {
            Kill();
        }
    }

    void Call(Action? callback)
    {
        try
        {
            if (IsAlive)
            {
                callback?.Invoke();
            }
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
