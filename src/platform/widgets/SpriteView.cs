namespace Dovoru.Platform;

/// <summary>
/// A sprite in the world, centred on its node at a hundredth of its native size and tinted by the colour. A second sprite, the
/// face, can be drawn on top of it, so that a tile is one component.
/// </summary>
public class SpriteView : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>In world units; null for the native size.</summary>
    public Vector2? Size { get; set; }

    /// <summary>In world units.</summary>
    public Vector2 Offset { get; set; }

    public Sprite? Face { get; set; }

    /// <summary>In world units; null for the native size.</summary>
    public Vector2? FaceSize { get; set; }

    /// <summary>In world units.</summary>
    public Vector2 FaceOffset { get; set; }

    public bool IsGrey { get; set; }

    /// <summary>How far the colours move towards white, from 0 to 1.</summary>
    public float Brighten { get; set; }

    protected internal override void Draw(DrawList list, in DrawState state)
    {
        var inCanvasUnits = state with { World = Matrix3x2.CreateScale(1 / Camera.CanvasUnitsPerWorldUnit) * state.World };
        DrawSprite(list, inCanvasUnits, Sprite, Size, Offset);
        DrawSprite(list, inCanvasUnits, Face, FaceSize, FaceOffset);
    }

    void DrawSprite(DrawList list, in DrawState state, Sprite? sprite, Vector2? size, Vector2 offset)
    {
        if (sprite is not null)
        {
            var rect = Rect.Around(offset * Camera.CanvasUnitsPerWorldUnit, size * Camera.CanvasUnitsPerWorldUnit ?? sprite.Size);
            list.Add(sprite, rect, state, new Shade(Color, IsGrey, Brighten), sliceScale: 1);
        }
    }
}
