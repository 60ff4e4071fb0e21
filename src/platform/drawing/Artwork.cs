using SkiaSharp;

namespace Dovoru.Platform;

/// <summary>
/// Anything that the renderer turns into pixels once and then reuses: a sprite, a laid-out text or a box. It never changes.
/// </summary>
public abstract class Artwork
{
    private protected Artwork()
    {
    }

    /// <summary>The native size, in canvas units.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>True when painting takes long enough to belong on another thread.</summary>
    internal virtual bool IsSlow => false;

    /// <summary>True when it may be stretched by a fraction of a pixel, to cover whole pixels.</summary>
    internal virtual bool FillsWholePixels => true;

    /// <summary>True when it is likely to come back after leaving the screen, so that its pixels are worth keeping.</summary>
    internal virtual bool Recurs => true;

    /// <summary>Paints at the native size, from the top left corner with y down.</summary>
    internal abstract void Paint(SKCanvas canvas);

    /// <summary>Paints onto a new, clear bitmap so as to cover <paramref name="pixels"/>.</summary>
    internal SKBitmap Rasterise(Vector2 pixels)
    {
        var bitmap = Skia.NewBitmap(pixels);
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(pixels.X / Size.X, pixels.Y / Size.Y);
        Paint(canvas);
        return bitmap;
    }
}
