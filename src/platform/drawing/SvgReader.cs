/*
 * Turns SVG text into a recorded Skia picture. Read parses the text with SvgXml, takes the view
 * box from the root, and has Check hold the whole tree against Grammar while it gathers the ids;
 * only then does a Painter walk the tree and draw on the recording canvas. Style is immutable and
 * passes down the recursion, while transforms, clips and group opacity live in the canvas's saved
 * states. One Painter serves one drawing, since its depth, spending and chain of uses run through
 * the whole walk. A fault is thrown where it is found and ends the read.
 */
using System.Globalization;
using SkiaSharp;

namespace Dovoru.Platform;

/// <summary>
/// Reads the SVG that the art is drawn in and records it as a picture in the units of its view box. It knows only the elements,
/// attributes and paints that the art uses, and refuses anything else with the file, line and element, so that nothing is
/// quietly drawn otherwise than it was drawn.
/// </summary>
static class SvgReader
{
    /// <summary>
    /// How much a drawing may come to once its uses are expanded, counted in the elements drawn and in the points of their
    /// outlines and clips, the stops of their gradients and the dashes of their strokes. The largest art comes to under 15,000;
    /// the limit keeps a few lines of uses that multiply one another, or that multiply a long path or a gradient of many stops,
    /// and fine dashes, from taking seconds and a hundred megabytes to record or to paint.
    /// </summary>
    public const int MostDrawn = 200_000;

    // What every drawn element may carry. Those before "opacity" pass to the children.
    static readonly string[] Inherited =
        ["fill", "fill-opacity", "fill-rule", "stroke", "stroke-width", "stroke-linecap", "stroke-linejoin", "stroke-dasharray"];

    /// <summary>
    /// Static fields are set in the order they stand in, so this must come after Inherited, which
    /// it copies, and before Grammar, which copies it.
    /// </summary>
    static readonly string[] Painted = [.. Inherited, "opacity", "transform", "id"];

    // The attributes of each element, and the elements it may hold.
    static readonly Dictionary<string, (string[] Attributes, string[] Children)> Grammar = new()
    {
        ["svg"] = ([.. Painted, "xmlns", "viewBox", "data-slice"], Drawn("defs", "linearGradient", "radialGradient", "clipPath")),
        ["g"] = ([.. Painted, "clip-path"], Drawn("defs", "linearGradient", "radialGradient", "clipPath")),
        ["defs"] = (["id"], Drawn("linearGradient", "radialGradient", "clipPath")),
        ["use"] = ([.. Painted, "href", "x", "y"], []),
        ["path"] = ([.. Painted, "d"], []),
        ["rect"] = ([.. Painted, "x", "y", "width", "height", "rx", "ry"], []),
        ["circle"] = ([.. Painted, "cx", "cy", "r"], []),
        ["ellipse"] = ([.. Painted, "cx", "cy", "rx", "ry"], []),
        ["linearGradient"] = (["id", "gradientUnits", "x1", "y1", "x2", "y2"], ["stop"]),
        ["radialGradient"] = (["id", "gradientUnits", "cx", "cy", "r"], ["stop"]),
        ["stop"] = (["offset", "stop-color", "stop-opacity"], []),
        ["clipPath"] = (["id"], ["path", "rect", "circle", "ellipse"]),
    };

    /// <summary>The drawing in a file; an <see cref="InvalidDataException"/> names what it cannot draw.</summary>
    public static SKPicture Read(string file) => Read(File.ReadAllText(file), file);

    public static SKPicture Read(string text, string name)
    {
        var root = SvgXml.Parse(text, name);
        var (view, _) = Frame(root);
        // Filled for the whole document before anything is drawn, so a use or a paint may name an
        // element that stands further down.
        var ids = new Dictionary<string, SvgXml.Element>();
        Check(root, ids);

        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(view.Size));
        // Moves the view's corner to the picture's origin: with the view box "10 20 100 50", a
        // shape at (10, 20) is recorded at (0, 0).
        canvas.Translate(-view.Left, -view.Top);
        using var painter = new Painter(canvas, ids);
        // The root is drawn as a group, so its own opacity, transform and paints apply. It doesn't
        // pass through Draw, which is why depth starts at one.
        painter.Group(root, Style.Initial, 0, 0, root.Children);
        return recorder.EndRecording();
    }

    /// <summary>
    /// The size and nine-slice edges of the drawing in a document, read from its root tag alone and just as the drawing reads
    /// them; an <see cref="InvalidDataException"/> where the document has none that it can be drawn at.
    /// </summary>
    public static (Vector2 Size, Border Slice) Measure(string text, string name)
    {
        // Check doesn't run here, so a document can have a size and still be refused by Read.
        var (view, slice) = Frame(SvgXml.Parse(text, name, rootOnly: true));
        return (new Vector2(view.Width, view.Height), slice);
    }

    static (SKRect View, Border Slice) Frame(SvgXml.Element root)
    {
        if (root.Name != "svg")
        {
            throw root.Fault("is not an SVG document");
        }

        // Takes exactly four numbers, with a width and height above zero. A missing view box comes
        // as an empty array and fails the same way.
        var view = Numbers(root, "viewBox") is [var left, var top, > 0 and var width, > 0 and var height]
            ? SKRect.Create(left, top, width, height)
            : throw root.Fault("has no view box");
        // An absent and a blank data-slice both mean no edges. The last arm may index the
        // attribute, since numbers can only have come from one that is there.
        var slice = Numbers(root, "data-slice") switch
        {
            [] => default,
            [var fromLeft, var fromTop, var fromRight, var fromBottom] => new Border(fromLeft, fromTop, fromRight, fromBottom),
            _ => throw root.Fault($"has \"{root.Attributes["data-slice"]}\" for data-slice, where four numbers belong"),
        };
        return (view, slice);
    }

    static string[] Drawn(params string[] others) => ["g", "use", "path", "rect", "circle", "ellipse", .. others];

    /// <summary>
    /// Walks the whole tree, also the parts that are never drawn, so an unused definition with an
    /// unknown attribute still refuses the document.
    /// </summary>
    static void Check(SvgXml.Element element, Dictionary<string, SvgXml.Element> ids)
    {
        if (!Grammar.TryGetValue(element.Name, out var grammar))
        {
            throw element.Fault("is not an element that the game draws");
        }

        foreach (string attribute in element.Attributes.Keys)
        {
            if (!grammar.Attributes.Contains(attribute))
            {
                throw element.Fault($"has the attribute \"{attribute}\", which the game does not draw");
            }
        }

        if (element.Attributes.TryGetValue("id", out string? id) && !ids.TryAdd(id, element))
        {
            throw element.Fault($"repeats the id \"{id}\"");
        }

        foreach (var child in element.Children)
        {
            // An unknown child is passed over here, so that its own Check reports it as unknown
            // rather than as misplaced.
            if (Grammar.ContainsKey(child.Name) && !grammar.Children.Contains(child.Name))
            {
                throw child.Fault($"cannot stand in <{element.Name}>");
            }

            Check(child, ids);
        }
    }

    static float Number(SvgXml.Element element, string attribute, float absent = 0) =>
        element.Attributes.TryGetValue(attribute, out string? text) ? Number(element, attribute, text) : absent;

    /// <summary>
    /// The invariant culture keeps 1.5 the same whatever the machine's language. Units such as
    /// "10px" are refused, and so are values too large for a float.
    /// </summary>
    static float Number(SvgXml.Element element, string attribute, string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number)
            ? number
            : throw element.Fault($"has \"{text}\" for {attribute}, where a plain number belongs");

    static float[] Numbers(SvgXml.Element element, string attribute) =>
        element.Attributes.TryGetValue(attribute, out string? text)
            ? [.. text.Split([' ', ',', '\n', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries).Select(word => Number(element, attribute, word))]
            : [];

    /// <summary>
    /// Absent counts as 1, fully opaque, and a number out of range is clamped rather than refused.
    /// </summary>
    static float Fraction(SvgXml.Element element, string attribute) => Math.Clamp(Number(element, attribute, 1), 0, 1);

    /// <summary>A fill or stroke: nothing, a colour, or a gradient.</summary>
    readonly record struct Paint(SKColor Color, SvgXml.Element? Gradient)
    {
        public static readonly Paint None = new(SKColors.Empty, null);

        /// <summary>
        /// A gradient paint carries an empty colour, so the gradient has to be tested as well as
        /// the alpha.
        /// </summary>
        public bool IsNone => Gradient is null && Color.Alpha == 0;
    }

    /// <summary>The properties that pass from an element to its children.</summary>
    sealed record Style(
        Paint Fill,
        float FillOpacity,
        SKPathFillType FillRule,
        Paint Stroke,
        float StrokeWidth,
        SKStrokeCap Cap,
        SKStrokeJoin Join,
        float[] Dashes)
    {
        /// <summary>
        /// What the root inherits: a black fill and no stroke, with a width of 1 ready for an
        /// element that sets only the stroke's colour.
        /// </summary>
        public static readonly Style Initial =
            new(new Paint(SKColors.Black, null), 1, SKPathFillType.Winding, Paint.None, 1, SKStrokeCap.Butt, SKStrokeJoin.Miter, []);
    }

    /// <summary>
    /// Draws the checked tree. The canvas belongs to the caller; the joined clip paths are the
    /// painter's own and go with it.
    /// </summary>
    sealed class Painter(SKCanvas canvas, Dictionary<string, SvgXml.Element> ids) : IDisposable
    {
        // What the uses being expanded name, which none of them may name again, and the first of these uses, which stands in the
        // drawing itself and is named when a limit is passed.
        readonly HashSet<SvgXml.Element> expanding = [];
        SvgXml.Element? outermostUse;

        // The area of each clip path, joined once however many elements it clips.
        readonly Dictionary<SvgXml.Element, SKPath> clips = [];

        // How deep the element being drawn stands, the root counting as one, and how much has been drawn; both go through uses,
        // so that the limits on the document hold for what it draws.
        int depth = 1;
        double drawn;

        public void Dispose()
        {
            foreach (var area in clips.Values)
            {
                area.Dispose();
            }
        }

        /// <summary>
        /// The order matters: the element's transform comes first, then the offset inside it, then
        /// the clip in the units that result, and last the layer that the children are drawn on.
        /// </summary>
        public void Group(SvgXml.Element element, Style inherited, float x, float y, IEnumerable<SvgXml.Element> children)
        {
            var style = Restyle(element, inherited);
            int saved = canvas.Save();
            Transform(element);
            canvas.Translate(x, y);
            if (element.Attributes.TryGetValue("clip-path", out string? clip))
            {
                canvas.ClipPath(ClipOf(element, clip), antialias: true);
            }

            float opacity = Fraction(element, "opacity");
            if (opacity < 1)
            {
                // Only the alpha of this paint counts. The children are composed first and then
                // faded together, so that overlapping ones don't show through one another.
                using var layer = new SKPaint { Color = SKColors.Black.WithAlpha(ToByte(opacity)) };
                canvas.SaveLayer(layer);
            }

            foreach (var child in children)
            {
                Draw(child, style);
            }

            // Going back to the count from before the first save also closes the layer, if one was
            // opened.
            canvas.RestoreToCount(saved);
        }

        void Draw(SvgXml.Element element, Style style)
        {
            Spend(element, 1);
            if (++depth > SvgXml.DeepestNesting)
            {
                throw (outermostUse ?? element).Fault($"nests the drawing deeper than {SvgXml.DeepestNesting} elements, which the game does not draw");
            }

            // Definitions, gradients and clip paths match no case: they draw nothing where they
            // stand, but have been counted as one element.
            switch (element.Name)
            {
                case "g":
                    Group(element, style, 0, 0, element.Children);
                    break;
                case "use":
                    Use(element, style);
                    break;
                case "path" or "rect" or "circle" or "ellipse":
                    Shape(element, style);
                    break;
            }

            depth--;
        }

        /// <summary>
        /// Callers count a step before they put it on the canvas, so too large a drawing stops
        /// short of that work.
        /// </summary>
        void Spend(SvgXml.Element element, double amount)
        {
            drawn += amount;
            if (drawn > MostDrawn)
            {
                throw (outermostUse ?? element).Fault($"brings the drawing past {MostDrawn} elements, points, stops and dashes, which the game does not draw");
            }
        }

        void Use(SvgXml.Element element, Style style)
        {
            var target = Reference(element, element.Attributes.GetValueOrDefault("href") ?? "", "href", "g", "path");
            // Holds the targets on the way down only. A group "a" that holds a use of "a" fails at
            // the second Add, while two uses side by side both pass, as the target is removed in
            // between.
            if (!expanding.Add(target))
            {
                throw element.Fault("refers to itself");
            }

            outermostUse ??= element;
            // The target inherits from the use and not from the group it was defined in, and x and
            // y shift it within the use's own transform.
            Group(element, style, Number(element, "x"), Number(element, "y"), [target]);
            expanding.Remove(target);
            // Only the use that set the field clears it, so inner ones leave the outer one in
            // place for later faults.
            if (outermostUse == element)
            {
                outermostUse = null;
            }
        }

        void Shape(SvgXml.Element element, Style inherited)
        {
            // Comes before the test for an empty outline, so a bad paint or reference faults even
            // on a shape that shows nothing.
            var style = Restyle(element, inherited);
            using var path = Outline(element);
            Spend(element, path.PointCount);
            if (path.IsEmpty)
            {
                return;
            }

            path.FillType = style.FillRule;
            bool fills = !style.Fill.IsNone;
            bool strokes = !style.Stroke.IsNone && style.StrokeWidth > 0;
            float opacity = Fraction(element, "opacity");
            int saved = canvas.Save();
            Transform(element);

            // A translucent shape that is both filled and stroked is composed first, so that the fill doesn't show through the stroke.
            float alpha = opacity;
            if (fills && strokes && opacity < 1)
            {
                using var layer = new SKPaint { Color = SKColors.Black.WithAlpha(ToByte(opacity)) };
                canvas.SaveLayer(layer);
                // The layer already fades the whole; with 0.5 in the paints too, the shape would
                // come out at 0.25.
                alpha = 1;
            }

            // Measured in the shape's own units, before its transform and without the stroke's
            // width. This is the box that a gradient's shares refer to, for fill and stroke alike.
            var bounds = path.TightBounds;
            if (fills)
            {
                using var fill = PaintOf(element, style.Fill, alpha * style.FillOpacity, bounds);
                if (fill is not null)
                {
                    if (element.Name == "rect" && path.IsRect)
                    {
                        canvas.DrawRect(bounds, fill);
                    }
                    else
                    {
                        canvas.DrawPath(path, fill);
                    }
                }
            }

            if (strokes)
            {
                using var stroke = PaintOf(element, style.Stroke, alpha, bounds);
                if (stroke is not null)
                {
                    stroke.Style = SKPaintStyle.Stroke;
                    stroke.StrokeWidth = style.StrokeWidth;
                    stroke.StrokeCap = style.Cap;
                    stroke.StrokeJoin = style.Join;
                    if (style.Dashes.Length > 0)
                    {
                        // The pattern repeats once per sum of its lengths: a path 100 long with
                        // dashes 3 and 2 makes 20 rounds of two, which is 40. A list that adds up
                        // to zero has become an empty one in Dashes, so the divisor isn't zero.
                        Spend(element, LengthOf(path) / style.Dashes.Sum() * style.Dashes.Length);
                    }

                    using var dashes = style.Dashes.Length > 0 ? SKPathEffect.CreateDash(style.Dashes, 0) : null;
                    stroke.PathEffect = dashes;
                    canvas.DrawPath(path, stroke);
                }
            }

            canvas.RestoreToCount(saved);
        }

        void Transform(SvgXml.Element element)
        {
            if (element.Attributes.TryGetValue("transform", out string? text))
            {
                var matrix = MatrixOf(element, text);
                canvas.Concat(in matrix);
            }
        }

        /// <summary>
        /// The path stays in clips and is disposed with the painter, so callers must not dispose
        /// it. Its points are counted at each use, also when the area has been joined before.
        /// </summary>
        SKPath ClipOf(SvgXml.Element element, string reference)
        {
            var clip = Reference(element, Url(element, reference), "clip-path", "clipPath");
            if (!clips.TryGetValue(clip, out var area))
            {
                area = Join(clip);
                clips.Add(clip, area);
            }

            Spend(element, area.PointCount);
            return area;
        }

        static SKPath Join(SvgXml.Element clip)
        {
            // A clip path without shapes keeps this empty area, and clipping to it hides
            // everything.
            var area = new SKPath();
            foreach (var shape in clip.Children)
            {
                using var outline = Outline(shape);
                if (shape.Attributes.TryGetValue("transform", out string? text))
                {
                    outline.Transform(MatrixOf(shape, text));
                }

                // Holds the previous area, so that it is disposed at the end of the round, after
                // the union has been made from it.
                using var before = area;
                // The first shape is copied, because its outline is disposed with this round. Op
                // gives null when it can't join the two.
                area = area.IsEmpty ? new SKPath(outline) : area.Op(outline, SKPathOp.Union) ?? throw clip.Fault("has shapes that cannot be joined");
            }

            return area;
        }

        static double LengthOf(SKPath path)
        {
            using var measure = new SKPathMeasure(path);
            double length = 0;
            do
            {
                // Each contour is measured by itself, and the first is current from the start,
                // hence the test at the end. Two separate lines of 10 give 20.
                length += measure.Length;
            }
            while (measure.NextContour());
            return length;
        }

        static SKMatrix MatrixOf(SvgXml.Element element, string transform) =>
            SvgPath.Transform(transform) ?? throw element.Fault($"has the transform \"{transform}\", which the game cannot read");

        /// <summary>
        /// Gives a new paint that the caller disposes, or null when there is nothing to paint with:
        /// no stops, or a box without area.
        /// </summary>
        SKPaint? PaintOf(SvgXml.Element element, Paint paint, float alpha, SKRect bounds)
        {
            if (paint.Gradient is not { } gradient)
            {
                return new SKPaint { IsAntialias = true, Color = paint.Color.WithAlpha(ToByte(paint.Color.Alpha / 255f * alpha)) };
            }

            var stops = gradient.Children;
            Spend(element, stops.Count);
            if (stops.Count == 0)
            {
                return null;
            }

            var colors = new SKColor[stops.Count];
            var offsets = new float[stops.Count];
            for (int i = 0; i < stops.Count; i++)
            {
                var color = ColorOf(stops[i], "stop-color", stops[i].Attributes.GetValueOrDefault("stop-color") ?? "#000");
                colors[i] = color.WithAlpha(ToByte(color.Alpha / 255f * Fraction(stops[i], "stop-opacity")));
                // Offsets may not fall, so each is raised to at least the one before it: 0, 0.6,
                // 0.4 becomes 0, 0.6, 0.6.
                offsets[i] = Math.Max(Math.Clamp(Number(stops[i], "offset"), 0, 1), i > 0 ? offsets[i - 1] : 0);
            }

            if (stops.Count == 1)
            {
                // One stop is a plain colour; the call ends in the branch for colours, as the new
                // paint has no gradient.
                return PaintOf(element, new Paint(colors[0], null), alpha, bounds);
            }

            var matrix = SKMatrix.Identity;
            bool inUserSpace = false;
            switch (gradient.Attributes.GetValueOrDefault("gradientUnits"))
            {
                case "userSpaceOnUse":
                    inUserSpace = true;
                    break;
                case null or "objectBoundingBox":
                    // A straight level line has a box without height, into which the gradient
                    // can't be scaled, so nothing is painted.
                    if (bounds.Width <= 0 || bounds.Height <= 0)
                    {
                        return null;
                    }

                    // Maps the unit square onto the box: for one at (10, 20) that is 100 by 50,
                    // the place (0.5, 0.5) becomes (60, 45).
                    matrix = SKMatrix.CreateScaleTranslation(bounds.Width, bounds.Height, bounds.Left, bounds.Top);
                    break;
                case var units:
                    throw gradient.Fault($"has the units \"{units}\", which the game does not draw");
            }

            // In user space a coordinate left out is a share of the view, which the game does not draw.
            float Coordinate(string attribute, float inBox) =>
                inUserSpace && inBox != 0 && !gradient.Attributes.ContainsKey(attribute)
                    ? throw gradient.Fault($"leaves out {attribute}, which a gradient in user space must give")
                    : Number(gradient, attribute, inBox);

            using var shader = gradient.Name == "linearGradient"
                ? SKShader.CreateLinearGradient(
                    new SKPoint(Coordinate("x1", 0), Coordinate("y1", 0)),
                    new SKPoint(Coordinate("x2", 1), Coordinate("y2", 0)),
                    colors,
                    offsets,
                    SKShaderTileMode.Clamp,
                    matrix)
                : SKShader.CreateRadialGradient(
                    new SKPoint(Coordinate("cx", 0.5f), Coordinate("cy", 0.5f)),
                    Coordinate("r", 0.5f) is >= 0 and var radius ? radius : throw gradient.Fault("has a negative radius"),
                    colors,
                    offsets,
                    SKShaderTileMode.Clamp,
                    matrix);
            // With a shader, the colour gives only its alpha, which fades the stops on top of
            // their own opacity.
            return new SKPaint { IsAntialias = true, Shader = shader, Color = SKColors.Black.WithAlpha(ToByte(alpha)) };
        }

        /// <summary>
        /// Starts from the parent's style and replaces only what the element states. Since a style
        /// isn't changed in place, siblings don't see each other's values.
        /// </summary>
        Style Restyle(SvgXml.Element element, Style style)
        {
            foreach (string property in Inherited)
            {
                if (!element.Attributes.TryGetValue(property, out string? text))
                {
                    continue;
                }

                // The last arm takes any remaining name as a dash list, so a property added to
                // Inherited needs an arm of its own.
                style = property switch
                {
                    "fill" => style with { Fill = PaintOf(element, property, text) },
                    "fill-opacity" => style with { FillOpacity = Fraction(element, property) },
                    "fill-rule" => style with { FillRule = Choice(element, property, text, ("nonzero", SKPathFillType.Winding), ("evenodd", SKPathFillType.EvenOdd)) },
                    "stroke" => style with { Stroke = PaintOf(element, property, text) },
                    "stroke-width" => style with { StrokeWidth = Number(element, property, text) },
                    "stroke-linecap" => style with { Cap = Choice(element, property, text, ("butt", SKStrokeCap.Butt), ("round", SKStrokeCap.Round), ("square", SKStrokeCap.Square)) },
                    "stroke-linejoin" => style with { Join = Choice(element, property, text, ("miter", SKStrokeJoin.Miter), ("round", SKStrokeJoin.Round), ("bevel", SKStrokeJoin.Bevel)) },
                    _ => style with { Dashes = Dashes(element, property) },
                };
            }

            return style;
        }

        /// <summary>
        /// A name that isn't found gives the default tuple, whose Name is null, and so falls
        /// through to the fault.
        /// </summary>
        static T Choice<T>(SvgXml.Element element, string property, string text, params (string Name, T Value)[] choices) =>
            choices.FirstOrDefault(choice => choice.Name == text) is { Name: not null } chosen
                ? chosen.Value
                : throw element.Fault($"has \"{text}\" for {property}, which the game does not draw");

        static float[] Dashes(SvgXml.Element element, string property)
        {
            if (element.Attributes[property] == "none")
            {
                return [];
            }

            float[] dashes = Numbers(element, property);
            if (dashes.Any(dash => dash < 0))
            {
                throw element.Fault($"has a negative length in {property}");
            }

            // An odd list is repeated to make it even, and a list that adds up to nothing draws a solid line.
            return dashes.Sum() == 0 ? [] : dashes.Length % 2 == 1 ? [.. dashes, .. dashes] : dashes;
        }

        Paint PaintOf(SvgXml.Element element, string property, string text) => text switch
        {
            "none" => Paint.None,
            _ when text.StartsWith("url(", StringComparison.Ordinal) =>
                new Paint(SKColors.Empty, Reference(element, Url(element, text), property, "linearGradient", "radialGradient")),
            _ => new Paint(ColorOf(element, property, text), null),
        };

        /// <summary>
        /// The length is tested because SKColor also parses forms with alpha, which are refused
        /// here; opacity has attributes of its own.
        /// </summary>
        static SKColor ColorOf(SvgXml.Element element, string property, string text) =>
            text.StartsWith('#') && (text.Length == 4 || text.Length == 7) && SKColor.TryParse(text, out var color)
                ? color
                : throw element.Fault($"has \"{text}\" for {property}, where a colour such as #f80 or #ff8800 belongs");

        /// <summary>
        /// Keeps the hash, so "url(#glow)" gives "#glow", the same form as an href, which Reference
        /// expects.
        /// </summary>
        static string Url(SvgXml.Element element, string text) =>
            text.StartsWith("url(#", StringComparison.Ordinal) && text.EndsWith(')')
                ? text[4..^1]
                : throw element.Fault($"has \"{text}\", where a reference such as url(#name) belongs");

        /// <summary>
        /// The kind is tested too, so a fill can't name a path, nor a use a gradient.
        /// </summary>
        SvgXml.Element Reference(SvgXml.Element element, string reference, string attribute, params string[] kinds) =>
            reference.StartsWith('#') && ids.TryGetValue(reference[1..], out var target) && kinds.Contains(target.Name)
                ? target
                : throw element.Fault($"has {attribute} \"{reference}\", which names no <{string.Join("> or <", kinds)}>");

        /// <summary>
        /// Builds the shape in its own units and leaves its transform to the caller, who also
        /// disposes the path. A rect, circle or ellipse with a size of zero or less comes out
        /// empty, and Shape then draws nothing.
        /// </summary>
        static SKPath Outline(SvgXml.Element shape)
        {
            using var path = new SKPathBuilder();
            switch (shape.Name)
            {
                case "path":
                    string d = shape.Attributes.GetValueOrDefault("d") ?? "";
                    if (!SvgPath.TryAppend(path, d, out int position))
                    {
                        throw shape.Fault($"has a path that cannot be read from \"{d[position..Math.Min(d.Length, position + 20)]}\"");
                    }

                    break;
                case "rect":
                    float width = Number(shape, "width"), height = Number(shape, "height");
                    // Here -1 marks a radius that is absent, which takes the other's value: rx 5
                    // alone gives (5, 5), and neither gives (0, 0). The next line sets both at
                    // once, so each side still reads the old values.
                    float rx = Number(shape, "rx", -1), ry = Number(shape, "ry", -1);
                    (rx, ry) = (rx < 0 ? Math.Max(ry, 0) : rx, ry < 0 ? Math.Max(rx, 0) : ry);
                    var rect = SKRect.Create(Number(shape, "x"), Number(shape, "y"), width, height);
                    if (width > 0 && height > 0)
                    {
                        // Begun where the top edge begins, as in SVG, so that its dashes fall where the artist saw them.
                        using var rounded = new SKRoundRect(rect, Math.Min(rx, width / 2), Math.Min(ry, height / 2));
                        path.AddRoundRect(rounded, SKPathDirection.Clockwise, 0);
                    }

                    break;
                case "circle":
                    float r = Number(shape, "r");
                    if (r > 0)
                    {
                        path.AddCircle(Number(shape, "cx"), Number(shape, "cy"), r);
                    }

                    break;
                case "ellipse":
                    float cx = Number(shape, "cx"), cy = Number(shape, "cy"), radiusX = Number(shape, "rx"), radiusY = Number(shape, "ry");
                    if (radiusX > 0 && radiusY > 0)
                    {
                        path.AddOval(new SKRect(cx - radiusX, cy - radiusY, cx + radiusX, cy + radiusY));
                    }

                    break;
            }

            return path.Detach();
        }
    }

    /// <summary>
    /// Clamps first so that the cast can't overflow; 0.5 gives 127.5, which rounds to 128.
    /// </summary>
    static byte ToByte(float fraction) => (byte)MathF.Round(Math.Clamp(fraction, 0, 1) * 255);
}
