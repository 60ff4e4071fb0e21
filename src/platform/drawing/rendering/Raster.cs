using System.Runtime.InteropServices;
using SkiaSharp;

namespace Dovoru.Platform;

/// <summary>One image in the cache, which may still be in the making on another thread.</summary>
sealed class Raster(RasterKey key, Task<SKImage> making)
{
    const int BytesPerPixel = 4;

    public RasterKey Key => key;
    public Task Making => making;
    public long LastUsed { get; set; }

    /// <summary>Null until it is made, and for good when that failed.</summary>
    public SKImage? Image => making.IsCompletedSuccessfully ? making.Result : null;

    public bool IsFailureReported { get; set; }

    /// <summary>The image that this one is being made from on another thread.</summary>
    public Raster? Source { get; init; }

    public long Bytes { get; } = (long)(key.IsPlain ? key.Pixels.X * key.Pixels.Y : key.StretchedTo.X * key.StretchedTo.Y) * BytesPerPixel;

    /// <summary>Takes over a bitmap. One without a see-through pixel is marked opaque, which makes painting it a plain copy.</summary>
    public static SKImage ToImage(SKBitmap bitmap)
    {
        const uint FirstOpaque = 0xff000000;
        using (bitmap)
        {
            bool isOpaque = !MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ContainsAnyInRange(0u, FirstOpaque - 1);
            return isOpaque
                ? SKImage.FromPixelCopy(bitmap.Info.WithAlphaType(SKAlphaType.Opaque), bitmap.GetPixels())
                : Skia.Freeze(bitmap);
        }
    }
}
