namespace Varnell.Ui;

/// <summary>An image that shows nothing, rather than a plain box, until it has a sprite.</summary>
public sealed class PictureImage : Image
{
    protected override void Draw(DrawList list, in DrawState state)
    {
        if (Sprite is not null)
        {
            base.Draw(list, state);
        }
    }
}
