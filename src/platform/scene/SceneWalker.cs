/*
 * Flattens the scene tree into a list of graphics, each with the transform, alpha, clip and input
 * state it inherits from its ancestors, and a list of sort keys that gives their drawing order.
 * Draw, HitTest and Snapshot each walk the tree afresh and then read the keys: drawing goes from
 * the bottom up, hit testing from the top down. The two lists are shared and cleared by each walk,
 * so a walk must not start while another's results are still being read.
 */
using System.Runtime.InteropServices;

namespace Dovoru.Platform;

/// <summary>Lists the scene's graphics in drawing order, for drawing and for hit testing alike. A steady walk allocates nothing.</summary>
public sealed class SceneWalker
{
    readonly List<Entry> entries = [];
    readonly List<long> order = [];

    /// <summary>True when the last walk left out a view that is not yet filled. The window then keeps its picture for a frame.</summary>
    public bool IsViewPending { get; private set; }

    public void Draw(DrawList list)
    {
        Walk();
        foreach (long key in order)
        {
            ref readonly var entry = ref EntryOf(key);
            if (entry.State.Alpha > 0)
            {
                entry.Graphic.Draw(list, entry.State);
            }
        }
    }

    /// <summary>The topmost hittable graphic at a world point, however transparent.</summary>
    public Graphic? HitTest(Vector2 worldPoint)
    {
        Walk();
        for (int i = order.Count - 1; i >= 0; i--)
        {
            ref readonly var entry = ref EntryOf(order[i]);
            if (entry.TakesInput && entry.Graphic.IsHittable && entry.State.Clip.Contains(worldPoint)
                && entry.Graphic.Contains(entry.Graphic.Node.ToLocal(worldPoint)))
            {
                return entry.Graphic;
            }
        }

        return null;
    }

    /// <summary>The graphics that are in the tree right now, bottom first.</summary>
    public List<(Graphic Graphic, DrawState State)> Snapshot()
    {
        Walk();
        return order.ConvertAll(key => (EntryOf(key).Graphic, EntryOf(key).State));
    }

    /// <summary>
    /// The low half of a key is the entry's index, and the cast to int drops the rank above it. The
    /// reference points into the list's storage, so nothing may be added while it is held.
    /// </summary>
    ref readonly Entry EntryOf(long key) => ref CollectionsMarshal.AsSpan(entries)[(int)key];

    void Walk()
    {
        entries.Clear();
        order.Clear();
        IsViewPending = false;
        Visit(Scene.Root, new DrawState(Matrix3x2.Identity, 1, Camera.View, false), Sorting.Loose, takesInput: true);
        order.Sort();
    }

    void Visit(Node node, DrawState state, Sorting sorting, bool takesInput)
    {
        if (node.Scale.X == 0 || node.Scale.Y == 0)
        {
            return;
        }

        state = state with { World = node.WorldMatrix };
        // The nearest sorting up the tree replaces those above it; orders do not add up.
        sorting = node.Sorting ?? sorting;
        foreach (var component in node.Components)
        {
            if (!component.IsRunning)
            {
                continue;
            }

            // Returning here leaves out the node's children as well, so a half-filled view never
            // shows in part.
            if (!component.HadFirstFrame && component.HidesUntilFirstFrame)
            {
                IsViewPending = true;
                return;
            }

            if (component is Group group)
            {
                state = state with { Alpha = state.Alpha * group.Alpha, IsGrey = state.IsGrey || group.IsGrey };
                takesInput &= group.TakesInput;
            }
            else if (component is Clip)
            {
                state = state with { Clip = state.Clip.Intersect(node.WorldRect) };
            }
        }

        if (state.Clip.IsEmpty)
        {
            return;
        }

        // A second pass, so that a group or clip affects the graphics of its own node wherever it
        // stands among the components.
        foreach (var component in node.Components)
        {
            if (component is Graphic { IsRunning: true } graphic)
            {
                // Rank above, index below: the sort is not stable, and the index keeps equal ranks
                // depth first. Order 5000 in the default layer has rank 37768, so it lands above
                // order 0, whose rank is 32768.
                order.Add((long)sorting.Rank << 32 | (uint)entries.Count);
                entries.Add(new Entry(graphic, state, takesInput));
            }
        }

        foreach (var child in node.ChildList)
        {
            if (child.IsActive)
            {
                Visit(child, state, sorting, takesInput);
            }
        }
    }

    readonly record struct Entry(Graphic Graphic, DrawState State, bool TakesInput);
}
