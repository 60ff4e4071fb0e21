namespace Dovoru.Platform;

/// <summary>A rounded box with a gradient, tinted by the colour: for what must show before any art is loaded.</summary>
public sealed class Shape : Graphic
{
    Box? box;

    public Color Top { get; set; } = Color.White;
    public Color Bottom { get; set; } = Color.White;

    /// <summary>The radius of the corners, which stops at half of the shorter side.</summary>
    public float Radius { get; set; }

    protected internal override void Draw(DrawList list, in DrawState state)
    {
        var rect = Node.Rect;
        if (box is null || !box.Matches(rect.Size, Radius, Top, Bottom))
        {
            box = new Box(rect.Size, Radius, Top, Bottom);
        }

        list.Add(box, rect, state, Color);
    }
}
