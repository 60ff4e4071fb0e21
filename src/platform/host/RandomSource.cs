namespace Dovoru.Platform;

/// <summary>A seeded stream of random numbers. Rules that run without a scene take one as an argument.</summary>
public sealed class RandomSource(int seed)
{
    readonly Random random = new(seed);

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Value => random.NextSingle();

    /// <summary>Excludes <paramref name="top"/>; an empty range gives <paramref name="bottom"/>.</summary>
    public int Range(int bottom, int top) => top > bottom ? random.Next(bottom, top) : bottom;

    public float Range(float bottom, float top) => float.Lerp(bottom, top, Value);

    public void Shuffle<T>(IList<T> items)
    {
        for (int i = items.Count - 1; i > 0; i--)
        {
            int other = Range(0, i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }
}
