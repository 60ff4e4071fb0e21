using SkiaSharp;

namespace Dovoru.Tools;

/// <summary>A sprite as a small grey picture on white, for judging art by numbers.</summary>
sealed class Thumbnail
{
    const int Side = 24;

    readonly float[] greys;

    Thumbnail(SKColor[] pixels)
    {
        IsEmpty = pixels.All(pixel => pixel.Alpha == 0);
        greys = [.. pixels.Select(pixel => float.Lerp(1, Brightness(pixel), pixel.Alpha / 255f))];
    }

    public bool IsEmpty { get; }

    /// <summary>Null, with the reason, for a sprite that cannot be drawn.</summary>
    public static Thumbnail? TryMake(Sprite sprite, out string failure)
    {
        failure = "";
        try
        {
            using var bitmap = sprite.Rasterise(new Vector2(Side));
            return new Thumbnail(bitmap.Pixels);
        }
        catch (Exception exception)
        {
            // A file that cannot be read or drawn means the same to the artist, whatever the reason.
            failure = exception.Message;
            return null;
        }
    }

    /// <summary>The root mean square difference in brightness, from 0 for the same picture to 1.</summary>
    public float DistanceTo(Thumbnail other) => MathF.Sqrt(greys.Zip(other.greys, (a, b) => (a - b) * (a - b)).Average());

    static float Brightness(SKColor pixel) => Vector3.Dot(new Vector3(pixel.Red, pixel.Green, pixel.Blue) / 255, Shade.Luminance);
}
