namespace Dovoru.Platform;

/// <summary>
/// Moves the characters of a label one by one, to bend or scatter it. Call <see cref="Label.Refresh"/> when its answers change.
/// </summary>
public interface IGlyphMover
{
    /// <summary>The transform for the character around <paramref name="center"/>, both in the label's local space.</summary>
    Matrix3x2 MoveGlyph(Vector2 center);
}
