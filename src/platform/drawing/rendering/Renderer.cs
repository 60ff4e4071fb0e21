using System.Runtime.InteropServices;
using SkiaSharp;

namespace Dovoru.Platform;

/// <summary>
/// Brings a canvas up to date with a draw list in two steps: <see cref="Prepare"/> finds what differs from the last frame, and
/// <see cref="Paint"/> redraws just that.
/// </summary>
sealed class Renderer : IDisposable
{
    const long LeastCacheBytes = 16 << 20;
    const int CacheBytesPerWindowPixel = 32;
    const int MostHeldFrames = 10;
    const float ConspicuousShare = 0.04f;

    static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(5);
    static readonly SKColor Surround = new(0x14, 0x1f, 0x3d);

    readonly StampPainter painter = new();
    readonly StampBlitter blitter = new();
    readonly RasterChooser chooser;
    readonly StampMaker maker;
    readonly Damage damage = new();
    readonly DrawList lastList = new();
    List<Stamp> shown = [];
    List<Stamp> next = [];
    (Rect View, Rect Viewport, Rect Window) lastFrame;
    bool isCanvasStale = true;
    int heldFrames;

    /// <param name="isSynchronous">
    /// Waits for every image, so that each frame is final; otherwise art is rasterised in the background.
    /// </param>
    public Renderer(bool isSynchronous = false)
    {
        chooser = new RasterChooser(Cache, painter) { IsSynchronous = isSynchronous };
        maker = new StampMaker(chooser);
    }

    public RasterCache Cache { get; } = new();

    /// <summary>False while a later frame may look better although the scene stays as it is.</summary>
    public bool IsSettled => chooser.IsSettled;

    /// <summary>The areas that <see cref="Paint"/> redraws, in pixels from the top left.</summary>
    public ReadOnlySpan<Rect> ChangedAreas => damage.Areas;

    /// <summary>Gives back the images that the picture no longer shows and that are quick to make again.</summary>
    public void DropUnshown() => Cache.DropUnshown(shown.Select(stamp => stamp.Image).OfType<SKImage>().ToHashSet());

    /// <summary>Forgets what the canvas shows, so that the next frame is drawn in full.</summary>
    public void Invalidate() => isCanvasStale = true;

    /// <summary>Works out a frame; false when the canvas can stay as it is.</summary>
    /// <param name="list">What to show.</param>
    /// <param name="view">The visible part of the world.</param>
    /// <param name="viewport">Where it goes in the window.</param>
    /// <param name="windowSize">In pixels.</param>
    public bool Prepare(DrawList list, in Rect view, in Rect viewport, Vector2 windowSize)
    {
        var frame = (view, viewport, Window: new Rect(Vector2.Zero, windowSize));
        isCanvasStale |= frame != lastFrame;
        damage.Clear();
        if (!isCanvasStale && chooser.IsSettled && list.Commands.SequenceEqual(lastList.Commands))
        {
            return false;
        }

        lastFrame = frame;
        lastList.CopyFrom(list);
        MakeStamps(list);
        if (ShouldHoldFrame())
        {
            return false;
        }

        if (isCanvasStale)
        {
            damage.Add(frame.Window);
        }
        else
        {
            damage.AddDifferences(CollectionsMarshal.AsSpan(shown), CollectionsMarshal.AsSpan(next));
        }

        (shown, next) = (next, shown);
        isCanvasStale = false;
        Cache.EndFrame(Math.Max(LeastCacheBytes, (long)(windowSize.X * windowSize.Y) * CacheBytesPerWindowPixel));
        return !damage.Areas.IsEmpty;
    }

    /// <summary>Redraws the changed areas of a canvas that still holds the last frame.</summary>
    public void Paint(SKCanvas canvas)
    {
        foreach (ref readonly var area in damage.Areas)
        {
            PaintArea(canvas, area);
        }
    }

    /// <summary>Redraws all of a canvas that keeps nothing between frames.</summary>
    public void PaintAll(SKCanvas canvas) => PaintArea(canvas, lastFrame.Window);

    public void Dispose()
    {
        Cache.Dispose();
        painter.Dispose();
        blitter.Dispose();
    }

    void MakeStamps(DrawList list)
    {
        chooser.BeginFrame();
        maker.Make(list, lastFrame.View, lastFrame.Viewport, next);
        if (chooser.Awaited.Count > 0 && Task.WaitAny([Task.WhenAll(chooser.Awaited.Select(raster => raster.Making))], Patience) == 0)
        {
            chooser.Awaited.Clear();
            maker.Make(list, lastFrame.View, lastFrame.Viewport, next);
        }
    }

    // Keeping the last picture for a moment looks better than a page without its background.
    bool ShouldHoldFrame()
    {
        float missing = 0;
        foreach (var raster in chooser.Awaited)
        {
            missing += raster.Key.Pixels.X * raster.Key.Pixels.Y;
        }

        bool isConspicuous = missing > ConspicuousShare * lastFrame.Viewport.Width * lastFrame.Viewport.Height;
        heldFrames = isConspicuous ? heldFrames + 1 : 0;
        return heldFrames is > 0 and <= MostHeldFrames && shown.Count > 0;
    }

    void PaintArea(SKCanvas canvas, in Rect area)
    {
        var stamps = CollectionsMarshal.AsSpan(shown);
        int backmost = stamps.Length - 1;
        while (backmost >= 0 && !stamps[backmost].Hides(area))
        {
            backmost--;
        }

        blitter.Begin(canvas);
        canvas.Save();
        canvas.ClipRect(area.ToSkia());
        if (backmost < 0)
        {
            canvas.Clear(Surround);
        }

        foreach (ref readonly var stamp in stamps[Math.Max(backmost, 0)..])
        {
            if (stamp.Bounds.Overlaps(area) && !blitter.TryPaint(stamp, area))
            {
                painter.Paint(canvas, stamp);
            }
        }

        canvas.Restore();
    }
}
