namespace Varnell.Modes;

/// <summary>The catalogue of shapes by category, and the draws from it. The uneven bounds of both draws are part of the tuning.</summary>
public sealed class ShapeCtrl
{
    ILookup<int, Dat_Shape> all_shape = null!;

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

    public static ShapeRoot GetShapeTrans(Dat_Shape shape, float size, out ShapeItem originItem, Node parent)
    {
        var view = Templates.Get("shapeRoot").Instantiate(parent).Require<ShapeRoot>();
        view.Init(shape, size, out originItem);
        return view;
    }

    public void Init() => all_shape = Configs.Shape.Values.ToLookup(row => row.Type, row => new Dat_Shape(row));

    public Dat_Shape DrawFrom(int category) => all_shape[category].ElementAt(Rng.ForModes.Range(0, all_shape[category].Count()));
}
