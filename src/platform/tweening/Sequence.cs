namespace Dovoru.Platform;

/// <summary>
/// Tweens and callbacks on one line of time. Give a tween its delay and loops before adding it. A step whose target is
/// destroyed is skipped and the rest plays on. Callbacks run on forward passes only.
/// </summary>
public sealed class Sequence : Tween
{
    readonly List<(float Start, Tween Tween)> steps = [];
    float lastAppendStart;
    double reached;
    bool hasGoneBack;

    internal Sequence()
    {
    }

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween tween)
    {
        lastAppendStart = Duration;
        return Insert(Duration, tween);
    }

    /// <summary>Adds a tween that starts together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastAppendStart, tween);

    public Sequence Insert(float time, Tween tween)
    {
        tween.IsNested = true;
        steps.Insert(steps.FindLastIndex(step => step.Start <= time) + 1, (time, tween));
        Duration = Math.Max(Duration, time + tween.Span);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        lastAppendStart = Duration;
        Duration += Math.Max(seconds, 0);
        return this;
    }

    public Sequence AppendCallback(Action? callback) => Append(new ProgressTween(0) { Completed = callback });

    public Sequence InsertCallback(float time, Action? callback) => Insert(time, new ProgressTween(0) { Completed = callback });

    public override void Kill()
    {
        base.Kill();
        foreach (var step in steps)
        {
            step.Tween.Kill();
        }
    }

    internal override void Rearm(bool fromCurrentValues)
    {
        base.Rearm(fromCurrentValues);
        RearmSteps(fromCurrentValues);
    }

    private protected override void Begin()
    {
        foreach (var step in steps)
        {
            step.Tween.IsRelative |= IsRelative;
        }
    }

    private protected override void BeginLoop()
    {
        if (LoopType == LoopType.Restart)
        {
            ShowSteps(-Tolerance);
        }

        if (LoopType != LoopType.Yoyo || hasGoneBack)
        {
            RearmSteps(fromCurrentValues: LoopType == LoopType.Incremental);
        }
    }

    private protected override void Apply(float progress, int loop, bool silently)
    {
        double time = (Ease == Ease.Unset ? progress : Math.Clamp(Ease.At(progress), 0, 1)) * (double)Duration;
        if (silently || time < reached || RunsBackward(loop))
        {
            ShowSteps(time);
            return;
        }

        if (hasGoneBack)
        {
            ShowSteps(reached);
            hasGoneBack = false;
        }

        reached = time;
        for (int i = 0; i < steps.Count && IsAlive; i++)
        {
            // At the very end every step is finished outright, so that rounding cannot leave one short of its end value.
            var (start, tween) = steps[i];
            tween.PlayTo(time >= Duration ? Math.Max(time - start, tween.Span) : time - start);
        }
    }

    /// <summary>Steps that lie ahead are undone, latest first; then the others are shown in order.</summary>
    void ShowSteps(double time)
    {
        hasGoneBack = true;
        int firstAhead = steps.Count;
        while (firstAhead > 0 && steps[firstAhead - 1].Start > time)
        {
            steps[--firstAhead].Tween.ShowAt(-1);
        }

        for (int i = 0; i < firstAhead; i++)
        {
            steps[i].Tween.ShowAt(time - steps[i].Start);
        }
    }

    void RearmSteps(bool fromCurrentValues)
    {
        reached = 0;
        hasGoneBack = false;
        foreach (var step in steps)
        {
            step.Tween.Rearm(fromCurrentValues);
        }
    }
}
