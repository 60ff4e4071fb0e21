/*
 * Holds a colour as four floats and works on it channel by channel; the arithmetic doesn't clamp,
 * so Skia.ToSkia brings stray values back into range when it makes bytes.
 */
using System.Globalization;

namespace Dovoru.Platform;

/// <summary>A colour with straight alpha; every channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    /// <summary>
    /// White with no alpha, so that a Lerp between this and White changes the alpha alone.
    /// </summary>
    public static Color Clear => new(1, 1, 1, 0);

    /// <summary>The colour 0xRRGGBB.</summary>
    public static Color Rgb(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xff) / 255f, (rgb >> 8 & 0xff) / 255f, (rgb & 0xff) / 255f, alpha);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = White;
        if (text.Length is not (7 or 9) || text[0] != '#' || !uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, null, out uint bits))
        {
            return false;
        }

        // For "#ff880080" the shift leaves 0xff8800, and the low byte gives an alpha of 128 / 255,
        // about 0.5.
        color = text.Length == 7 ? Rgb(bits) : Rgb(bits >> 8, (bits & 0xff) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(Unfused.Lerp(from.R, to.R, t), Unfused.Lerp(from.G, to.G, t), Unfused.Lerp(from.B, to.B, t), Unfused.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
