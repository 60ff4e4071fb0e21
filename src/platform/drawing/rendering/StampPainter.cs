/*
 * Draws each stamp either by copying its image straight to its corner or, when it needs more,
 * inside a saved canvas state that is clipped, transformed and restored. The second path sets
 * every property it needs on one shared paint before drawing, so nothing carries over from the
 * stamp before. Tints become colour filters, which are kept by shade and reused until the store is
 * full or the painter is disposed.
 */
using SkiaSharp;

namespace Dovoru.Platform;

/// <summary>Paints stamps on a canvas.</summary>
sealed class StampPainter : IDisposable
{
    /// <summary>
    /// When this many are held, all are dropped before the next is stored, so the count never
    /// passes 256.
    /// </summary>
    const int MostFilters = 256;

    readonly SKPaint paint = new();
    readonly Dictionary<Shade, SKColorFilter> filters = [];

    public void Paint(SKCanvas canvas, in Stamp stamp)
    {
        if (stamp.IsPlainBlend)
        {
            canvas.DrawImage(stamp.Image, stamp.Bounds.Min.X, stamp.Bounds.Min.Y, SKSamplingOptions.Default);
            return;
        }

        canvas.Save();
        // The clip comes before the matrix because the bounds are in the canvas's coordinates,
        // while everything after it is in the stamp's own.
        canvas.ClipRect(stamp.Bounds.ToSkia());
        canvas.Concat(stamp.Matrix.ToSkia());
        if (stamp.Cut.Amount > 0)
        {
            ClipToFill(canvas, stamp.Size, stamp.Cut);
        }

        var area = SKRect.Create(stamp.Size.X, stamp.Size.Y);
        paint.IsAntialias = stamp.HasSlantedEdges;
        paint.Color = stamp.Image is null ? stamp.Shade.Apply(Color.White).ToSkia() : Color.White.WithAlpha(stamp.Shade.Tint.A).ToSkia();
        // Alpha travels in the paint's colour and is left out of the filter's key, so a stamp that
        // fades keeps using one filter.
        paint.ColorFilter = stamp.Image is null ? null : FilterFor(stamp.Shade.WithoutAlpha);
        if (stamp.Image is null)
        {
            canvas.DrawRect(area, paint);
        }
        else if (stamp.Middle.IsEmpty)
        {
            canvas.DrawImage(
                stamp.Image, 0, 0, new SKSamplingOptions(stamp.IsPixelAligned ? SKFilterMode.Nearest : SKFilterMode.Linear), paint);
        }
        else
        {
            canvas.DrawImageNinePatch(stamp.Image, stamp.Middle, area, SKFilterMode.Linear, paint);
        }

        canvas.Restore();
    }

    public void Dispose()
    {
        paint.Dispose();
        DropFilters();
    }

    static void ClipToFill(SKCanvas canvas, Vector2 size, Cut cut)
    {
        // With an Amount of 0.25 and a width of 200, the horizontal case keeps x from 0 to 150, or
        // from 50 to 200 when reversed.
        float shown = 1 - cut.Amount;
        switch (cut.Method)
        {
            case FillMethod.Horizontal:
                canvas.ClipRect(SKRect.Create(cut.IsReversed ? size.X * cut.Amount : 0, 0, size.X * shown, size.Y));
                break;
            case FillMethod.Vertical:
                canvas.ClipRect(SKRect.Create(0, cut.IsReversed ? 0 : size.Y * cut.Amount, size.X, size.Y * shown));
                break;
            default:
                ClipToSector(canvas, size, (cut.IsReversed ? -360 : 360) * shown);
                break;
        }
    }

    static void ClipToSector(SKCanvas canvas, Vector2 size, float degrees)
    {
        const float TwelveOClock = -90;
        using var builder = new SKPathBuilder();
        builder.MoveTo(size.X / 2, size.Y / 2);
        // The circle reaches past the corners, so only the two straight edges from the centre cut
        // the stamp.
        builder.ArcTo(Rect.Around(size / 2, new Vector2(2 * size.Length())).ToSkia(), TwelveOClock, degrees, forceMoveTo: false);
        builder.Close();
        using var sector = builder.Detach();
        canvas.ClipPath(sector, antialias: true);
    }

    static SKColorFilter MakeFilter(Shade shade)
    {
        if (shade is { IsGrey: false, Brighten: 0 })
        {
            return SKColorFilter.CreateBlendMode(shade.Tint.ToSkia(), SKBlendMode.Modulate);
        }

        // Each channel becomes input × tint × (1 − Brighten) + Brighten: 0.5 with a tint of 0.8
        // and a Brighten of 0.25 gives 0.55.
        var gain = new Vector3(shade.Tint.R, shade.Tint.G, shade.Tint.B) * (1 - shade.Brighten);
        var red = (shade.IsGrey ? Shade.Luminance : Vector3.UnitX) * gain.X;
        var green = (shade.IsGrey ? Shade.Luminance : Vector3.UnitY) * gain.Y;
        var blue = (shade.IsGrey ? Shade.Luminance : Vector3.UnitZ) * gain.Z;
        return SKColorFilter.CreateColorMatrix(
        [
            red.X, red.Y, red.Z, 0, shade.Brighten,
            green.X, green.Y, green.Z, 0, shade.Brighten,
            blue.X, blue.Y, blue.Z, 0, shade.Brighten,
            0, 0, 0, 1, 0,
        ]);
    }

    SKColorFilter? FilterFor(Shade shade)
    {
        if (shade == Shade.None)
        {
            return null;
        }

        if (!filters.TryGetValue(shade, out var filter))
        {
            if (filters.Count == MostFilters)
            {
                DropFilters();
            }

            filters[shade] = filter = MakeFilter(shade);
        }

        return filter;
    }

    void DropFilters()
    {
        foreach (var filter in filters.Values)
        {
            filter.Dispose();
        }

        filters.Clear();
    }
}
