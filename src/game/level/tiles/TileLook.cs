namespace Varnell.Levels;

/// <summary>How a tile looks in the world, on every layered board.</summary>
public static class TileLook
{
    /// <summary>The side of a tile's top, and so the distance between neighbours, in world units.</summary>
    public const float Side = 1.2f;

    /// <summary>How far a tile's thickness shows below its top.</summary>
    public const float Thickness = 0.12f;

    const float FaceSide = 0.94f;
    const float FaceRise = 0.02f;

    public static Color Covered => new(0.6f, 0.6f, 0.6f);

    /// <summary>A blank tile with its collider, for a template. Its hidden child "txt" holds its drawing order, for debugging.</summary>
    public static Node Build() => new Node("Tile").Sorted(0)
        .With(
            new SpriteView
            {
                Sprite = Art.Static("board/tile_body"),
                Offset = new Vector2(0, -Thickness / 2),
                FaceSize = new Vector2(FaceSide),
                FaceOffset = new Vector2(0, FaceRise),
            },
            new BoxCollider { Size = new Vector2(Side) })
        .Holding(new Label().OnNode("txt").Scaled(1 / Camera.CanvasUnitsPerWorldUnit).Inactive());
}
