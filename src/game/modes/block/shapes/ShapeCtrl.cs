namespace Varnell.Modes;

/// <summary>The catalogue of shapes by category, and the draws from it. The uneven bounds of both draws are part of the tuning.</summary>
public sealed class ShapeCtrl
{
    readonly ILookup<int, Dat_Shape> all_shape = Configs.Shape.Values.ToLookup(row => row.Type, row => new Dat_Shape(row));

    /// <summary>Given when nothing else in the tray fits.</summary>
    public Dat_Shape RescueShape => all_shape[1].First();

    public static int CategoryOf(TZuvoruzLevel row, int draw) =>
        draw <= row.Block1 ? 1
        : draw < row.Block1 + row.Block2 ? 2
        : draw < row.Block1 + row.Block2 + row.Block3 ? 3
        : draw < row.Block1 + row.Block2 + row.Block3 + row.Block4 ? 4
        : 5;

    public static SpecialTileType KindOf(TZuvoruzLevel row, int draw) =>
        draw <= row.Blank ? SpecialTileType.None : draw < row.Blank + row.Stone ? SpecialTileType.Stone : SpecialTileType.Bom;

    public static SpecialTileType GetShapeItemByRank(TZuvoruzLevel row) => KindOf(row, Rng.Range(0, row.Blank + row.Stone + row.Bomb + 1));

    public Dat_Shape GetShapeByRank(TZuvoruzLevel row)
    {
        var shapes = all_shape[CategoryOf(row, Rng.Range(0, row.Block1 + row.Block2 + row.Block3 + row.Block4 + row.Block5 + 1))];
        return shapes.ElementAt(Rng.Range(0, shapes.Count()));
    }
}
