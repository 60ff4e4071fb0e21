using SkiaSharp;

namespace Dovoru.Platform;

/// <summary>
/// Conversions to the drawing library's types, and the one pixel format that all bitmaps share so that copying between them is
/// quick.
/// </summary>
static class Skia
{
    public static SKImageInfo Format(int width, int height) => new(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);

    public static SKBitmap NewBitmap(Vector2 size)
    {
        var bitmap = new SKBitmap(Format(Math.Max(1, (int)MathF.Ceiling(size.X)), Math.Max(1, (int)MathF.Ceiling(size.Y))));
        bitmap.Erase(SKColors.Empty);
        return bitmap;
    }

    /// <summary>An image that shares the bitmap's pixels and outlives it.</summary>
    public static SKImage Freeze(SKBitmap bitmap)
    {
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    public static byte[] EncodePng(SKBitmap bitmap)
    {
        const int QuickCompression = 3;
        using var pixels = bitmap.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, QuickCompression));
        return data!.ToArray();
    }

    public static SKColor ToSkia(this Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public static SKRect ToSkia(this Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    public static SKMatrix ToSkia(this Matrix3x2 matrix) =>
        new(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1);

    static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
