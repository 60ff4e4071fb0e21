using System.Runtime.InteropServices;

namespace Dovoru.Platform;

/// <summary>The parts of the window that differ between two frames, as a few rectangles that don't overlap.</summary>
sealed class Damage
{
    const int MostAreas = 12;
    const int LookAhead = 24;

    readonly List<Rect> areas = [];

    public ReadOnlySpan<Rect> Areas => CollectionsMarshal.AsSpan(areas);

    public void Clear() => areas.Clear();

    /// <summary>
    /// Pairs off equal stamps in order and adds the bounds of all the others. Missing a pair costs time, never correctness.
    /// </summary>
    public void AddDifferences(ReadOnlySpan<Stamp> before, ReadOnlySpan<Stamp> after)
    {
        var all = after;
        while (!before.IsEmpty && !after.IsEmpty && before[^1] == after[^1])
        {
            before = before[..^1];
            after = after[..^1];
        }

        while (!before.IsEmpty && !after.IsEmpty)
        {
            int added = IndexNearby(after, before[0]);
            int removed = added < 0 ? IndexNearby(before, after[0]) : 0;
            bool isReplaced = added < 0 && removed < 0;
            AddFirst(ref before, isReplaced ? 1 : removed);
            AddFirst(ref after, isReplaced ? 1 : Math.Max(added, 0));
            if (!isReplaced)
            {
                before = before[1..];
                after = after[1..];
            }
        }

        AddFirst(ref before, before.Length);
        AddFirst(ref after, after.Length);
        TakeInSlanted(all);
    }

    public void Add(Rect area)
    {
        while (IndexToMerge(area) is >= 0 and var index)
        {
            area = area.Union(areas[index]);
            areas.RemoveAt(index);
        }

        areas.Add(area);
    }

    static int IndexNearby(ReadOnlySpan<Stamp> stamps, in Stamp wanted) => stamps[..Math.Min(LookAhead, stamps.Length)].IndexOf(wanted);

    // A slanted edge falls on slightly other pixels when it is cut by a clip, so such a stamp is redrawn whole or not at all.
    void TakeInSlanted(ReadOnlySpan<Stamp> stamps)
    {
        for (int index = 0; index < stamps.Length; index++)
        {
            if (stamps[index].HasSlantedEdges && CutsThrough(stamps[index].Bounds))
            {
                Add(stamps[index].Bounds);
                index = -1;
            }
        }
    }

    bool CutsThrough(in Rect bounds)
    {
        foreach (var area in areas)
        {
            if (area.Overlaps(bounds))
            {
                return area.Intersect(bounds) != bounds;
            }
        }

        return false;
    }

    void AddFirst(ref ReadOnlySpan<Stamp> stamps, int count)
    {
        foreach (ref readonly var stamp in stamps[..count])
        {
            Add(stamp.Bounds);
        }

        stamps = stamps[count..];
    }

    /// <summary>An area that overlaps this one; or, when there is no room for another, the one that grows least by taking it in.</summary>
    int IndexToMerge(in Rect area)
    {
        int cheapest = -1;
        float leastGrowth = float.MaxValue;
        for (int index = 0; index < areas.Count; index++)
        {
            if (areas[index].Overlaps(area))
            {
                return index;
            }

            var both = areas[index].Union(area);
            float growth = both.Width * both.Height - areas[index].Width * areas[index].Height;
            (cheapest, leastGrowth) = growth < leastGrowth ? (index, growth) : (cheapest, leastGrowth);
        }

        return areas.Count < MostAreas ? -1 : cheapest;
    }
}
