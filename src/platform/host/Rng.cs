namespace Dovoru.Platform;

/// <summary>The running game's random numbers.</summary>
public static class Rng
{
    public static RandomSource Source => GameHost.Current.Random;

    /// <summary>A stream of its own for sparks and shakes, so that a change of looks never changes a seeded game.</summary>
    public static RandomSource ForLooks => GameHost.Current.RandomForLooks;

    public static float Value => Source.Value;

    /// <inheritdoc cref="RandomSource.Range(int, int)"/>
    public static int Range(int bottom, int top) => Source.Range(bottom, top);

    public static float Range(float bottom, float top) => Source.Range(bottom, top);

    /// <summary>One of the items, of which there must be some.</summary>
    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
