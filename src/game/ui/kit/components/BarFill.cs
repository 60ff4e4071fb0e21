namespace Varnell.Ui;

/// <summary>The filling of a bar: <see cref="Image.FillAmount"/> shortens it instead of cutting it, so both ends stay round.</summary>
public sealed class BarFill : Image
{
    protected override void Draw(DrawList list, in DrawState state)
    {
        if (FillAmount <= 0 || Sprite is null)
        {
            return;
        }

        var rect = Node.Rect;
        float width = Unfused.Lerp(Math.Min(rect.Height, rect.Width), rect.Width, FillAmount);
        float left = IsFillReversed ? rect.Max.X - width : rect.Min.X;
        list.Add(Sprite, new Rect(left, rect.Min.Y, width, rect.Height), state, new Shade(Color, IsGrey), rect.Height / Sprite.Size.Y);
    }
}
