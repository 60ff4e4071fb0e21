/*
 * Keeps the running colliders and answers which one lies under a world point or which ones overlap
 * a given collider. Colliders join and leave through their activation hooks, while moving a node
 * or changing a box only sets the stale flag. The next overlap query then rebuilds the edge
 * arrays, whose slots match the list's indices; point queries read each collider's bounds afresh.
 */
using System.Runtime.Intrinsics;

namespace Dovoru.Platform;

/// <summary>The active colliders. Their bounds are kept edge by edge in plain arrays, so that a query tests several at a time.</summary>
public sealed class Physics
{
    /// <summary>Boxes are shrunk by this much, so that rounding never makes neighbours overlap.</summary>
    const float Skin = 0.001f;

    readonly List<BoxCollider> colliders = [];
    float[] lefts = [];
    float[] rights = [];
    float[] bottoms = [];
    float[] tops = [];
    bool isStale;

    /// <summary>The collider at a world point that is drawn on top of the others there.</summary>
    public static BoxCollider? Pick(Vector2 worldPoint)
    {
        BoxCollider? topmost = null;
        foreach (var collider in GameHost.Current.Physics.colliders)
        {
            // With >=, the collider added later wins when two sort equally.
            if (collider.WorldBounds.Contains(worldPoint) && (topmost is null || SortingOf(collider).CompareTo(SortingOf(topmost)) >= 0))
            {
                topmost = collider;
            }
        }

        return topmost;
    }

    internal void MarkStale() => isStale = true;

    internal void Add(BoxCollider collider)
    {
        colliders.Add(collider);
        collider.Node.CollidesIn = this;
        MarkStale();
    }

    internal void Remove(BoxCollider collider)
    {
        colliders.Remove(collider);
        collider.Node.CollidesIn = null;
        MarkStale();
    }

    internal void FindOverlaps(BoxCollider asker, List<BoxCollider> results)
    {
        // Cleared before the early return, so an asker that is not running or has an empty box
        // gets no old results.
        results.Clear();
        var box = asker.WorldBounds;
        if (!asker.IsRunning || box.IsEmpty)
        {
            return;
        }

        RefreshBounds();
        var (left, right) = (Vector256.Create(box.Min.X), Vector256.Create(box.Max.X));
        var (bottom, top) = (Vector256.Create(box.Min.Y), Vector256.Create(box.Max.Y));
        for (int first = 0; first < colliders.Count; first += Vector256<float>.Count)
        {
            var overlapping =
                Vector256.LessThan(Vector256.Create(lefts, first), right) & Vector256.GreaterThan(Vector256.Create(rights, first), left)
                & Vector256.LessThan(Vector256.Create(bottoms, first), top) & Vector256.GreaterThan(Vector256.Create(tops, first), bottom);
            // Each set bit is a hit, and the step clears the lowest one: 0b101 yields first + 0,
            // then first + 2.
            for (uint lanes = overlapping.ExtractMostSignificantBits(); lanes != 0; lanes &= lanes - 1)
            {
                var other = colliders[first + BitOperations.TrailingZeroCount(lanes)];
                if (other != asker)
                {
                    results.Add(other);
                }
            }
        }
    }

    static Sorting SortingOf(Node? node) => node is null ? Sorting.Loose : node.Sorting ?? SortingOf(node.Parent);

    void RefreshBounds()
    {
        if (!isStale)
        {
            return;
        }

        isStale = false;
        // A vector's worth of spare slots lets the last load run past the count: 3 colliders fill
        // 11 slots, and the load at 0 reads 0 to 7.
        int padded = colliders.Count + Vector256<float>.Count;
        if (lefts.Length < padded)
        {
            (lefts, rights, bottoms, tops) = (new float[2 * padded], new float[2 * padded], new float[2 * padded], new float[2 * padded]);
        }

        for (int i = 0; i < padded; i++)
        {
            // Reading WorldBounds also settles the node; an unsettled node would not report its
            // next move. An empty box gets MaxValue as its left edge, which fails the
            // left-below-right test.
            var box = i < colliders.Count ? colliders[i].WorldBounds.Inflate(-Skin) : default;
            (lefts[i], rights[i], bottoms[i], tops[i]) = (box.IsEmpty ? float.MaxValue : box.Min.X, box.Max.X, box.Min.Y, box.Max.Y);
        }
    }
}
