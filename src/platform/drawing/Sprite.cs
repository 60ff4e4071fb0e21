using SkiaSharp;

namespace Dovoru.Platform;

/// <summary>
/// A picture with a name and a native size, from the content folder (see <see cref="Assets"/>) or from an image file's bytes.
/// </summary>
public abstract class Sprite : Artwork
{
    const int MaskSide = 64;

    byte[]? alphaMask;

    private protected Sprite(string name) => Name = name;

    public string Name { get; }

    /// <summary>The nine-slice edges; empty for a sprite that stretches as a whole.</summary>
    public Border Slice { get; private protected init; }

    /// <summary>Decodes a PNG or JPEG; null when the bytes are neither.</summary>
    public static Sprite? FromPng(byte[] bytes, string name = "") => BitmapSprite.Decode(bytes, name);

    /// <summary>The picture at its native size.</summary>
    public byte[] ToPng()
    {
        using var bitmap = Rasterise(Size);
        return Skia.EncodePng(bitmap);
    }

    /// <summary>The opacity at a place, which runs from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public float AlphaAt(Vector2 place)
    {
        alphaMask ??= MakeAlphaMask();
        int column = Math.Clamp((int)(place.X * MaskSide), 0, MaskSide - 1);
        int row = Math.Clamp((int)((1 - place.Y) * MaskSide), 0, MaskSide - 1);
        return alphaMask[row * MaskSide + column] / 255f;
    }

    /// <summary>Starts reading the picture in the background, so that its first showing is quick.</summary>
    public virtual void Preload()
    {
    }

    public override string ToString() => Name;

    byte[] MakeAlphaMask()
    {
        using var bitmap = Rasterise(new Vector2(MaskSide));
        return [.. bitmap.Pixels.Select(pixel => pixel.Alpha)];
    }
}
