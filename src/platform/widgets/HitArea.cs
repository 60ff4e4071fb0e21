namespace Dovoru.Platform;

/// <summary>An invisible graphic that takes the pointer in its node's rectangle.</summary>
public sealed class HitArea : Graphic
{
    public HitArea() => IsHittable = true;

    /// <summary>A smaller node is still hit within this size around its middle.</summary>
    public Vector2 MinimumSize { get; set; }

    public override bool Contains(Vector2 localPoint) =>
        Rect.Around(Node.Rect.Center, Vector2.Max(Node.Size, MinimumSize)).Contains(localPoint);

    protected internal override void Draw(DrawList list, in DrawState state)
    {
    }
}
