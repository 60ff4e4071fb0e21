using SkiaSharp;

namespace Dovoru.Platform;

/// <summary>A draw command worked out in window pixels (y down). Equal stamps paint equal pixels.</summary>
/// <param name="Bounds">The whole pixels that it may touch, within its clip.</param>
/// <param name="Image">Null for a plain rectangle.</param>
/// <param name="Size">The area that it covers, in the image's pixels.</param>
/// <param name="Matrix">From the image's pixels to the window's.</param>
/// <param name="Middle">The part of a nine-slice image that stretches; empty when the image is drawn as it is.</param>
/// <param name="Shade">What is still to be done to the image's colours.</param>
/// <param name="Cut">The share that is left undrawn.</param>
readonly record struct Stamp(Rect Bounds, SKImage? Image, Vector2 Size, Matrix3x2 Matrix, SKRectI Middle, Shade Shade, Cut Cut)
{
    public bool IsPixelAligned =>
        Matrix is { M11: 1, M12: 0, M21: 0, M22: 1 } && float.IsInteger(Matrix.M31) && float.IsInteger(Matrix.M32);

    /// <summary>True for most stamps at rest: the whole image, pixel for pixel, in its own colours.</summary>
    public bool IsPlainBlend =>
        Image is not null && IsPixelAligned && Middle.IsEmpty && Shade == Shade.None && Cut.Amount == 0
        && Bounds == new Rect(Matrix.M31, Matrix.M32, MathF.Ceiling(Size.X), MathF.Ceiling(Size.Y));

    public bool HasSlantedEdges => Matrix.M12 != 0 || Matrix.M21 != 0 || Cut is { Amount: > 0, Method: FillMethod.Radial };

    /// <summary>True when nothing painted earlier shows through it anywhere in the area.</summary>
    public bool Hides(in Rect area) =>
        Bounds.Intersect(area) == area && Shade.Tint.A >= 1 && Cut.Amount == 0 && IsPixelAligned
        && (Image is null || Image.AlphaType == SKAlphaType.Opaque);
}
