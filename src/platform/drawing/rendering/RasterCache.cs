using SkiaSharp;

namespace Dovoru.Platform;

/// <summary>Holds the images of artworks within a limit of bytes, dropping those first that have gone longest unused.</summary>
sealed class RasterCache : IDisposable
{
    const int FramesBetweenSweeps = 30;
    const long DroppedBytesBetweenGivingBack = 8 << 20;

    readonly Dictionary<RasterKey, Raster> rasters = [];
    readonly Dictionary<Artwork, List<Raster>> plainRasters = [];
    readonly List<Raster> idle = [];
    readonly HashSet<Raster> sources = [];
    long frame;
    long droppedBytes;

    static RasterCache() => NativeHeap.ReturnLargeBlocks();

    public long Bytes { get; private set; }

    /// <summary>How many images have been made in all.</summary>
    public int MadeCount { get; private set; }

    public Raster? Find(in RasterKey key) => rasters.TryGetValue(key, out var raster) ? Use(raster) : null;

    /// <summary>
    /// The plain image that stands in best for one of this size: a finished one before others, then the nearest, a larger one
    /// preferred.
    /// </summary>
    public Raster? FindNearest(Artwork art, Vector2 pixels)
    {
        if (!plainRasters.TryGetValue(art, out var candidates))
        {
            return null;
        }

        var best = candidates[0];
        foreach (var candidate in candidates)
        {
            best = Mismatch(candidate, pixels) < Mismatch(best, pixels) ? candidate : best;
        }

        return Use(best);
    }

    public bool IsMaking(Artwork art) =>
        plainRasters.TryGetValue(art, out var candidates) && candidates.Exists(static raster => !raster.Making.IsCompleted);

    /// <summary>The plain image of this size, which is started if it is not there yet.</summary>
    public Raster Request(Artwork art, Vector2 pixels)
    {
        var key = new RasterKey(art, pixels);
        return Find(key) ?? Start(key);
    }

    /// <param name="source">The image that it is made from, which stays until it is made.</param>
    public Raster Add(in RasterKey key, Task<SKImage> making, Raster? source = null)
    {
        var raster = rasters[key] = new Raster(key, making) { Source = source };
        Bytes += raster.Bytes;
        MadeCount++;
        return Use(raster);
    }

    /// <summary>Drops what is over the limit and the texts that have left the screen, but nothing that this frame uses.</summary>
    public void EndFrame(long byteLimit)
    {
        if (Bytes > byteLimit || frame % FramesBetweenSweeps == 0)
        {
            Sweep(byteLimit);
        }

        if (droppedBytes >= DroppedBytesBetweenGivingBack)
        {
            droppedBytes = 0;
            NativeHeap.GiveBackFreePages();
        }

        frame++;
    }

    /// <summary>
    /// Drops the images that the screen does not show and that are quick to make again, such as boxes and texts. They go after
    /// some frames by themselves, but only frames that change the picture count, so a still one would keep them.
    /// </summary>
    /// <param name="shown">The images on the screen.</param>
    public void DropUnshown(IReadOnlySet<SKImage> shown)
    {
        NoteSources();
        foreach (var raster in rasters.Values)
        {
            if (!raster.Key.Art.Recurs && raster.Making.IsCompleted && (raster.Image is null || !shown.Contains(raster.Image))
                && !sources.Contains(raster))
            {
                idle.Add(raster);
            }
        }

        idle.ForEach(Remove);
        idle.Clear();
        sources.Clear();
    }

    /// <summary>Waits for the images in the making, so that they are let go of too.</summary>
    public void Dispose()
    {
        foreach (var raster in rasters.Values)
        {
            Task.WaitAny(raster.Making);
        }

        frame++;
        Sweep(byteLimit: -1);
    }

    static float Mismatch(Raster raster, Vector2 pixels)
    {
        const float Unfinished = 1000;
        const float BlurPenalty = 3;
        var ratio = raster.Key.Pixels / pixels;
        float octaves = MathF.Log2(MathF.Min(ratio.X, ratio.Y));
        return (octaves < 0 ? -octaves * BlurPenalty : octaves) + (raster.Image is null ? Unfinished : 0);
    }

    Raster Start(RasterKey key)
    {
        SKImage Make() => Raster.ToImage(key.Art.Rasterise(key.Pixels));

        var raster = Add(key, key.Art.IsSlow ? Task.Run(Make) : Task.FromResult(Make()));
        plainRasters.TryAdd(key.Art, []);
        plainRasters[key.Art].Add(raster);
        return raster;
    }

    Raster Use(Raster raster)
    {
        raster.LastUsed = frame;
        return raster;
    }

    // What is made from an image on another thread reads it until it is made.
    void NoteSources()
    {
        foreach (var raster in rasters.Values)
        {
            if (!raster.Making.IsCompleted && raster.Source is { } source)
            {
                sources.Add(source);
            }
        }
    }

    void Sweep(long byteLimit)
    {
        NoteSources();
        foreach (var raster in rasters.Values)
        {
            if (raster.Making.IsCompleted && raster.LastUsed < frame)
            {
                idle.Add(raster);
            }
        }

        idle.Sort(static (a, b) => a.LastUsed.CompareTo(b.LastUsed));
        foreach (var raster in idle)
        {
            bool isDue = Bytes > byteLimit || (!raster.Key.Art.Recurs && frame - raster.LastUsed > FramesBetweenSweeps);
            if (isDue && !sources.Contains(raster))
            {
                Remove(raster);
            }
        }

        idle.Clear();
        sources.Clear();
    }

    void Remove(Raster raster)
    {
        rasters.Remove(raster.Key);
        if (plainRasters.TryGetValue(raster.Key.Art, out var siblings) && siblings.Remove(raster) && siblings.Count == 0)
        {
            plainRasters.Remove(raster.Key.Art);
        }

        Bytes -= raster.Bytes;
        droppedBytes += raster.Bytes;
        raster.Image?.Dispose();
    }
}
