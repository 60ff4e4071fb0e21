using SkiaSharp;

namespace Dovoru.Platform;

/// <summary>
/// Decides which image an artwork is drawn from. One that keeps its size for two frames gets an image of exactly that size, with
/// its shade and slices worked in, so that painting it is a plain blend. One that is changing borrows the nearest image.
/// </summary>
/// <remarks>
/// A large image is finished on another thread, and the frames in between shade it as they paint, as they did while it moved.
/// </remarks>
sealed class RasterChooser(RasterCache cache, StampPainter painter)
{
    const float LongestSide = 4096;
    const float LongestChangingSide = 1024;
    const float TolerableBlur = 1.25f;
    const float Headroom = 1.3f;
    const float StepsPerPixel = 32;
    const float MostPixelsFinishedAtOnce = 256 * 256;

    HashSet<RasterKey> askedNow = [];
    HashSet<RasterKey> askedBefore = [];

    /// <summary>Takes everything to be at rest and waits for its image: for screenshots.</summary>
    public bool IsSynchronous { get; init; }

    /// <summary>False when a later frame may look better although the scene stays as it is.</summary>
    public bool IsSettled { get; private set; }

    /// <summary>The images that this frame had to do without.</summary>
    public List<Raster> Awaited { get; } = [];

    /// <summary>The size rounded up to whole pixels, so that neighbours leave no gap, where the artwork allows it.</summary>
    public static Vector2 Snap(Artwork art, Vector2 pixels)
    {
        const float Slack = 0.05f;
        var whole = new Vector2(MathF.Ceiling(pixels.X - Slack), MathF.Ceiling(pixels.Y - Slack));
        return Vector2.Max(art.FillsWholePixels ? whole : Quantise(pixels), Vector2.One);
    }

    public void BeginFrame()
    {
        (askedBefore, askedNow) = (askedNow, askedBefore);
        askedNow.Clear();
        Awaited.Clear();
        IsSettled = true;
    }

    /// <summary>The best plain image to be had now.</summary>
    /// <param name="art">What is to be drawn.</param>
    /// <param name="pixels">Its size in this frame.</param>
    /// <param name="unscaled">Its size without the scale of its nodes, which is where most tweens end.</param>
    /// <param name="isExact">Whether the image is made for this very size.</param>
    public Raster Plain(Artwork art, Vector2 pixels, Vector2 unscaled, out bool isExact)
    {
        var snapped = Snap(art, pixels);
        var wanted = Limit(snapped, LongestSide);
        bool isAtRest = IsSteady(new RasterKey(art, Quantise(pixels)))
            || (Quantise(pixels) == Quantise(unscaled) && (cache.FindNearest(art, wanted)?.Key.Pixels ?? wanted) == wanted);
        var raster = isAtRest ? cache.Request(art, wanted) : RequestForChanging(art, pixels, unscaled);
        if (IsSynchronous)
        {
            Task.WaitAny(raster.Making);
        }

        bool isMade = raster.Making.IsCompleted;
        IsSettled &= isAtRest && isMade;
        raster = isMade ? raster : cache.FindNearest(art, pixels)!;
        isExact = isAtRest && raster.Key.Pixels == snapped;
        NoteIfAbsent(raster);
        return raster;
    }

    /// <summary>The image of a stamp with its slices and shade worked in; null while they are changing.</summary>
    public SKImage? Finished(Raster plain, in Stamp stamp)
    {
        var key = plain.Key with { StretchedTo = stamp.Size, Shade = stamp.Shade.WithoutAlpha };
        bool isSteady = IsSteady(key);
        IsSettled &= isSteady;
        if (cache.Find(key) is { } known)
        {
            IsSettled &= known.Making.IsCompleted;
            ReportIfFailed(known);
            return known.Image;
        }

        if (!isSteady || MathF.Max(stamp.Size.X, stamp.Size.Y) > LongestSide)
        {
            return null;
        }

        var unshaded = stamp with { Matrix = Matrix3x2.Identity, Shade = key.Shade, Cut = default };
        if (IsSynchronous || stamp.Size.X * stamp.Size.Y <= MostPixelsFinishedAtOnce)
        {
            return cache.Add(key, Task.FromResult(Finish(painter, unshaded))).Image;
        }

        cache.Add(key, FinishAside(unshaded), source: plain);
        IsSettled = false;
        return null;
    }

    static SKImage Finish(StampPainter painter, in Stamp unshaded)
    {
        var bitmap = Skia.NewBitmap(unshaded.Size);
        using (var canvas = new SKCanvas(bitmap))
        {
            painter.Paint(canvas, unshaded with { Bounds = new Rect(0, 0, bitmap.Width, bitmap.Height) });
        }

        return Raster.ToImage(bitmap);
    }

    // Apart from the method that calls it, whose every call would otherwise allocate what the task captures.
    static Task<SKImage> FinishAside(Stamp unshaded) => Task.Run(() =>
    {
        using var painter = new StampPainter();
        return Finish(painter, unshaded);
    });

    static Vector2 Quantise(Vector2 pixels) => Vector2.Round(pixels * StepsPerPixel) / StepsPerPixel;

    static Vector2 Limit(Vector2 pixels, float longestSide) => pixels * MathF.Min(1, longestSide / MathF.Max(pixels.X, pixels.Y));

    bool IsSteady(in RasterKey key)
    {
        askedNow.Add(key);
        return IsSynchronous || askedBefore.Contains(key);
    }

    Raster RequestForChanging(Artwork art, Vector2 pixels, Vector2 unscaled)
    {
        var needed = Limit(pixels, LongestChangingSide);
        var nearest = cache.FindNearest(art, needed);
        if (nearest is not null && (Serves(nearest.Key.Pixels, needed) || cache.IsMaking(art)))
        {
            return nearest;
        }

        bool isFirstUse = nearest is null && Serves(unscaled, needed);
        return cache.Request(art, Snap(art, isFirstUse ? Limit(unscaled, LongestSide) : needed * Headroom));
    }

    static bool Serves(Vector2 image, Vector2 needed) => Vector2.LessThanOrEqualAll(needed, image * TolerableBlur);

    void NoteIfAbsent(Raster raster)
    {
        if (!raster.Making.IsCompleted)
        {
            Awaited.Add(raster);
        }

        ReportIfFailed(raster);
    }

    static void ReportIfFailed(Raster raster)
    {
        if (raster.Making.Exception is { } failure && !raster.IsFailureReported)
        {
            raster.IsFailureReported = true;
            Log.Error($"Cannot draw \"{raster.Key.Art}\": {failure.GetBaseException().Message}");
        }
    }
}
