namespace Varnell.Modes;

/// <summary>One shape of the catalogue: its cells, as offsets from the first.</summary>
public sealed class Dat_Shape
{
    public readonly TShape config;
    public readonly List<Dat_Coord> coords = [];

    /// <summary>The offset, in cells, that centres the shape's bounding box.</summary>
    readonly float geoCenterX, geoCenterY;

    public Dat_Shape(TShape config)
    {
        this.config = config;
        CommonTool.GetCoords(config.Coordinate, (x, y) => coords.Add(new Dat_Coord(x, y)));
        geoCenterX = -(coords.Min(coord => coord.x) + coords.Max(coord => coord.x)) / 2f;
        geoCenterY = -(coords.Min(coord => coord.y) + coords.Max(coord => coord.y)) / 2f;
    }

    public IEnumerable<AVec2> CellsAt(AVec2 anchor) => coords.Select(coord => coord.From(anchor));

    public Vector2 GetRenderPos(int x, int y, float size) => new Vector2(geoCenterX + x, geoCenterY + y) * size;

    /// <summary>How much higher than others the shape is held. It goes by the shape's width.</summary>
    public float GetOffsetY(float size) => Math.Abs(geoCenterX) * size;
}
