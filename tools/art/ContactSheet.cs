/*
 * Collects sprites and captions in a draw list and renders them as one PNG. The constructor fixes
 * the sheet's size from the count and lays the paper first, so that what Draw and Caption add
 * later lies on top; ToPng comes last. The sheet hangs below y = 0, so later rows have lower y.
 */
namespace Dovoru.Tools;

/// <summary>One picture of many sprites in a grid of cells. One unit is one pixel.</summary>
sealed class ContactSheet
{
    const float CaptionHeight = 24;
    const float Gap = 10;

    static readonly Color Paper = Color.Rgb(0x5b86b5);

    readonly DrawList list = new();
    readonly DrawState state;
    readonly Vector2 cell;
    readonly int columns;

    public ContactSheet(int count, int columns, Vector2 cell)
    {
        this.cell = cell;
        this.columns = Math.Min(columns, count);
        // With 30 sprites, 12 columns and cells of 128, the pitch is 138 by 162 and three rows
        // give 1666 by 496.
        var size = new Vector2(this.columns, MathF.Ceiling((float)count / columns)) * Pitch + new Vector2(Gap);
        state = new DrawState(Matrix3x2.Identity, 1, new Rect(0, -size.Y, size.X, size.Y), IsGrey: false);
        list.Add(null, state.Clip, state, Paper);
    }

    Vector2 Pitch => cell + new Vector2(Gap, Gap + CaptionHeight);

    /// <summary>
    /// In that sheet index 13 is column 1 of row 1, so its lower left corner is (148, -300).
    /// </summary>
    public Rect Cell(int index) => new(Gap + index % columns * Pitch.X, -Gap - index / columns * Pitch.Y - cell.Y, cell.X, cell.Y);

    /// <summary>Draws a sprite as large as fits in an area.</summary>
    public void Draw(Sprite sprite, Rect area, Color tint)
    {
        var ratio = area.Size / sprite.Size;
        // The smaller ratio keeps the sprite's proportions and leaves it inside the area.
        list.Add(sprite, Rect.Around(area.Center, sprite.Size * MathF.Min(ratio.X, ratio.Y)), state, tint);
    }

    public void Caption(int index, string text)
    {
        var area = new Rect(Cell(index).Min.X, Cell(index).Min.Y - CaptionHeight, cell.X, CaptionHeight);
        var layout = new TextLayout(new TextRequest(text, Fonts.DefaultKey, "en", 15, 8, 1, Wrap: false, IsRich: false, area.Size));
        var block = new TextBlock(layout, new TextLook { Color = Color.White }, area, TextAlign.Center, mover: null);
        list.Add(block, block.Bounds, state, Color.White);
    }

    public byte[] ToPng()
    {
        using var screenshots = new Screenshots();
        return screenshots.Take(list, state.Clip, state.Clip.Size);
    }
}
