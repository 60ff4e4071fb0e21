namespace Dovoru.Platform;

/// <summary>A component that draws something in its node's rectangle, and that the pointer can hit there if it is hittable.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Off by default, so that decoration never swallows a click.</summary>
    public bool IsHittable { get; set; }

    /// <summary>Whether a point in the node's own space lies on this graphic.</summary>
    public virtual bool Contains(Vector2 localPoint) => Node.Rect.Contains(localPoint);

    protected internal abstract void Draw(DrawList list, in DrawState state);
}
