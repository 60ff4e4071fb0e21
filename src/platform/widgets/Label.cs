namespace Dovoru.Platform;

/// <summary>
/// A text in its node's rectangle. It wraps, then shrinks to fit, and is never cut; a side of the rectangle that is 0 sets no limit.
/// It is laid out again only when something about it has changed.
/// </summary>
public class Label : Graphic, IMeasurable
{
    /// <summary>
    /// A greyed text's outline is darkened by this, since greying alone leaves a light outline on a light face: a disabled button's
    /// label stays legible whatever its colour was.
    /// </summary>
    static readonly Color GreyedOutline = new(0.55f, 0.55f, 0.55f);

    // These never change once made, so a copy of the label can share them.
    TextLayout? fitted;
    TextLayout? unwrapped;
    TextLayout? wrapped;
    TextBlock? block;

    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    /// <summary>A key of the content's font list.</summary>
    public string Font { get; set; } = Fonts.DefaultKey;

    public float FontSize { get; set; } = 32;
    public float MinFontSize { get; set; } = 20;
    public bool ShrinkToFit { get; set; } = true;
    public bool Wrap { get; set; } = true;
    public float LineSpacing { get; set; } = 1;
    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>Heavier still than the bold face in which every text is set.</summary>
    public bool IsBold { get; set; }

    /// <summary>Whether color and size tags count. Switch it off for what a player has typed.</summary>
    public bool IsRich { get; set; } = true;

    /// <summary>Clear for no outline.</summary>
    public Color OutlineColor { get; set; } = Color.Clear;

    /// <summary>As a share of the font size.</summary>
    public float OutlineWidth { get; set; } = 0.12f;

    /// <summary>How far the outline sits below the letters, as a share of the font size.</summary>
    public float OutlineDrop { get; set; } = 0.035f;

    /// <summary>Clear for no shadow.</summary>
    public Color ShadowColor { get; set; } = Color.Clear;

    public Vector2 ShadowOffset { get; set; } = new(0, -3);

    public IGlyphMover? GlyphMover
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    /// <summary>The width at the full font size without wrapping.</summary>
    public float PreferredWidth => LayOut(ref unwrapped, Vector2.Zero, FontSize).Size.X;

    /// <summary>The height at the full font size, wrapped to the node's width.</summary>
    public float PreferredHeight => LayOut(ref wrapped, new Vector2(Node.Rect.Width, 0), FontSize).Size.Y;

    /// <summary>The size of the text as it is drawn.</summary>
    public Vector2 FittedSize => Fitted.Size;

    public float FittedFontSize => Fitted.FontSize;

    /// <summary>True when the text is larger than its rectangle even at the smallest font size.</summary>
    public bool IsOverflowing => Fitted.IsOverflowing;

    /// <summary>True when a word is broken across lines even at the smallest font size.</summary>
    public bool SplitsWord => Fitted.SplitsWord;

    public string MissingGlyphs => Fonts.MissingGlyphs(Text, Font);

    TextLayout Fitted => LayOut(ref fitted, Node.Rect.Size, ShrinkToFit ? MinFontSize : FontSize);

    /// <summary>Asks the <see cref="GlyphMover"/> again at the next drawing.</summary>
    public void Refresh() => block = null;

    protected internal override void Draw(DrawList list, in DrawState state)
    {
        var layout = Fitted;
        var outline = state.IsGrey ? OutlineColor * GreyedOutline : OutlineColor;
        var look = new TextLook(Color.WithAlpha(1), IsBold, outline, OutlineWidth, OutlineDrop, ShadowColor, ShadowOffset);
        if (block is null || block.Layout != layout || block.Look != look || block.Area != Node.Rect || block.Align != Align)
        {
            block = new TextBlock(layout, look, Node.Rect, Align, GlyphMover);
        }

        list.Add(block, block.Bounds, state, Color.White.WithAlpha(Color.A));
    }

    /// <summary>The local place of a caret before the UTF-16 character at <paramref name="index"/>, in one line without tags.</summary>
    internal Rect CaretRect(int index)
    {
        const float CaretWidth = 2.5f;
        float offset = 0;
        foreach (var character in Text.AsSpan(0, Math.Min(index, Text.Length)).EnumerateRunes())
        {
            offset += Fonts.Find(Font, Fonts.Language, character).Advance * FittedFontSize;
        }

        float height = FittedFontSize * TextLayout.LineHeight;
        var corner = Align.TopLeftOf(FittedSize with { Y = height }, Node.Rect);
        return new Rect(corner.X + offset, corner.Y - height, CaretWidth, height);
    }

    TextLayout LayOut(ref TextLayout? known, Vector2 room, float minFontSize)
    {
        var request = new TextRequest(Text, Font, Fonts.Language, FontSize, minFontSize, LineSpacing, Wrap, IsRich, room);
        return known?.Request == request ? known : known = new TextLayout(request);
    }
}
