using System.Text;
using SkiaSharp;

namespace Dovoru.Platform;

/// <summary>The bold face of one installed font family.</summary>
/// <param name="face">The system's font.</param>
/// <param name="extraWeight">How much thicker, in ems, its strokes are drawn: the round families are thin even in bold.</param>
sealed class Typeface(SKTypeface face, float extraWeight)
{
    /// <summary>The size at which glyphs are made; they are scaled when painted.</summary>
    public const float Em = 100;

    readonly SKFont font =
        new(face, Em) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    public bool Has(Rune character) => font.ContainsGlyph(character.Value);

    public Glyph MakeGlyph(Rune character)
    {
        string text = character.ToString();
        var shape = Rune.IsWhiteSpace(character) ? null : SKTextBlob.Create(text, font, new SKPoint(extraWeight * Em / 4, 0));
        return new Glyph(shape, font.MeasureText(text) / Em + extraWeight / 2, extraWeight, !Has(character));
    }
}
