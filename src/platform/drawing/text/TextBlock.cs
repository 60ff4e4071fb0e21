/*
 * Places every visible glyph once, in the constructor, and paints from that list as often as
 * needed. Each glyph keeps a transform into the label's local space, where y points up, and a cell
 * from which the bounds are joined. Painting flips the canvas to match and then works from back to
 * front: shadow, outline, glyphs.
 */
using SkiaSharp;

namespace Dovoru.Platform;

/// <summary>A laid-out text with its look, placed in a label's rectangle and ready to be painted.</summary>
sealed class TextBlock : Artwork
{
    // In ems.
    const float BoldWeight = 0.012f;
    const float Overhang = 0.16f;

    readonly List<PlacedGlyph> glyphs = [];
    readonly float fontSize;

    public TextBlock(TextLayout layout, in TextLook look, in Rect area, TextAlign align, IGlyphMover? mover)
    {
        (Layout, Look, Area, Align, fontSize) = (layout, look, area, align, layout.FontSize);
        foreach (var line in layout.Lines)
        {
            // The whole text's height with the line's own width aligns each line sideways by
            // itself, while all share one top edge from which baselines are measured.
            var corner = align.TopLeftOf(layout.Size with { X = line.Width }, area);
            PlaceLine(layout.LettersOf(line), corner with { Y = corner.Y - line.Baseline }, mover);
        }

        // Without a visible glyph the bounds stay empty, since Aggregate throws on an empty
        // sequence.
        if (glyphs.Count > 0)
        {
            float margin =
                (Overhang + look.OutlineWidth + look.OutlineDrop) * fontSize + (look.Shadow.A > 0 ? look.ShadowOffset.Length() : 0);
            Bounds = glyphs.Select(glyph => glyph.Cell).Aggregate((all, cell) => all.Union(cell)).Inflate(margin);
        }
    }

    public TextLayout Layout { get; }
    public TextLook Look { get; }
    public Rect Area { get; }
    public TextAlign Align { get; }

    /// <summary>The local rectangle that holds all the ink.</summary>
    public Rect Bounds { get; }

    public override Vector2 Size => Bounds.Size;

    internal override bool FillsWholePixels => false;

    internal override bool Recurs => false;

    internal override void Paint(SKCanvas canvas)
    {
        canvas.Scale(1, -1);
        // After the flip, this brings the top left corner of the bounds to the canvas's origin.
        canvas.Translate(-Bounds.Min.X, -Bounds.Max.Y);
        float outline = Look.Outline.A > 0 ? Look.OutlineWidth : 0;
        if (Look.Shadow.A > 0)
        {
            PaintSilhouette(canvas, Look.Shadow, outline, Look.ShadowOffset);
        }

        if (outline > 0)
        {
            PaintSilhouette(canvas, Look.Outline, outline, new Vector2(0, -Look.OutlineDrop * fontSize));
        }

        PaintGlyphs(canvas, null, 0, Vector2.Zero);
    }

    void PlaceLine(ReadOnlySpan<Letter> letters, Vector2 pen, IGlyphMover? mover)
    {
        foreach (var letter in letters)
        {
            float em = letter.Scale * fontSize;
            float descent = (TextLayout.LineHeight - TextLayout.Ascent) * em;
            // Advance already includes the letter's scale, so it takes fontSize, while the height
            // takes em. At size 20 and scale 1.5 the cell is 33 high and starts 6 below the
            // baseline.
            var cell = new Rect(pen.X, pen.Y - descent, letter.Advance * fontSize, TextLayout.LineHeight * em);
            if (letter.Glyph.Shape is not null)
            {
                var move = mover?.MoveGlyph(cell.Center) ?? Matrix3x2.Identity;
                // Applied from left to right: glyph units, whose y points down, are scaled and
                // flipped, then moved to the pen, then handed to the mover. The pen itself ignores
                // the mover, so a bent glyph does not shift the next.
                var place = Matrix3x2.CreateScale(em / Typeface.Em, -em / Typeface.Em) * Matrix3x2.CreateTranslation(pen) * move;
                glyphs.Add(new PlacedGlyph(letter.Glyph, place, cell.Transform(move), letter.Color ?? Look.Color));
            }

            pen.X += cell.Width;
        }
    }

    // A see-through colour goes through a layer, or it would darken where neighbouring glyphs overlap.
    void PaintSilhouette(SKCanvas canvas, Color color, float spread, Vector2 offset)
    {
        using var fade = new SKPaint { Color = color.ToSkia() };
        int depth = color.A < 1 ? canvas.SaveLayer(fade) : canvas.Save();
        // Glyphs go in opaque, and the layer applies the alpha once when it is restored.
        PaintGlyphs(canvas, color.WithAlpha(1), spread, offset);
        canvas.RestoreToCount(depth);
    }

    void PaintGlyphs(SKCanvas canvas, Color? color, float spread, Vector2 offset)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        foreach (var placed in glyphs)
        {
            paint.Color = (color ?? placed.Color).ToSkia();
            canvas.Save();
            // The offset follows the placement, so it counts in local units, not in the glyph's.
            canvas.Concat((placed.Place * Matrix3x2.CreateTranslation(offset)).ToSkia());
            paint.Style = SKPaintStyle.Fill;
            canvas.DrawText(placed.Glyph.Shape, 0, 0, paint);

            // Stroked apart from the fill: a combined stroke and fill leaves holes where a glyph's contours cross.
            float weight = placed.Glyph.ExtraWeight + (Look.IsBold && placed.Glyph.ExtraWeight > 0 ? BoldWeight : 0);
            // A stroke straddles the contour, so the spread counts twice: a weight of 0.02 and a
            // spread of 0.1 make it 22 wide at the glyph's size of 100.
            paint.StrokeWidth = (weight + 2 * spread) * Typeface.Em;
            // Skia draws a stroke of width 0 as a hairline, so it must be skipped.
            if (paint.StrokeWidth > 0)
            {
                paint.Style = SKPaintStyle.Stroke;
                canvas.DrawText(placed.Glyph.Shape, 0, 0, paint);
            }

            canvas.Restore();
        }
    }

    readonly record struct PlacedGlyph(Glyph Glyph, Matrix3x2 Place, Rect Cell, Color Color);
}
