namespace Dovoru.Platform;

/// <summary>A seeded stream of random numbers. Rules that run without a scene take one as an argument.</summary>
public sealed class RandomSource(int seed)
{
    readonly Random random = new(seed);

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Value => random.NextSingle();

    /// <summary>
    /// The stream of one purpose under a seed: the same in every run and process, and apart from every other purpose's. The name
    /// is hashed by a fixed rule (FNV-1a), not by the runtime's string hash, which differs from process to process.
    /// </summary>
    public static RandomSource For(int seed, string purpose)
    {
        ulong hash = 14695981039346656037;
        foreach (char character in purpose)
        {
            hash = (hash ^ character) * 1099511628211;
        }

        return new RandomSource((int)Mixed(hash ^ (uint)seed));
    }

    /// <summary>Excludes <paramref name="top"/>; an empty range gives <paramref name="bottom"/>.</summary>
    public int Range(int bottom, int top) => top > bottom ? random.Next(bottom, top) : bottom;

    public float Range(float bottom, float top) => Unfused.Lerp(bottom, top, Value);

    /// <summary>One of the items, of which there must be some.</summary>
    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public void Shuffle<T>(IList<T> items)
    {
        for (int i = items.Count - 1; i > 0; i--)
        {
            int other = Range(0, i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    /// <summary>Spreads every bit of the input over the whole result, so that near seeds and names give unrelated streams.</summary>
    static ulong Mixed(ulong value)
    {
        value = (value ^ (value >> 30)) * 0xBF58476D1CE4E5B9;
        value = (value ^ (value >> 27)) * 0x94D049BB133111EB;
        return value ^ (value >> 31);
    }
}
