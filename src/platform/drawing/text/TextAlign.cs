namespace Dovoru.Platform;

/// <summary>Where a text sits in its rectangle, row by row from the top left.</summary>
public enum TextAlign
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

static class TextAlignment
{
    /// <summary>The top left corner of something of this size when it is aligned in an area.</summary>
    public static Vector2 TopLeftOf(this TextAlign align, Vector2 size, in Rect area)
    {
        var gap = (area.Size - size) * new Vector2((int)align % 3, (int)align / 3) / 2;
        return new Vector2(area.Min.X + gap.X, area.Max.Y - gap.Y);
    }
}
