using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Dovoru.Platform;

/// <summary>
/// A sprite from an SVG file. Its size and slice are read at once from the root tag; the costly parse waits for the first
/// painting.
/// </summary>
sealed partial class SvgSprite : Sprite
{
    readonly string file;
    readonly Lazy<SKPicture> picture;

    public SvgSprite(string file) : base(Path.GetFileNameWithoutExtension(file))
    {
        this.file = file;
        picture = new Lazy<SKPicture>(() => SvgReader.Read(file));
        string text = File.ReadAllText(file);
        Size = Numbers(ViewBoxAttribute().Match(text)) is [_, _, > 0 and var width, > 0 and var height]
            ? new Vector2(width, height)
            : Vector2.One;
        Slice = Numbers(SliceAttribute().Match(text)) is [var left, var top, var right, var bottom]
            ? new Border(left, top, right, bottom)
            : default;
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

    static float[] Numbers(Match attribute) =>
    [
        .. attribute.Groups[1].Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out float number) ? number : 0),
    ];

    [GeneratedRegex("viewBox=[\"']([^\"']*)")]
    private static partial Regex ViewBoxAttribute();

    [GeneratedRegex("data-slice=[\"']([^\"']*)")]
    private static partial Regex SliceAttribute();
}
