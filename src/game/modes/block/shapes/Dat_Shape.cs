namespace Varnell.Modes;

/// <summary>One shape of the catalogue: its cells, as offsets from the first.</summary>
public sealed class Dat_Shape
{
    public readonly TShape config;
    public readonly List<AVec2> coords = [];

    /// <summary>The offset, in cells, that centres the shape's bounding box.</summary>
    readonly Vector2 geoCenter;

    public Dat_Shape(TShape config)
    {
        this.config = config;
        CommonTool.GetCoords(config.Coordinate, (x, y) => coords.Add(new AVec2(x, y)));
        var points = coords.ConvertAll(cell => new Vector2(cell.x, cell.y));
        geoCenter = -(points.Aggregate(Vector2.Min) + points.Aggregate(Vector2.Max)) / 2;
    }

    public IEnumerable<AVec2> CellsAt(AVec2 anchor) => coords.Select(cell => new AVec2(anchor.x + cell.x, anchor.y + cell.y));

    public Vector2 GetRenderPos(int x, int y, float size) => (geoCenter + new Vector2(x, y)) * size;

    /// <summary>How much higher than others the shape is held. It goes by the shape's width.</summary>
    public float GetOffsetY(float size) => Math.Abs(geoCenter.X) * size;
}
