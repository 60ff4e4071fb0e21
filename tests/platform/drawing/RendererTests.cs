/*
 * Runs the renderer and its image cache through short series of frames and compares pixels or
 * cache entries with what they should be. The picture tests fill the shared list, through Draw or
 * by hand, then call Prepare and after it Paint, which brings the lasting window bitmap up to
 * date. What it should show comes from PaintAll, from a renderer that waits for its images, or
 * from a screenshot. The cache tests use a RasterCache of their own, where EndFrame closes one
 * frame. xUnit makes a new instance for each test, so renderer, window and list start fresh.
 */
using SkiaSharp;

namespace Dovoru.Platform.Tests;

public sealed class RendererTests : IDisposable
{
    static readonly Vector2 Window = new(211, 211);
    /// <summary>
    /// Three world units span 211 pixels, about 70.3 pixels to a unit, with the origin in the
    /// middle of the window.
    /// </summary>
    static readonly Rect View = new(-1.5f, -1.5f, 3, 3);
    static readonly Artwork Ball = new Box(new Vector2(40), 20, new Color(1, 0.8f, 0), new Color(0, 0.3f, 1));

    readonly Renderer renderer = new();
    /// <summary>
    /// A partial repaint builds on the pixels that earlier frames left here, so the window is not
    /// cleared between frames.
    /// </summary>
    readonly SKBitmap window = Skia.NewBitmap(Window);
    /// <summary>
    /// Still holds the last frame's items after Draw returns, and some tests prepare or photograph
    /// them again.
    /// </summary>
    readonly DrawList list = new();

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
    }

    [Fact]
    public void Partial_redraw_gives_the_pixels_of_a_full_one()
    {
        // The fixed seed repeats the same frames in each run, so a failure can be found again by
        // its frame number.
        var random = new Random(7);
        var items = Enumerable.Range(0, 30).Select(_ => RandomItem(random)).ToList();
        for (int frame = 0; frame < 300; frame++)
        {
            var taken = items[random.Next(items.Count)];
            items.Remove(taken);
            // One time in three the same item goes back at another depth, otherwise a new one
            // takes its place. The list stays at 30 items; the index comes from the 29 left, 0 to
            // 28, so nothing is put at the very end.
            items.Insert(random.Next(items.Count), random.Next(3) == 0 ? taken : RandomItem(random));
            // Leaves out the last zero to two items, so that pictures also vanish and return
            // between frames.
            Draw(items.Take(items.Count - random.Next(3)));

            using var full = Skia.NewBitmap(Window);
            using var surface = SurfaceOf(full);
            // Draw has prepared this frame, so both bitmaps show the same list, but the new one
            // owes nothing to earlier frames.
            renderer.PaintAll(surface.Canvas);
            int worst = full.Bytes.Zip(window.Bytes, (a, b) => Math.Abs(a - b)).Max();
            Assert.True(worst <= 2, $"Frame {frame} is off by {worst}.");
        }
    }

    [Theory]
    [InlineData(3, 0.6f)]
    [InlineData(-12, 2)]
    [InlineData(-2, 0)]
    public void A_turned_or_mirrored_picture_looks_the_same_from_either_painter(float scale, float turn)
    {
        // The scale applies to both axes, so a negative one flips the picture both ways, which
        // equals half a turn.
        Draw([new Item(Ball, new Vector2(30, -20), scale, turn, new Color(1, 0.5f, 0.8f, 0.7f))]);

        // A canvas without a surface does not lend out its pixels, so the library paints all of it.
        using var expected = Skia.NewBitmap(Window);
        using var canvas = new SKCanvas(expected);
        renderer.PaintAll(canvas);
        // The count is of bytes, so one pixel can add several to the 300 that may be off by more
        // than 6.
        Assert.InRange(expected.Bytes.Zip(window.Bytes, (a, b) => Math.Abs(a - b)).Count(difference => difference > 6), 0, 300);
    }

    [Fact]
    public void Only_what_changed_is_redrawn()
    {
        Item[] items = [new(Ball, new Vector2(-100, 0)), new(Ball, new Vector2(100, 0))];
        Settle(items);
        Assert.False(Draw(items));

        items[1] = items[1] with { Place = new Vector2(100, 10) };
        Assert.True(Draw(items));
        // Half of 211 is 105.5: an area must lie right of that, clear of the ball that stayed, and
        // be under 40 pixels high.
        Assert.All(renderer.ChangedAreas.ToArray(), area => Assert.True(area.Min.X > Window.X / 2 && area.Height < 40));
    }

    [Fact]
    public void A_scale_tween_reuses_images_and_ends_sharp()
    {
        for (int frame = 1; frame <= 60; frame++)
        {
            Draw([new Item(Ball, Vector2.Zero, Scale: frame / 20f)]);
        }

        // The sixty scales, 0.05 to 3, may cost five images at most, so the other frames have to
        // stretch an image made for another size.
        Assert.InRange(renderer.Cache.MadeCount, 1, 5);

        Settle([new Item(Ball, Vector2.Zero, Scale: 3)]);
        using var screenshots = new Screenshots();
        // The list still holds the ball at scale 3. The pixels must match exactly, so no stretched
        // image may be left in the window.
        using var sharp = SKBitmap.Decode(screenshots.Take(list, View, Window));
        Assert.Equal(sharp.Pixels, window.Pixels);
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, false, "TL BL")]
    [InlineData(FillMethod.Horizontal, true, "TR BR")]
    [InlineData(FillMethod.Vertical, false, "BL BR")]
    [InlineData(FillMethod.Radial, false, "TR BR")]
    [InlineData(FillMethod.Radial, true, "TL BL")]
    public void Half_a_fill_shows_the_right_quarters(FillMethod method, bool isReversed, string expected)
    {
        // The samples at 50 and 160 lie well off the middle, about 105, so a blended cut edge does
        // not reach them. Horizontal leaves the two at x = 50 white, "TL BL"; reversed, the two at
        // x = 160.
        Draw([new Item(null, Vector2.Zero, Scale: 7, Cut: new Cut(0.5f, method, isReversed))]);

        (string Name, int X, int Y)[] quarters = [("TL", 50, 50), ("TR", 160, 50), ("BL", 50, 160), ("BR", 160, 160)];
        Assert.Equal(expected, string.Join(' ', quarters.Where(q => window.GetPixel(q.X, q.Y) == SKColors.White).Select(q => q.Name)));
    }

    [Fact]
    public void Texts_are_in_the_very_frame_that_first_shows_them()
    {
        var look = new TextLook(Color.White, false, Color.Black, 0.1f, 0.05f, default, default);
        list.Clear();
        for (int index = 0; index < 12; index++)
        {
            var request = new TextRequest($"Text {index}", Fonts.DefaultKey, "en", 14, 14, 1, Wrap: false, IsRich: false, default);
            var block = new TextBlock(new TextLayout(request), look, Rect.Around(Vector2.Zero, new Vector2(60, 20)), TextAlign.Center, null);
            // Three columns 70 apart and four rows 25 apart: index 5 stands at (70, -15).
            // Multiplying the matrix by a number scales all its entries, so size and place turn
            // into world units together.
            var world = Matrix3x2.CreateTranslation(index % 3 * 70 - 70, index / 3 * 25 - 40) * (1 / Camera.CanvasUnitsPerWorldUnit);
            list.Add(block, block.Bounds, new DrawState(world, 1, View, false), index % 2 == 0 ? Shade.None : new Color(1, 0.5f, 0.5f));
        }

        using var surface = SurfaceOf(window);
        // There is one Prepare and one Paint, so a text put off to a later frame would be missing
        // from the comparison.
        Assert.True(renderer.Prepare(list, View, new Rect(Vector2.Zero, Window), Window));
        renderer.Paint(surface.Canvas);

        AssertPaintedAsWhenEveryImageIsWaitedFor();
    }

    [Fact]
    public void A_large_shaded_picture_at_rest_is_finished_aside_then_shows_as_when_waited_for_and_costs_no_memory_to_redraw()
    {
        Item[] items = [new(Ball, new Vector2(10, 0), Scale: 12, Turn: 0.4f, Shade: new Color(1, 0.7f, 0.4f, 0.9f))];
        var patience = DateTime.UtcNow + TimeSpan.FromSeconds(10);
        // Draws at least once, then again until nothing is pending. After ten seconds it gives up,
        // and the check below fails instead of the run hanging.
        for (Draw(items); !renderer.IsSettled && DateTime.UtcNow < patience; Draw(items))
        {
            Thread.Sleep(1);
        }

        Assert.True(renderer.IsSettled);
        // Invalidate comes before the count starts, so that Prepare has the whole window to redo
        // and only its own allocations are measured. The counter covers this thread alone.
        renderer.Invalidate();
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        renderer.Prepare(list, View, new Rect(Vector2.Zero, Window), Window);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);

        AssertPaintedAsWhenEveryImageIsWaitedFor();
    }

    /// <summary>The window holds, but for blending noise, what a renderer that waits for every image paints of the same list.</summary>
    void AssertPaintedAsWhenEveryImageIsWaitedFor()
    {
        // Compares with the shared list and window as they stand, so the caller must have painted
        // that list last.
        using var waiting = new Renderer(isSynchronous: true);
        using var expected = Skia.NewBitmap(Window);
        using var expectedSurface = SurfaceOf(expected);
        waiting.Prepare(list, View, new Rect(Vector2.Zero, Window), Window);
        waiting.PaintAll(expectedSurface.Canvas);
        Assert.InRange(expected.Bytes.Zip(window.Bytes, (a, b) => Math.Abs(a - b)).Max(), 0, 2);
    }

    [Fact]
    public void An_image_in_the_making_keeps_the_one_that_it_is_made_from()
    {
        using var cache = new RasterCache();
        var source = cache.Request(Ball, new Vector2(100));
        var making = new TaskCompletionSource<SKImage>();
        cache.Add(new RasterKey(Ball, source.Key.Pixels, new Vector2(300), Shade.None), making.Task, source);
        // The first call closes the frame that requested the source, the second a frame that did
        // not. With no bytes allowed, only the pending image made from it keeps it.
        cache.EndFrame(byteLimit: 0);
        cache.EndFrame(byteLimit: 0);
        cache.DropUnshown(new HashSet<SKImage>());
        Assert.NotNull(cache.Find(source.Key));

        making.SetResult(source.Image!);
        // The Find above counts as a use, so a second frame without one has to end before the
        // source can go.
        cache.EndFrame(byteLimit: 0);
        cache.EndFrame(byteLimit: 0);
        Assert.Null(cache.Find(source.Key));
    }

    [Fact]
    public void A_closed_cache_lets_go_of_the_images_that_were_in_the_making_and_what_they_were_made_from()
    {
        var cache = new RasterCache();
        var source = cache.Request(Ball, new Vector2(100));
        var made = SKImage.Create(new SKImageInfo(8, 8));
        // The delay keeps the image unfinished when the cache is closed, so Dispose has to wait
        // for it: the handles are checked right after. SkiaSharp zeroes the handle of a disposed
        // object.
        var making = Task.Run(async () =>
        {
            await Task.Delay(50);
            return made;
        });
        cache.Add(new RasterKey(Ball, source.Key.Pixels, new Vector2(300), Shade.None), making, source);
        cache.Dispose();
        Assert.Equal(0, cache.Bytes);
        Assert.Equal(IntPtr.Zero, made.Handle);
        Assert.Equal(IntPtr.Zero, source.Image!.Handle);
    }

    [Fact]
    public void The_cache_drops_the_longest_unused_but_nothing_on_screen()
    {
        using var cache = new RasterCache();
        // At four bytes a pixel the images take 40,000, 40,804 and 41,616 bytes. All three pass
        // the limit of 90,000, while the last two fit, so just the first has to go.
        var keys = Enumerable.Range(100, 3).Select(side => new RasterKey(Ball, new Vector2(side))).ToArray();
        foreach (var key in keys)
        {
            cache.Request(key.Art, key.Pixels);
            cache.EndFrame(byteLimit: 90_000);
        }

        Assert.Null(cache.Find(keys[0]));
        Assert.NotNull(cache.Find(keys[1]));
        // The Find above used the second image in this frame, so it stays even with no bytes
        // allowed; the third was last used a frame earlier and goes.
        cache.EndFrame(byteLimit: 0);
        Assert.NotNull(cache.Find(keys[1]));
        Assert.Null(cache.Find(keys[2]));
    }

    [Fact]
    public void A_still_picture_lets_go_of_the_boxes_that_it_no_longer_shows_but_keeps_its_own_and_the_sprites()
    {
        using var cache = new RasterCache();
        using var image = SKImage.Create(new SKImageInfo(8, 8));
        var sprite = new RasterKey(new BitmapSprite(image, "sprite"), new Vector2(8));
        var (gone, shown) = (new RasterKey(Ball, new Vector2(100)), new RasterKey(Ball, new Vector2(50)));
        foreach (var key in new[] { gone, shown, sprite })
        {
            cache.Request(key.Art, key.Pixels);
        }

        cache.EndFrame(byteLimit: long.MaxValue);
        // The unlimited EndFrame drops nothing for its size, so what is missing now went here. The
        // sprite's image is not in the set either, yet it stays.
        cache.DropUnshown(new HashSet<SKImage> { cache.Find(shown)!.Image! });
        Assert.Null(cache.Find(gone));
        Assert.NotNull(cache.Find(shown));
        Assert.NotNull(cache.Find(sprite));
    }

    /// <summary>
    /// The surface draws straight into the bitmap's memory, so the bitmap must outlive it.
    /// </summary>
    static SKSurface SurfaceOf(SKBitmap bitmap) => SKSurface.Create(bitmap.Info, bitmap.GetPixels());

    /// <summary>
    /// The calls to random run in the order written, so adding, removing or moving one changes the
    /// whole seeded run.
    /// </summary>
    static Item RandomItem(Random random) => new(
        random.Next(4) == 0 ? null : Ball,
        new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * 300,
        random.GetItems([1, 1, -1, 0.63f, 1.7f], 1)[0],
        random.Next(4) == 0 ? random.NextSingle() : 0,
        new Shade(new Color(1, random.Next(2), 1, random.Next(1, 3) / 2f), IsGrey: random.Next(5) == 0));

    /// <summary>
    /// After two frames of the same list callers take the picture to be at rest: a third changes
    /// nothing, and a picture that grew is sharp.
    /// </summary>
    void Settle(Item[] items)
    {
        Draw(items);
        Draw(items);
    }

    /// <summary>
    /// Paints one frame into the window and returns whether Prepare found any change.
    /// </summary>
    bool Draw(IEnumerable<Item> items)
    {
        list.Clear();
        foreach (var item in items)
        {
            // The leftmost matrix applies first: an item is scaled and turned about its own
            // centre, then moved. Moving it before the turn would swing it around the origin.
            var world = Matrix3x2.CreateScale(item.Scale) * Matrix3x2.CreateRotation(item.Turn) * Matrix3x2.CreateTranslation(item.Place)
                * Matrix3x2.CreateScale(1 / Camera.CanvasUnitsPerWorldUnit);
            var state = new DrawState(world, 1, View, false);
            list.Add(item.Art, Rect.Around(Vector2.Zero, Ball.Size), state, item.Shade ?? Shade.None, cut: item.Cut);
        }

        using var surface = SurfaceOf(window);
        bool isChanged = renderer.Prepare(list, View, new Rect(Vector2.Zero, Window), Window);
        renderer.Paint(surface.Canvas);
        return isChanged;
    }

    /// <summary>
    /// Place is in canvas units and Turn in radians; a null Shade is drawn as Shade.None.
    /// </summary>
    sealed record Item(Artwork? Art, Vector2 Place, float Scale = 1, float Turn = 0, Shade? Shade = null, Cut Cut = default);
}

public sealed class UnfinishedPictureTests : RunningHost
{
    [Fact]
    public void A_picture_whose_finishing_failed_is_reported_once_and_painted_as_it_is()
    {
        using var cache = new RasterCache();
        using var painter = new StampPainter();
        var chooser = new RasterChooser(cache, painter);
        var plain = cache.Request(new Box(new Vector2(40), 20, Color.White, Color.White), new Vector2(40));
        var shade = new Shade(new Color(1, 0.5f, 0.5f, 1));
        var stamp = new Stamp(new Rect(0, 0, 300, 300), plain.Image, new Vector2(300), Matrix3x2.Identity, default, shade, default);
        var failed = Task.FromException<SKImage>(new InvalidOperationException("no room"));
        // The failed task is filed under the plain image's key with the stamp's size and shade,
        // which is how the chooser comes upon it when asked to finish that stamp.
        cache.Add(plain.Key with { StretchedTo = stamp.Size, Shade = shade }, failed, plain);
        for (int frame = 0; frame < 3; frame++)
        {
            chooser.BeginFrame();
            // Null in each of the three frames leaves the caller with the plain image, while the
            // single error below shows that the failure is not reported again.
            Assert.Null(chooser.Finished(plain, stamp));
        }

        Assert.EndsWith("no room", Assert.Single(Errors));
        Errors.Clear();
    }
}
