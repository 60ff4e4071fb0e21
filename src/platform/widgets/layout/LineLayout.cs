namespace Dovoru.Platform;

/// <summary>Lines up the shown children, each at its own size: a row from the left, or a column from the top.</summary>
public sealed class LineLayout : Layout
{
    public bool IsColumn { get; set; }
    public float Spacing { get; set; }

    /// <summary>Where the children stand when there is room to spare; one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    protected override void Arrange()
    {
        var members = Members();
        var content = Measure(members);
        FitTo(content);

        var inner = Padding.Shrink(Node.Rect);
        float left = inner.Min.X + (inner.Width - content.X) * Alignment.X;
        float top = inner.Max.Y - (inner.Height - content.Y) * (1 - Alignment.Y);
        foreach (var child in members)
        {
            if (IsColumn)
            {
                Place(child, inner.Min.X + (inner.Width - child.Width) * Alignment.X, top);
                top -= child.Height + Spacing;
            }
            else
            {
                Place(child, left, inner.Max.Y - (inner.Height - child.Height) * (1 - Alignment.Y));
                left += child.Width + Spacing;
            }
        }
    }

    Vector2 Measure(List<Node> members)
    {
        if (members.Count == 0)
        {
            return Vector2.Zero;
        }

        float gaps = Spacing * (members.Count - 1);
        return IsColumn
            ? new Vector2(members.Max(child => child.Width), members.Sum(child => child.Height) + gaps)
            : new Vector2(members.Sum(child => child.Width) + gaps, members.Max(child => child.Height));
    }
}
