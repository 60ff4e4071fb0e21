namespace Varnell.Modes;

/// <summary>One cell of a shape, as its offset from the shape's first cell.</summary>
public readonly record struct Dat_Coord(int x, int y, int type = 1)
{
    /// <summary>The board cell under this one when the first lies on <paramref name="anchor"/>.</summary>
    public AVec2 From(AVec2 anchor) => new(anchor.x + x, anchor.y + y);
}
