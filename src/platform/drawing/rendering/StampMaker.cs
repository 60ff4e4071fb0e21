/*
 * Makes one stamp for each visible draw command, in the order of the list, which is the order they
 * are painted in. Make first stores the world-to-window matrix and the rounded viewport that the
 * rest of its work relies on. A picture gets its image from the chooser before it is placed,
 * because the image's size decides the matrix. Upright fills and upright pictures with an exact
 * image go on whole pixels; the others are stretched freely. BeginFrame of the chooser has to come
 * first, and Make may run again in that frame once awaited images are ready.
 */
using SkiaSharp;

namespace Dovoru.Platform;

/// <summary>
/// Turns draw commands into stamps: finds their place in the window, picks their images and snaps what is at rest to whole
/// pixels.
/// </summary>
sealed class StampMaker(RasterChooser chooser)
{
    const float NegligibleSkew = 1e-4f;

    Matrix3x2 toWindow;
    Rect viewport;

    public void Make(DrawList list, in Rect view, in Rect place, List<Stamp> stamps)
    {
        var scale = place.Size / view.Size;
        viewport = Round(place);
        // World y grows upwards and window y downwards, so the view's top, Max.Y, becomes zero
        // before the negative scale.
        toWindow = Matrix3x2.CreateTranslation(-view.Min.X, -view.Max.Y) * Matrix3x2.CreateScale(scale.X, -scale.Y)
            * Matrix3x2.CreateTranslation(place.Min);
        stamps.Clear();
        foreach (ref readonly var command in list.Commands)
        {
            var clip = Round(command.Clip.Intersect(view).Transform(toWindow)).Intersect(viewport);
            var stamp = command.Art is null ? MakeFill(command) : MakePicture(command, command.Art);
            var bounds = stamp.Bounds.Intersect(clip);
            // Tested only after the image was asked for, so even a picture outside the view
            // requests its raster.
            if (!bounds.IsEmpty && command.Clip.Overlaps(view))
            {
                stamps.Add(stamp with { Bounds = bounds });
            }
        }
    }

    static Rect Round(in Rect rect) => new(Round(rect.Min), Round(rect.Max));

    // The bias keeps a place that lies exactly between two pixels from flickering with rounding errors.
    static Vector2 Round(Vector2 point) => Vector2.Round(point + new Vector2(0.01f));

    /// <summary>
    /// Skew is relative to scale: over 4000 pixels an accepted slant drifts by less than 0.4.
    /// Mirrored matrices pass, quarter turns don't.
    /// </summary>
    static bool IsUpright(in Matrix3x2 matrix) =>
        MathF.Abs(matrix.M12) + MathF.Abs(matrix.M21) < NegligibleSkew * MathF.Abs(matrix.M11);

    /// <summary>Stretches an area of <paramref name="size"/> pixels over the command's rectangle, wherever that falls.</summary>
    static Stamp PlaceFreely(in DrawCommand command, in Matrix3x2 toPixels, Vector2 size)
    {
        var rect = command.Rect;
        var matrix = new Matrix3x2(rect.Width / size.X, 0, 0, -rect.Height / size.Y, rect.Min.X, rect.Max.Y) * toPixels;
        return new Stamp(Round(rect.Transform(toPixels).Inflate(1)), null, size, matrix, default, command.Shade, command.Cut);
    }

    /// <summary>Puts an area of <paramref name="size"/> pixels on whole pixels of the window, mirrored where the command is.</summary>
    static Stamp PlaceSnapped(in DrawCommand command, in Matrix3x2 toPixels, Vector2 size)
    {
        var corner = Round(command.Rect.Transform(toPixels).Min);
        var bounds = new Rect(corner.X, corner.Y, MathF.Ceiling(size.X), MathF.Ceiling(size.Y));
        // A mirrored axis starts at the far edge and runs backwards. M22 is negative for an
        // unmirrored command, since toWindow flips y.
        var matrix = new Matrix3x2(
            MathF.Sign(toPixels.M11), 0, 0, -MathF.Sign(toPixels.M22),
            toPixels.M11 > 0 ? bounds.Min.X : bounds.Max.X, toPixels.M22 < 0 ? bounds.Min.Y : bounds.Max.Y);
        return new Stamp(bounds, null, size, matrix, default, command.Shade, command.Cut);
    }

    /// <summary>The size, in the command's units, at which a sliced sprite is rasterised: its edges then need no scaling.</summary>
    static Vector2 UnstretchedSize(Sprite sprite, in DrawCommand command)
    {
        var edges = sprite.Slice.Size;
        var room = command.Rect.Size / edges;
        // Shrinks the edges until they fit: edges of 40 in a rectangle 30 wide give 0.75 at a
        // SliceScale of 1.
        var size = sprite.Size * MathF.Min(command.SliceScale, MathF.Min(room.X, room.Y));
        return new Vector2(edges.X > 0 ? size.X : command.Rect.Width, edges.Y > 0 ? size.Y : command.Rect.Height);
    }

    static SKRectI Middle(Sprite sprite, SKImage image)
    {
        var edges = sprite.Slice.Scale(new Vector2(image.Width, image.Height) / sprite.Size);
        int left = Math.Min((int)MathF.Round(edges.Left), image.Width - 1);
        int top = Math.Min((int)MathF.Round(edges.Top), image.Height - 1);
        // Leaves at least one pixel to stretch: an image 10 wide with edges of 5 and 5 gets 5 to
        // 6.
        int right = Math.Max(image.Width - (int)MathF.Round(edges.Right), left + 1);
        int bottom = Math.Max(image.Height - (int)MathF.Round(edges.Bottom), top + 1);
        return new SKRectI(left, top, right, bottom);
    }

    Stamp MakeFill(in DrawCommand command)
    {
        var toPixels = command.World * toWindow;
        // Both corners are rounded, so fills that share an edge meet without a gap; thin ones keep
        // one pixel.
        return IsUpright(toPixels)
            ? PlaceSnapped(command, toPixels, Vector2.Max(Round(command.Rect.Transform(toPixels)).Size, Vector2.One))
            : PlaceFreely(command, toPixels, command.Rect.Size);
    }

    Stamp MakePicture(in DrawCommand command, Artwork art)
    {
        var toPixels = command.World * toWindow;
        var scale = new Vector2(float.Hypot(toPixels.M11, toPixels.M12), float.Hypot(toPixels.M21, toPixels.M22));
        var sliced = command.SliceScale > 0 && art is Sprite { Slice.IsEmpty: false } sprite ? sprite : null;
        var source = sliced is null ? command.Rect.Size : UnstretchedSize(sliced, command);
        var plain = chooser.Plain(art, source * scale, source * (toWindow.M11 / Camera.CanvasUnitsPerWorldUnit), out bool isExact);
        if (plain.Image is not { } image)
        {
            // The empty bounds make Make drop it; a stamp without an image would count as a plain
            // rectangle.
            return default;
        }

        // In the image's own pixels: a raster 50 wide for a source of 100 becomes 150 for a
        // rectangle of 300.
        var size = isExact ? RasterChooser.Snap(art, command.Rect.Size * scale) : plain.Key.Pixels * (command.Rect.Size / source);
        var stamp = isExact && IsUpright(toPixels) ? PlaceSnapped(command, toPixels, size) : PlaceFreely(command, toPixels, size);
        stamp = stamp with { Image = image, Middle = sliced is null || size == plain.Key.Pixels ? default : Middle(sliced, image) };
        bool isPlain = stamp.Middle.IsEmpty && stamp.Shade.WithoutAlpha == Shade.None;
        // Alpha stays in the stamp, so a fade reuses one finished image. On null, the stamp keeps
        // its slices and shade for painting.
        return !isPlain && (isExact || sliced is null) && chooser.Finished(plain, stamp) is { } finished
            ? stamp with { Image = finished, Middle = default, Shade = Color.White.WithAlpha(stamp.Shade.Tint.A) }
            : stamp;
    }
}
