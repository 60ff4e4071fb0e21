namespace Varnell.Modes;

/// <summary>
/// Finds the way between two cells through free ones, which may lead around the board. Two corners at most make a link; for any
/// other pair it records the line that shows why not.
/// </summary>
public sealed class LinkGameHelper(IReadOnlyDictionary<AVec2, int> occupancy)
{
    readonly int[,] allLinkItem = GetAllLinkSiteToInt2(occupancy);

    /// <summary>The corners of the last check, from its first cell on.</summary>
    public List<AVec2> CornerList { get; private set; } = [];

    /// <summary>The cells of the last check, from the first to the second.</summary>
    public List<AVec2> LinkeLinePath { get; private set; } = [];

    /// <summary>The other cells of a cell's row and column, nearest first.</summary>
    public static IEnumerable<AVec2> Crucifix(AVec2 PostionB) => Enumerable.Range(1, LInkConst.READYY - 2)
        .SelectMany(i => new AVec2[] { new(-i, 0), new(i, 0), new(0, -i), new(0, i) })
        .Select(offset => new AVec2(PostionB.x + offset.x, PostionB.y + offset.y))
        .Where(cell => cell is { x: >= 0 and < LInkConst.READYX, y: >= 0 and < LInkConst.READYY });

    public static int[,] GetAllLinkSiteToInt2(IReadOnlyDictionary<AVec2, int> AllItemsInfoDic)
    {
        var grid = new int[LInkConst.READYX, LInkConst.READYY];
        foreach (var (cell, value) in AllItemsInfoDic)
        {
            grid[cell.x, cell.y] = value;
        }

        return grid;
    }

    public bool ChekeLine(AVec2 PostionA, AVec2 PostionB)
    {
        (LinkeLinePath, CornerList) = ([PostionA], []);
        Action<AVec2, AVec2>? recordLink = IsDirect(PostionA, PostionB) ? DirectPath
            : OneCorner(PostionA, PostionB) ? OneCornerPath
            : TwoCorner(PostionA, PostionB) ? TwoCornerPath
            : null;
        var record = recordLink ?? (ThreeCorner(PostionA, PostionB) ? ThreeCornerPath : FailLinePath);
        record(PostionA, PostionB);
        return recordLink is not null;
    }

    /// <summary>The cells of a row or a column from the first to the second, both included.</summary>
    static IEnumerable<AVec2> Run(AVec2 a, AVec2 b) => Enumerable.Range(0, Math.Abs(b.x - a.x) + Math.Abs(b.y - a.y) + 1)
        .Select(k => new AVec2(a.x + k * Math.Sign(b.x - a.x), a.y + k * Math.Sign(b.y - a.y)));

    static List<AVec2> FailHorizonPath(AVec2 a, AVec2 b) => a.y == b.y ? [.. Run(a, b)] : [];

    static List<AVec2> FailVertivalPath(AVec2 a, AVec2 b) => a.x == b.x ? [.. Run(a, b)] : [];

    bool IsFree(AVec2 cell) => allLinkItem[cell.x, cell.y] == 0;

    bool IsOpen(AVec2 a, AVec2 b) => a != b && Run(a, b).All(cell => cell == a || cell == b || IsFree(cell));

    bool Horizon(AVec2 a, AVec2 b) => a.y == b.y && IsOpen(a, b);

    bool Vertival(AVec2 a, AVec2 b) => a.x == b.x && IsOpen(a, b);

    bool IsDirect(AVec2 a, AVec2 b) => Horizon(a, b) || Vertival(a, b);

    bool OneCorner(AVec2 a, AVec2 b) => OnlyCorners(a, b).Any();

    bool TwoCorner(AVec2 a, AVec2 b) => LastCorners(a, b, OneCorner).Any();

    bool ThreeCorner(AVec2 a, AVec2 b) => LastCorners(a, b, TwoCorner).Any();

    /// <summary>The corners at which a single turn joins two cells, the one in the second's column first.</summary>
    IEnumerable<AVec2> OnlyCorners(AVec2 a, AVec2 b) =>
        new AVec2[] { new(b.x, a.y), new(a.x, b.y) }.Where(corner => IsFree(corner) && IsDirect(a, corner) && IsDirect(corner, b));

    /// <summary>The free cells in sight of the second cell that the first one reaches, nearest first.</summary>
    IEnumerable<AVec2> LastCorners(AVec2 a, AVec2 b, Func<AVec2, AVec2, bool> reaches) =>
        Crucifix(b).Where(corner => IsFree(corner) && IsDirect(corner, b) && reaches(a, corner));

    // Each of these extends the recorded path, which already ends at its first cell.
    void HorizonPath(AVec2 a, AVec2 b) => LinkeLinePath.AddRange(Run(a, new AVec2(b.x, a.y)).Skip(1));

    void VertivalPath(AVec2 a, AVec2 b) => LinkeLinePath.AddRange(Run(a, new AVec2(a.x, b.y)).Skip(1));

    void DirectPath(AVec2 a, AVec2 b)
    {
        if (a.y == b.y)
        {
            HorizonPath(a, b);
        }
        else
        {
            VertivalPath(a, b);
        }
    }

    void OneCornerPath(AVec2 a, AVec2 b) => PathThrough(a, OnlyCorners(a, b).First(), b, DirectPath);

    void TwoCornerPath(AVec2 a, AVec2 b) => PathThrough(a, LastCorners(a, b, OneCorner).First(), b, OneCornerPath);

    void ThreeCornerPath(AVec2 a, AVec2 b) => PathThrough(a, LastCorners(a, b, TwoCorner).First(), b, TwoCornerPath);

    void PathThrough(AVec2 a, AVec2 lastCorner, AVec2 b, Action<AVec2, AVec2> pathToCorner)
    {
        pathToCorner(a, lastCorner);
        CornerList.Add(lastCorner);
        DirectPath(lastCorner, b);
    }

    /// <summary>Straight where it can be, else an L that leaves the first cell vertically, whatever lies in the way.</summary>
    void FailLinePath(AVec2 a, AVec2 b) =>
        LinkeLinePath = a.y == b.y ? FailHorizonPath(a, b) : a.x == b.x ? FailVertivalPath(a, b) : FailOneCornerPath(a, b);

    List<AVec2> FailOneCornerPath(AVec2 a, AVec2 b)
    {
        var corner = new AVec2(a.x, b.y);
        CornerList.Add(corner);
        return [.. FailVertivalPath(a, corner).Union(FailHorizonPath(corner, b))];
    }
}
