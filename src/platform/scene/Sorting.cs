namespace Dovoru.Platform;

/// <summary>A subtree's place in the drawing order: by layer, then by order, and among equals depth first.</summary>
public readonly record struct Sorting(int Order, SortLayer Layer = SortLayer.Default) : IComparable<Sorting>
{
    /// <summary>Where a node outside every canvas is drawn unless it says otherwise: above the widgets.</summary>
    public static Sorting Loose => new(5000);

    internal int Rank => ((int)Layer << 20) + Math.Clamp(Order, short.MinValue, short.MaxValue) - short.MinValue;

    public int CompareTo(Sorting other) => Rank - other.Rank;
}
