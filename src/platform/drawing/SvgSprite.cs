using SkiaSharp;

namespace Dovoru.Platform;

/// <summary>
/// A sprite from an SVG file. Its size and slice are read at once from the root tag; the costly parse waits for the first
/// painting.
/// </summary>
sealed class SvgSprite : Sprite
{
    readonly Lazy<SKPicture> picture;

    public SvgSprite(string file) : base(Path.GetFileNameWithoutExtension(file))
    {
        picture = new Lazy<SKPicture>(() => SvgReader.Read(file));
        try
        {
            (Size, Slice) = SvgReader.Measure(File.ReadAllText(file), file);
        }
        catch (InvalidDataException)
        {
            // A file that cannot be read is one unit square, and painting it reports why.
            Size = Vector2.One;
        }
    }

    public override Vector2 Size { get; }

    internal override bool IsSlow => true;

    public override void Preload()
    {
        if (!picture.IsValueCreated)
        {
            // A file that doesn't parse is reported when it is painted: the lazy value keeps the exception.
            _ = Task.Run(() => picture.Value);
        }
    }

    internal override void Paint(SKCanvas canvas) => canvas.DrawPicture(picture.Value);
}
