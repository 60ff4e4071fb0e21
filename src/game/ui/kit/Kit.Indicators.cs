namespace Varnell.Ui;

// These take their changing parts as arguments, so that a template can keep hold of them in passing.
public static partial class Kit
{
    /// <summary>A progress bar around a <see cref="Fill"/> and, if given, a <see cref="Number"/>.</summary>
    public static Image Bar(float width, Node fill, Node? text = null, float height = 36, bool onScene = false)
    {
        text?.Get<Label>()?.Font(Math.Max(20, height * 0.66f)).Stretched(8, -4, 8, -4);
        return Capsule(Piece(onScene ? "track_dark" : "track"), width, height).Named("Bar").Holding(fill.Stretched(3), text);
    }

    /// <summary>The filling of a <see cref="Bar"/>; set its <see cref="Image.FillAmount"/>.</summary>
    public static Image Fill(Tone tone = Tone.Go, float amount = 0) =>
        new BarFill { Sprite = Art.Piece("bar", tone), FillAmount = amount }.OnNode("Fill");

    /// <summary>A red dot on its parent's top right corner.</summary>
    public static Image Dot() => Piece("dot").Named("Dot").Floating(Anchor.TopRight, -12, -12);

    /// <summary>A count on its parent's top right corner.</summary>
    public static Image Badge(Node count, Tone tone = Tone.Alert, float width = 46) =>
        Tag(tone, count, width, 46).Named("Badge").Floating(Anchor.TopRight, -8, -6);

    /// <summary>A coloured label with a white edge, such as "New".</summary>
    public static Image Tag(Tone tone, Node text, float width = 140, float height = 44)
    {
        text.Get<Label>()?.OnColor(tone).Font(Math.Max(20, height * 0.56f)).Stretched(6, 0, 6, 0);
        return Capsule(Piece("pill", tone), width, height).Named("Tag").Holding(text);
    }

    /// <summary>A slanted red seal for a bargain.</summary>
    public static Image Seal(Node text, float size = 120)
    {
        text.Get<Label>()?.OnColor(Tone.Alert).Font(size * 0.28f).Stretched(size * 0.14f);
        return Piece("burst").Named("Seal").Sized(size).Turned(12).Holding(text);
    }

    /// <summary>A dark pill with an icon at its left end and, if it has a handler, a plus button at its right.</summary>
    public static Image Counter(Node icon, Node value, Action? onAdd = null, float width = 220)
    {
        value.Get<Label>()?.OnColor(Tone.Quiet).Font(29).Stretched(48, 0, onAdd is null ? 14 : 40, 0);
        return Capsule(Piece("track_dark"), width, 50).Named("Counter").Holding(
            value,
            icon.Sized(68).At(Anchor.Left, 12, 0),
            onAdd is null ? null : Button(Tone.Go, Symbol.Plus, onAdd, 54).At(Anchor.Right, -12, -2));
    }

    /// <summary>A brown pill with a clock, for the time that is left.</summary>
    public static Image Timer(Node time, float width = 220) =>
        Pill(Palette.Ink, width, 44, Plain(time, 26).Stretched(44, 0, 12, 0), Picture("clock", 56).At(Anchor.Left, 14, 1)).Named("Timer");

    /// <summary>A golden cell with a picture and, below it, a count.</summary>
    public static Image Cell(Node icon, Node? count = null, float size = 124)
    {
        count?.Get<Label>()?.Font(Math.Max(22, size * 0.25f)).Sized(size + 8, size * 0.34f).At(Anchor.Bottom, 0, size * 0.13f);
        var cell = Piece("cell").Named("Cell");
        cell.SliceScale = Math.Min(1, size / cell.Node.Width);
        return cell.Sized(size).Holding(icon.Sized(size * 0.72f).At(0, size * (count is null ? 0.02f : 0.07f)), count);
    }

    public static UIIconBase RewardCell(float size = 124) =>
        View<UIIconBase>(cell => Cell(cell.m_imgIcon = Picture(), cell.m_txtContent = Number(), size));

    public static BaseItemUI ItemCell(float size = 124) =>
        View<BaseItemUI>(cell => Cell(cell.mIcon = Picture(), cell.mNum = Number(), size));

    static Image Pill(Color color, float width, float height, params IEnumerable<Node?> children) =>
        Capsule(Piece("pill"), width, height).Named("Pill").Tinted(color).Holding(children);

    static Image Capsule(Image image, float width, float height)
    {
        image.SliceScale = height / image.Node.Height;
        return image.Sized(width, height);
    }

    /// <summary>White without an outline, filling a dark pill.</summary>
    static Node Plain(Node text, float fontSize)
    {
        text.Get<Label>()?.Font(fontSize).Tinted(Color.White).Also(label => label.OutlineColor = Color.Clear);
        return text.Stretched(6, 0, 6, 0);
    }
}
