namespace Dovoru.Platform;

/// <summary>The widths of a nine-slice sprite's four edges, which keep their size while its middle stretches.</summary>
public readonly record struct Border(float Left, float Top, float Right, float Bottom)
{
    public bool IsEmpty => this == default;

    /// <summary>The smallest size that shows the edges whole.</summary>
    public Vector2 Size => new(Left + Right, Top + Bottom);

    public Border Scale(Vector2 scale) => new(Left * scale.X, Top * scale.Y, Right * scale.X, Bottom * scale.Y);
}
