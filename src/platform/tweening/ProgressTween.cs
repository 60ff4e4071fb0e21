namespace Dovoru.Platform;

/// <summary>Hands its eased progress to a function: the form of pauses, callbacks, jumps and shakes.</summary>
sealed class ProgressTween : Tween
{
    public ProgressTween(float seconds) => Duration = Math.Max(seconds, 0);

    public Action? Prepare { get; init; }

    public Action<float>? Show { get; init; }

    private protected override void Begin() => Prepare?.Invoke();

    private protected override void Apply(float progress, int loop, bool silently) => Show?.Invoke(Ease.At(progress));
}
