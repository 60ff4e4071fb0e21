/*
 * Checks how text is broken into lines, shrunk to fit, read for tags and outlined when greyed.
 * LayOut builds a layout from a text and a room, and LinesOf joins its lines with a bar, so breaks
 * can be compared as plain strings. Room widths come from measuring other texts.
 */
namespace Dovoru.Platform.Tests;

public sealed class TextLayoutTests
{
    const float FontSize = 40;

    /// <summary>
    /// The width of asWideAs becomes the room, so no glyph width is written down. In 消除方块。好 four
    /// characters would fit, but the full stop may not begin a line, so 块 moves down with it.
    /// </summary>
    [Theory]
    [InlineData("one two three", "one two ", "one two|three")]
    [InlineData("one\n\ntwo", "one two", "one||two")]
    [InlineData("well-known", "well-kno", "well-|known")]
    [InlineData("one oui !", "one oui ", "one|oui !")]
    [InlineData("三つそろえて消そう", "三つそろえ", "三つそろえ|て消そう")]
    [InlineData("消除方块。好", "消除方块", "消除方|块。好")]
    [InlineData("Clear every tile to win", "Clear every tile to ", "Clear every tile|to win")]
    [InlineData("今日のプレゼント", "今日のプレゼン", "今日のプレゼ|ント")]
    [InlineData("nnnnnn", "nnnn", "nnnn|nn")]
    public void Breaks_lines_where_a_reader_expects(string text, string asWideAs, string expected) =>
        Assert.Equal(expected, LinesOf(LayOut(text, new Vector2(LayOut(asWideAs).Size.X, 0))));

    /// <summary>Greying alone would leave a light outline on a light face, as on a disabled gold button.</summary>
    [Theory]
    [InlineData(false, 0.43f)]
    [InlineData(true, 0.24f)]
    public void A_greyed_text_is_outlined_darker(bool isGrey, float expectedGrey)
    {
        var label = new Label { Text = "Claim", OutlineColor = Color.Rgb(0xb4610a) }.OnNode().Sized(200, 60);
        var list = new DrawList();
        label.Draw(list, new DrawState(Matrix3x2.Identity, 1, Rect.Around(Vector2.Zero, new Vector2(1000)), isGrey));

        var drawn = list.Commands[0];
        var outline = drawn.Shade.Apply(((TextBlock)drawn.Art!).Look.Outline);
        // A grey has equal channels, so red alone gives its level. The coloured outline is reduced
        // to its luminance of 0.43, which the greyed one must undercut.
        Assert.Equal(expectedGrey, isGrey ? outline.R : Vector3.Dot(new(outline.R, outline.G, outline.B), Shade.Luminance), 0.01f);
    }

    [Fact]
    public void Shrinks_before_splitting_a_word_and_overflows_only_at_the_smallest_size()
    {
        const string Word = "Einstellungen";
        float width = LayOut(Word).Size.X;

        // Three quarters of the width needs size 40 * 0.75 = 30, still above the minimum of 20, so
        // the word stays whole.
        var shrunk = LayOut(Word, new Vector2(width * 0.75f, 200), minFontSize: 20);
        Assert.Equal((Word, 30, false), (LinesOf(shrunk), shrunk.FontSize, shrunk.IsOverflowing));

        // Fitting here would take size 12, so shrinking stops at 20 and the rest overflows.
        // Removing the bars leaves open where the word is split.
        var cramped = LayOut(Word, new Vector2(width * 0.3f, 30), minFontSize: 20);
        Assert.Equal((Word, 20, true), (LinesOf(cramped).Replace("|", ""), cramped.FontSize, cramped.IsOverflowing));
    }

    [Fact]
    public void Tags_nest_and_unknown_ones_stay_text()
    {
        const string Text = "<color=#ff0000>a<size=80><color=#00ff00>b</color>c</size></color>d<x>";
        var layout = LayOut(Text);
        var (red, green) = (Color.Rgb(0xff0000), Color.Rgb(0x00ff00));

        Assert.Equal("abcd<x>", LinesOf(layout));
        // Size 80 over the base of 40 is scale 2. A closing tag returns to the enclosing value: c
        // is red again but still large.
        Assert.Equal([(red, 1), (green, 2), (red, 2), (null, 1)],
            layout.LettersOf(layout.Lines[0])[..4].ToArray().Select(l => (l.Color, l.Scale)));
        Assert.Equal(2 * LayOut("a").Size.Y, layout.Size.Y);
        Assert.Equal(Text, LinesOf(new TextLayout(layout.Request with { IsRich = false })));
    }

    [Fact]
    public void Only_characters_that_no_font_has_are_missing() =>
        Assert.Equal("\U0010fffd", Fonts.MissingGlyphs("Añß Жё 日本語 한글\n\U0010fffd"));

    /// <summary>
    /// A room left at zero sets no limit, which gives a text's natural size.
    /// </summary>
    static TextLayout LayOut(string text, Vector2 room = default, float minFontSize = FontSize) =>
        new(new TextRequest(text, Fonts.DefaultKey, "en", FontSize, minFontSize, 1, Wrap: true, IsRich: true, room));

    static string LinesOf(TextLayout layout) =>
        string.Join('|', layout.Lines.Select(line => string.Concat(layout.LettersOf(line).ToArray().Select(letter => letter.Character))));
}
