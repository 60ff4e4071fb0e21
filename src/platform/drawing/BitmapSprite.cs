using SkiaSharp;

namespace Dovoru.Platform;

/// <summary>A sprite from a downloaded image file; one pixel is one canvas unit.</summary>
sealed class BitmapSprite(SKImage image, string name) : Sprite(name)
{
    // A few bytes of a hostile file can claim gigabytes of pixels.
    const int LongestSide = 4096;

    public override Vector2 Size { get; } = new(image.Width, image.Height);

    public static BitmapSprite? Decode(byte[] bytes, string name)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null || Math.Max(codec.Info.Width, codec.Info.Height) > LongestSide)
        {
            return null;
        }

        using var bitmap = Skia.NewBitmap(new Vector2(codec.Info.Width, codec.Info.Height));
        bool isWhole = codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success;
        return isWhole ? new BitmapSprite(Skia.Freeze(bitmap), name) : null;
    }

    internal override void Paint(SKCanvas canvas) =>
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
}
