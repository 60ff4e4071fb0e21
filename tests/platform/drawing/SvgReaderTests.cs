/*
 * Checks the SVG reader by painting small documents and looking at single pixels, and by matching
 * the messages of documents that it refuses. The two tables hold only fragments: Document wraps
 * each in a 20 unit square, and Nested, Fanned, Used and Gradient build the longer ones. The
 * remaining tests cover the view box, the agreement between SvgSprite and the reader on a file's
 * size, and the compact forms of path data. The reader throws InvalidDataException for what it
 * refuses, and the tests count on that type.
 */
using SkiaSharp;

namespace Dovoru.Platform.Tests;

public sealed class SvgReaderTests
{
    /// <summary>
    /// Alpha comes first, then red, green and blue, as SKColor.Parse reads them. With Clear only
    /// the alpha is compared.
    /// </summary>
    const string Red = "#ffff0000", Green = "#ff00ff00", Blue = "#ff0000ff", Clear = "#00000000";

    // Each drawing is 20 units square and painted at 20 pixels; the pixel is named by its column and row.
    public static TheoryData<string, string, int, int, string> Drawings => new()
    {
        { "plain fill", """<rect x="5" y="5" width="10" height="10" fill="#f00"/>""", 10, 10, Red },
        { "outside a shape", """<rect x="5" y="5" width="10" height="10" fill="#f00"/>""", 2, 2, Clear },
        { "black by default", """<circle cx="10" cy="10" r="8"/>""", 10, 10, "#ff000000" },
        { "a stroke leaves the inside", """<circle cx="10" cy="10" r="7" fill="none" stroke="#00ff00" stroke-width="2"/>""", 10, 10, Clear },
        { "a stroke on the outline", """<circle cx="10" cy="10" r="7" fill="none" stroke="#00ff00" stroke-width="2"/>""", 10, 3, Green },
        { "inherited from a group", """<g fill="#00f"><g><rect width="20" height="20"/></g></g>""", 10, 10, Blue },
        { "overridden below a group", """<g fill="#00f"><rect width="20" height="20" fill="#0f0"/></g>""", 10, 10, Green },
        { "a use moves and paints", Used("""x="10" fill="#0f0" """), 15, 5, Green },
        { "not where it was defined", Used("""x="10" fill="#0f0" """), 5, 5, Clear },
        { "transforms in order", """<rect width="4" height="4" fill="#f00" transform="translate(10 10) scale(2) rotate(90)"/>""", 6, 14, Red },
        { "a matrix", """<rect width="4" height="4" fill="#f00" transform="matrix(1 0 0 1 12 12)"/>""", 14, 14, Red },
        { "turning about a point", """<rect x="12" y="8" width="6" height="4" fill="#f00" transform="rotate(180 10 10)"/>""", 5, 10, Red },
        { "relative commands and arcs", """<path d="M10 2a8 8 0 1 1 0 16a8 8 0 1 1 0-16z" fill="#f00"/>""", 10, 10, Red },
        { "curves reflect", """<path d="M0 10Q5 0 10 10T20 10V20H0Z" fill="#f00"/>""", 15, 12, Clear },
        { "even-odd leaves a hole", """<path d="M0 0H20V20H0ZM5 5H15V15H5Z" fill="#f00" fill-rule="evenodd"/>""", 10, 10, Clear },
        { "nonzero fills it", """<path d="M0 0H20V20H0ZM5 5H15V15H5Z" fill="#f00"/>""", 10, 10, Red },
        { "group opacity", """<g opacity="0.5"><rect width="20" height="20" fill="#f00"/><rect width="20" height="20" fill="#f00"/></g>""", 10, 10, "#80ff0000" },
        { "fill opacity", """<rect width="20" height="20" fill="#f00" fill-opacity="0.25"/>""", 10, 10, "#40ff0000" },
        { "a gradient across its shape", Gradient("""<linearGradient id="p"><stop offset="0" stop-color="#000"/><stop offset="1" stop-color="#fff"/></linearGradient>"""), 19, 10, "#fff9f9f9" },
        { "its other end", Gradient("""<linearGradient id="p"><stop offset="0" stop-color="#000"/><stop offset="1" stop-color="#fff"/></linearGradient>"""), 0, 10, "#ff060606" },
        { "a gradient in user space", Gradient("""<radialGradient id="p" gradientUnits="userSpaceOnUse" cx="0" cy="0" r="5"><stop offset="0" stop-color="#f00"/><stop offset="1" stop-color="#00f"/></radialGradient>"""), 10, 10, Blue },
        { "a stop's opacity", Gradient("""<linearGradient id="p"><stop offset="0" stop-color="#0f0" stop-opacity="0.5"/></linearGradient>"""), 10, 10, "#8000ff00" },
        { "clipped away", """<defs><clipPath id="c"><rect width="10" height="20"/></clipPath></defs><g clip-path="url(#c)"><rect width="20" height="20" fill="#f00"/></g>""", 15, 10, Clear },
        { "kept by the clip", """<defs><clipPath id="c"><rect width="10" height="20"/></clipPath></defs><g clip-path="url(#c)"><rect width="20" height="20" fill="#f00"/></g>""", 5, 10, Red },
        { "a dash", """<path d="M0 10H20" stroke="#f00" stroke-width="4" stroke-dasharray="4 4"/>""", 2, 10, Red },
        { "its gap", """<path d="M0 10H20" stroke="#f00" stroke-width="4" stroke-dasharray="4 4"/>""", 6, 10, Clear },
        { "a rect's dashes start at its corner", """<rect x="2" y="2" width="16" height="16" fill="none" stroke="#f00" stroke-width="2" stroke-dasharray="4 60"/>""", 4, 2, Red },
        { "a rounded rect's dashes start on its top edge", """<rect x="2" y="2" width="16" height="16" rx="4" fill="none" stroke="#f00" stroke-width="2" stroke-dasharray="4 60"/>""", 8, 2, Red },
        { "a round cap", """<path d="M5 10H15" stroke="#f00" stroke-width="6" stroke-linecap="round"/>""", 16, 10, Red },
        { "either quote, comments and entities", """<!-- a -- b --><defs><path id="a&apos;b" d='M0 0H20V20H0Z'/></defs><use href="#a'b" fill='#0f0'/>""", 10, 10, Green },
        { "defs are not drawn", """<defs><rect id="r" width="20" height="20"/></defs>""", 10, 10, Clear },
        { "nested as deep as it may be", Nested(SvgXml.DeepestNesting - 2, """<rect width="20" height="20" fill="#f00"/>"""), 10, 10, Red },
        { "uses that fan out widely", Fanned(4), 10, 10, Red },
    };

    /// <summary>
    /// Pairs of shapes and a part of the message they must cause. The limit on drawn elements also
    /// counts what hides inside one element: Fanned(2) draws its innermost 100 times, so 5000 path
    /// commands or gradient stops come to 500,000, and an outline of 80 units holds 800,000 dash
    /// lengths of 0.0001. A path is quoted from the command that fails: "L5" lacks its second
    /// number, "L5 5" has no move before it, and 1e39 is beyond the range of a float.
    /// </summary>
    public static TheoryData<string, string> Faults => new()
    {
        { """<filter id="soft"/>""", "line 2: <filter> is not an element that the game draws" },
        { """<circle r="4" filter="url(#f)"/>""", "<circle> has the attribute \"filter\"" },
        { """<path d="M0 0L5"/>""", "<path> has a path that cannot be read from \"L5\"" },
        { """<rect width="50%" height="2"/>""", "has \"50%\" for width, where a plain number belongs" },
        { """<rect width="2" height="2" fill="red"/>""", "has \"red\" for fill, where a colour" },
        { """<rect width="2" height="2" fill="url(#nowhere)"/>""", "has fill \"#nowhere\", which names no <linearGradient> or <radialGradient>" },
        { """<g id="a"><use href="#a"/></g>""", "<use> refers to itself" },
        { """<g id="a"><use href="#b"/></g><g id="b"><g><use href="#a"/></g></g>""", "<use> refers to itself" },
        { Nested(SvgXml.DeepestNesting - 1, "<g/>"), $"line 2: <g> is nested deeper than {SvgXml.DeepestNesting} elements" },
        {
            $"""
            <defs><g id="d1">{Nested(40, "<rect/>")}</g><g id="d2">{Nested(20, """<use href="#d1"/>""")}</g></defs>
            <use href="#d2"/>
            """,
            $"line 3: <use> nests the drawing deeper than {SvgXml.DeepestNesting} elements"
        },
        { Fanned(6), $"line 3: <use> brings the drawing past {SvgReader.MostDrawn} elements" },
        { Fanned(2, $"""<path id="f0" d="M0 0{string.Concat(Enumerable.Repeat("h1", 5000))}"/>"""), $"line 3: <use> brings the drawing past {SvgReader.MostDrawn}" },
        {
            Fanned(2, $"""<linearGradient id="s">{string.Concat(Enumerable.Repeat("<stop/>", 5000))}</linearGradient><path id="f0" d="M0 0H1V1Z" fill="url(#s)"/>"""),
            $"line 3: <use> brings the drawing past {SvgReader.MostDrawn}"
        },
        { """<rect width="20" height="20" fill="none" stroke="#f00" stroke-dasharray="0.0001"/>""", $"line 2: <rect> brings the drawing past {SvgReader.MostDrawn}" },
        { """<g transform="skewX(3)"/>""", "has the transform \"skewX(3)\"" },
        { """<stop offset="0"/>""", "<stop> cannot stand in <svg>" },
        { """<g>""", "</svg> comes where </g> belongs" },
        { """<rect width="2" height="2">a label</rect>""", "<rect> holds text" },
        { """<rect width="2" width="3"/>""", "repeats the attribute \"width\"" },
        { """<g id="a&amp"/>""", "an attribute holds an entity other than the five of XML" },
        { """<path d="L5 5"/>""", "<path> has a path that cannot be read from \"L5 5\"" },
        { """<path d="M0 0L1e39 0"/>""", "<path> has a path that cannot be read from \"L1e39 0\"" },
        { Gradient("""<linearGradient id="p" gradientUnits="userSpaceOnUse" x1="0" y1="0" y2="0"><stop/><stop offset="1"/></linearGradient>"""), "<linearGradient> leaves out x2" },
        { Gradient("""<radialGradient id="p" gradientUnits="userSpaceOnUse" cx="5" cy="5"><stop/><stop offset="1"/></radialGradient>"""), "<radialGradient> leaves out r" },
        { Gradient("""<radialGradient id="p" r="-0.5"><stop/><stop offset="1"/></radialGradient>"""), "<radialGradient> has a negative radius" },
    };

    /// <summary>
    /// The pixel is chosen so that a wrong reading shows. In "transforms in order" the square is
    /// turned to x -4 to 0, doubled to -8 to 0 and moved to 2 to 10, with y from 10 to 18, so (6,
    /// 14) is red; in the opposite order it would leave the drawing. In "group opacity" two red
    /// squares faded one by one would give an alpha of about bf, not 80. In "curves reflect" the
    /// second curve dips to y = 15 at x = 15; without the reflected control point it would be flat
    /// at 10 and cover the pixel.
    /// </summary>
    [Theory]
    [MemberData(nameof(Drawings))]
    public void Draws_what_the_document_says(string what, string shapes, int column, int row, string expected)
    {
        using var picture = SvgReader.Read(Document(shapes), "face.svg");
        // Unpremultiplied pixels keep the full colour beside its alpha, so red at half opacity is
        // 80ff0000, as the table writes it.
        using var bitmap = new SKBitmap(new SKImageInfo(20, 20, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        // The canvas is closed before a pixel is read.
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.DrawPicture(picture);
        }

        // The colour is that of the pixel's centre. On the black to white gradient column 19 lies
        // at 19.5 / 20 = 0.975, which gives 249 or f9, and column 0 at 0.025, which gives 6.
        var pixel = bitmap.GetPixel(column, row);
        var wanted = SKColor.Parse(expected);
        // Allows 2 steps of alpha and 3 of the worst colour channel for rounding. Where nothing
        // should be painted the colour has no meaning and is skipped.
        Assert.True(
            Math.Abs(pixel.Alpha - wanted.Alpha) <= 2 && (wanted.Alpha == 0 || Math.Max(
                Math.Abs(pixel.Red - wanted.Red), Math.Max(Math.Abs(pixel.Green - wanted.Green), Math.Abs(pixel.Blue - wanted.Blue))) <= 3),
            $"{what}: {pixel} where {wanted} was expected");
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void What_it_cannot_draw_is_named_with_the_file_and_line(string shapes, string expected)
    {
        // With two arguments Read takes the document itself, and the name serves the message
        // alone, so no such file has to exist. With one argument, as used further down, it takes a
        // path.
        var fault = Assert.Throws<InvalidDataException>(() => SvgReader.Read(Document(shapes), "face.svg"));

        Assert.StartsWith("face.svg, line ", fault.Message);
        Assert.Contains(expected, fault.Message);
    }

    [Fact]
    public void The_view_box_sets_the_size_and_origin()
    {
        // The box starts at (10, 10), so the unit square there must land on pixel (0, 0) and leave
        // (2, 2) empty.
        using var picture = SvgReader.Read("""<svg viewBox="10 10 40 20"><rect x="10" y="10" width="1" height="1"/></svg>""", "face.svg");
        using var bitmap = new SKBitmap(40, 20);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.DrawPicture(picture);
        }

        Assert.Equal((new SKRect(0, 0, 40, 20), 255, 0), (picture.CullRect, bitmap.GetPixel(0, 0).Alpha, bitmap.GetPixel(2, 2).Alpha));
        // Without a view box there is no size to draw at, so the reader refuses the document
        // instead of assuming one.
        Assert.Contains("has no view box", Assert.Throws<InvalidDataException>(() => SvgReader.Read("<svg/>", "face.svg")).Message);
    }

    /// <summary>
    /// The sprite's size and slice must agree with what the reader makes of the same file. The tags
    /// try line breaks inside attributes, an &lt;svg&gt; in a comment that must be passed over, and
    /// three faults: a height of zero, a slice of three numbers and no view box. Each tag is only
    /// the opening one; the test adds a shape and the closing tag.
    /// </summary>
    [Theory]
    [InlineData("""<svg viewBox="10 10 40 20">""", 40, 20)]
    [InlineData("""<svg viewBox="10 10 40 20" data-slice="1 2 3 4">""", 40, 20)]
    [InlineData("<svg viewBox=\"10 10\n     40 20\"\n     data-slice=\"1 2\n3 4\">", 40, 20)]
    [InlineData("""<!-- <svg viewBox="0 0 1 1" data-slice="9 9 9 9"> --><svg viewBox="10 10 40 20" data-slice="1 2 3 4">""", 40, 20)]
    [InlineData("""<?xml version="1.0"?><svg viewBox="10 10 40 0">""", 1, 1)]
    [InlineData("""<svg viewBox="10 10 40 20" data-slice="1 2 3">""", 1, 1)]
    [InlineData("""<svg>""", 1, 1)]
    public void A_sprite_is_as_large_as_the_reader_draws_it(string tag, float width, float height)
    {
        // A folder with a unique name keeps cases that run at the same time apart.
        var folder = Directory.CreateTempSubdirectory("dovoru-");
        try
        {
            string file = Path.Combine(folder.FullName, "face.svg");
            File.WriteAllText(file, $"{tag}<rect width=\"1\" height=\"1\"/></svg>");
            var sprite = new SvgSprite(file);

            // One unit square is the size of a file that the reader refuses.
            Assert.Equal(new Vector2(width, height), sprite.Size);
            // A width of 1 marks the cases that the reader refuses; the valid ones are all 40
            // wide.
            if (width > 1)
            {
                using var picture = SvgReader.Read(file);
                Assert.Equal((width, height), (picture.CullRect.Width, picture.CullRect.Height));
                // The four numbers go to the border in the order written. Values of 9 would mean
                // that the tag in the comment was read.
                Assert.Equal(tag.Contains("data-slice") ? new Border(1, 2, 3, 4) : default, sprite.Slice);
            }
            else
            {
                // The sprite only falls back to its unit size, while the reader has to throw for
                // the same file.
                Assert.Throws<InvalidDataException>(() => SvgReader.Read(file));
            }
        }
        finally
        {
            // Runs after a failed assertion too, so no folder is left behind.
            folder.Delete(recursive: true);
        }
    }

    [Theory]
    [InlineData("M1-2.5.5.5l1e1 0", "1,-2.5 0.5,0.5 10.5,0.5")]
    [InlineData("M0 0 1 1h2v-1H0zm1 1L2 2", "0,0 1,1 3,1 3,0 0,0 1,1 2,2")]
    [InlineData("M0 0a1 1 0 014 0", "0,0 4,0")]
    public void Path_data_in_its_compact_forms(string data, string points)
    {
        using var builder = new SKPathBuilder();

        Assert.True(SvgPath.TryAppend(builder, data, out _));
        using var path = builder.Detach();
        // An arc becomes curves whose control points depend on how it is split up, so only its
        // first and last points are compared.
        var ends = data.Contains('a') ? [path.Points[0], path.LastPoint] : path.Points;
        // Rounds to two decimals, which hides small float errors.
        Assert.Equal(points, string.Join(' ', ends.Select(point => $"{point.X:0.##},{point.Y:0.##}")));
    }

    static string Document(string shapes) => $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 20">
          {shapes}
        </svg>
        """;

    // Groups one in another, the innermost holding the given elements.
    static string Nested(int depth, string inner) =>
        $"{string.Concat(Enumerable.Repeat("<g>", depth))}{inner}{string.Concat(Enumerable.Repeat("</g>", depth))}";

    // Each level uses the one below ten times, so that a few lines stand for ten to the power of the levels of the innermost, "f0".
    static string Fanned(int levels, string innermost = """<path id="f0" d="M0 0H20V20H0Z" fill="#f00"/>""") =>
        $"""
        <defs>{innermost}{string.Concat(Enumerable.Range(1, levels).Select(level =>
            $"<g id=\"f{level}\">{string.Concat(Enumerable.Repeat($"<use href=\"#f{level - 1}\"/>", 10))}</g>"))}</defs>
        <use href="#f{levels}"/>
        """;

    /// <summary>
    /// The square in the defs covers 0 to 10 both ways. With x="10" it is painted from column 10 to
    /// 20, so (15, 5) is filled and (5, 5), where it was defined, stays clear.
    /// </summary>
    static string Used(string attributes) => $"""<defs><path id="p" d="M0 0H10V10H0Z"/></defs><use href="#p" {attributes}/>""";

    /// <summary>
    /// The gradient passed in must have the id "p", which the fill refers to. The square covers the
    /// whole drawing, so any pixel can be sampled.
    /// </summary>
    static string Gradient(string gradient) => $"""<defs>{gradient}</defs><rect width="20" height="20" fill="url(#p)"/>""";
}
