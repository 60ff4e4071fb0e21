namespace Varnell.Modes;

/// <summary>What lies on the block board, and the rules that need only that: where a shape fits, and which lines are full.</summary>
public sealed class BlockGrid<T> where T : class
{
    readonly T?[,] content = new T?[ZuvoruzPlayCtrl.Column, ZuvoruzPlayCtrl.Row];

    public IEnumerable<T> All => mapCtrl.Cells.Select(cell => this[cell]).OfType<T>();

    public IEnumerable<AVec2> EmptyCells => mapCtrl.Cells.Where(CheckCellPos);

    /// <summary>Nothing lies outside the board.</summary>
    public T? this[AVec2 cell]
    {
        get => IsInside(cell) ? content[cell.x, cell.y] : null;
        set => content[cell.x, cell.y] = value;
    }

    /// <summary>Whether a cell is on the board and empty.</summary>
    public bool CheckCellPos(AVec2 cell) => IsInside(cell) && this[cell] is null;

    public bool Fits(Dat_Shape shape, AVec2 anchor) => shape.CellsAt(anchor).All(CheckCellPos);

    /// <summary>The cells on which the shape's first cell can be dropped.</summary>
    public IEnumerable<AVec2> PlacesFor(Dat_Shape shape) => EmptyCells.Where(anchor => Fits(shape, anchor));

    /// <summary>The cells of all full rows and then of all full columns, each once, with some cells taken as filled.</summary>
    public List<AVec2> FullLines(params IReadOnlyCollection<AVec2> alsoFilled) =>
        [.. HorizontalCheck(alsoFilled).Union(VerticalCheck(alsoFilled))];

    public IEnumerable<AVec2> HorizontalCheck(IReadOnlyCollection<AVec2> alsoFilled) => FullLinesBy(cell => cell.y, alsoFilled);

    public IEnumerable<AVec2> VerticalCheck(IReadOnlyCollection<AVec2> alsoFilled) => FullLinesBy(cell => cell.x, alsoFilled);

    /// <summary>What lies on the eight cells around one.</summary>
    public List<T> CheckNearByPos(AVec2 cell) =>
        [.. mapCtrl.Cells.Where(other => AreNeighbours(cell, other)).Select(other => this[other]).OfType<T>()];

    public AVec2? GetRandomEmpty() => EmptyCells.ToList() is { Count: > 0 } empty ? Rng.ForModes.Pick(empty) : null;

    /// <summary>The first empty cell with the most neighbours, if any has one.</summary>
    public AVec2? GetMostTileEmpty() =>
        EmptyCells.Where(cell => CheckNearByPos(cell).Count > 0).Cast<AVec2?>().MaxBy(cell => CheckNearByPos(cell!.Value).Count);

    static bool AreNeighbours(AVec2 a, AVec2 b) => Math.Max(Math.Abs(a.x - b.x), Math.Abs(a.y - b.y)) == 1;

    static bool IsInside(AVec2 cell) => cell is { x: >= 0 and < ZuvoruzPlayCtrl.Column, y: >= 0 and < ZuvoruzPlayCtrl.Row };

    IEnumerable<AVec2> FullLinesBy(Func<AVec2, int> lineOf, IReadOnlyCollection<AVec2> alsoFilled) => mapCtrl.Cells.GroupBy(lineOf)
        .Where(line => line.All(cell => this[cell] is not null || alsoFilled.Contains(cell))).SelectMany(line => line);
}
