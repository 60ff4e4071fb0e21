namespace Dovoru.Platform;

/// <summary>
/// Makes and kills tweens of any value. Those of nodes and widgets are in <see cref="NodeTweens"/> and <see cref="WidgetTweens"/>.
/// </summary>
public static class Tweens
{
    internal static TweenRunner Runner => GameHost.Current.Tweens;

    public static Sequence Sequence(object? target = null) => Runner.Add(new Sequence { Subject = target });

    /// <summary>Calls back after a time, whether or not the target is active by then.</summary>
    public static Tween After(float seconds, Action? callback, object? target = null) =>
        Runner.Add(new ProgressTween(seconds) { Subject = target, Completed = callback });

    /// <summary>Hands the eased progress, from 0 to 1, to <paramref name="show"/> in every frame.</summary>
    public static Tween Progress(float seconds, Action<float> show, object? target = null) =>
        Runner.Add(new ProgressTween(seconds) { Subject = target, Show = show });

    public static Tween To(Func<float> get, Action<float> set, float end, float seconds, object? target = null) =>
        Runner.Add(new ValueTween<float>(get, set, end, seconds, AddScaled) { Subject = target });

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds, object? target = null) =>
        Runner.Add(new ValueTween<Vector2>(get, set, end, seconds, static (a, b, factor) => a + b * factor) { Subject = target });

    public static Tween To(Func<Color> get, Action<Color> set, Color end, float seconds, object? target = null) =>
        Runner.Add(new ValueTween<Color>(get, set, end, seconds, AddScaled) { Subject = target });

    /// <summary>Counts a whole number to its end.</summary>
    public static Tween Count(Func<int> get, Action<int> set, int end, float seconds, object? target = null) =>
        Runner.Add(new ValueTween<double>(() => get(), value => set((int)Math.Round(value)), end, seconds, AddScaled) { Subject = target });

    /// <summary>Kills the tweens and sequences that have this target, but not steps inside other sequences. No callback runs.</summary>
    public static void Kill(object? target) => Of(target).ForEach(tween => tween.Kill());

    /// <summary>Jumps the target's tweens to their ends, with their callbacks.</summary>
    public static void Complete(object? target) => Of(target).ForEach(tween => tween.Complete());

    internal static float AddScaled(float a, float b, float factor) => a + b * factor;

    static double AddScaled(double a, double b, float factor) => a + b * factor;

    static Color AddScaled(Color a, Color b, float factor) =>
        new(a.R + b.R * factor, a.G + b.G * factor, a.B + b.B * factor, a.A + b.A * factor);

    static List<Tween> Of(object? target) => Runner.Find(tween => target != null && target.Equals(tween.Target));
}
