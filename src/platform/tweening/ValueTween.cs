namespace Dovoru.Platform;

/// <summary>Moves one value from what it is when the tween begins to a given end.</summary>
sealed class ValueTween<T> : Tween where T : struct
{
    readonly Func<T> get;
    readonly Action<T> set;

    /// <summary>Gives a + b * factor, which is all the arithmetic that a value needs.</summary>
    readonly Func<T, T, float, T> addScaled;
    T start;
    T end;
    T change;
    bool startsAnew;

    public ValueTween(Func<T> get, Action<T> set, T end, float seconds, Func<T, T, float, T> addScaled)
    {
        this.get = get;
        this.set = set;
        this.end = end;
        this.addScaled = addScaled;
        Duration = Math.Max(seconds, 0);
    }

    /// <summary>Picks the real end from the start and the given end, where several ends mean the same, as with angles.</summary>
    public Func<T, T, T>? ChooseEnd { get; init; }

    internal override void Rearm(bool fromCurrentValues)
    {
        base.Rearm(fromCurrentValues);
        startsAnew = fromCurrentValues;
    }

    private protected override void Begin()
    {
        start = get();
        end = IsRelative ? addScaled(start, end, 1) : ChooseEnd?.Invoke(start, end) ?? end;
        change = addScaled(end, start, -1);
    }

    private protected override void Apply(float progress, int loop, bool silently)
    {
        if (startsAnew && !silently)
        {
            startsAnew = false;
            start = get();
            end = addScaled(start, change, 1);
        }

        float amount = Ease.At(progress) + (LoopType == LoopType.Incremental ? loop : 0);
        set(amount == 1 ? end : addScaled(start, change, amount));
    }
}
