namespace Varnell.Modes;

/// <summary>The cells of the block board: x counts columns from the left, and y rows from the bottom.</summary>
public sealed class mapCtrl
{
    public const float CellSize = 76;
    public const float BoardSize = ZuvoruzPlayCtrl.Column * CellSize;

    public readonly MapCell[,] mapCells = new MapCell[ZuvoruzPlayCtrl.Column, ZuvoruzPlayCtrl.Row];

    /// <summary>From the board's lower left corner to its middle.</summary>
    static readonly Vector2 posOffset = new(BoardSize / 2);

    Node mapRoot = null!;

    /// <summary>Every cell, column by column.</summary>
    public static IReadOnlyList<AVec2> Cells => field ??=
    [
        .. from x in Enumerable.Range(0, ZuvoruzPlayCtrl.Column)
           from y in Enumerable.Range(0, ZuvoruzPlayCtrl.Row)
           select new AVec2(x, y),
    ];

    public MapCell this[AVec2 cell] => mapCells[cell.x, cell.y];

    /// <summary>Truncation makes a point just beyond the left or the bottom edge count as inside.</summary>
    public static AVec2 CellAt(Vector2 pointOnBoard) =>
        new((int)((pointOnBoard.X + posOffset.X) / CellSize), (int)((pointOnBoard.Y + posOffset.Y) / CellSize));

    public void Init()
    {
        mapRoot = ZuvoruzPlayCtrl.instance.mapRoot;
        BuildMap();
    }

    void BuildMap()
    {
        foreach (var cell in Cells)
        {
            var obj = Templates.Get("mapCell").Instantiate(mapRoot).Named($"cell{cell.x}_{cell.y}");
            obj.LocalPosition = new Vector2(cell.x + 0.5f, cell.y + 0.5f) * CellSize - posOffset;
            mapCells[cell.x, cell.y] = new MapCell(obj, cell);
        }
    }
}
