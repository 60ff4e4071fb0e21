namespace Varnell.Ui;

/// <summary>The colours that code needs; all others are in the art.</summary>
public static class Palette
{
    /// <summary>Text on a panel.</summary>
    public static Color Ink => Color.Rgb(0x7a431c);

    public static Color FadedInk => Color.Rgb(0xa9743c);
    public static Color Night => Color.Rgb(0x141c3c);
    public static Color Veil => Night.WithAlpha(0.86f);
    public static Color Sunlight => Color.Rgb(0xffe9a0);

    /// <summary>A price that the player can pay, and one that is too high.</summary>
    public static Color[] Prices => [Color.White, Tone.Rose.Top()];

    /// <summary>The tone's light shade.</summary>
    public static Color Top(this Tone tone) => Color.Rgb(Shades(tone).Top);

    /// <summary>The tone's full shade.</summary>
    public static Color Bottom(this Tone tone) => Color.Rgb(Shades(tone).Bottom);

    /// <summary>The tone's dark shade, for lips and outlines.</summary>
    public static Color Lip(this Tone tone) => Color.Rgb(Shades(tone).Lip);

    static (uint Top, uint Bottom, uint Lip) Shades(Tone tone) => tone switch
    {
        Tone.Go => (0x8fe34a, 0x45b52c, 0x24761c),
        Tone.Quiet => (0x62c8ff, 0x2d8ee8, 0x1a559e),
        Tone.Gold => (0xffd54d, 0xff9f1c, 0xb4610a),
        Tone.Alert => (0xff7d6b, 0xe6403c, 0x9c2024),
        Tone.Rare => (0xb98cff, 0x7c4fe0, 0x4b2a9c),
        Tone.Rose => (0xffa3c8, 0xf0568f, 0xa32459),
        Tone.Wood => (0xd99552, 0xb06a33, 0x7a431c),
        _ => (0xcfd3dc, 0x9aa1b1, 0x646b7d),
    };
}
