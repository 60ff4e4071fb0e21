namespace Varnell.Modes;

/// <summary>
/// Finds the way between two cells through free ones, which may lead around the board. Two corners at most make a link; for any
/// other pair it records the line that shows why not.
/// </summary>
public sealed class LinkGameHelper(IReadOnlyDictionary<AVec2, int> occupancy)
{
    const int MostCorners = 2;

    /// <summary>The corners of the last check, from its first cell on.</summary>
    public List<AVec2> CornerList { get; private set; } = [];

    /// <summary>The cells of the last check, from the first to the second.</summary>
    public List<AVec2> LinkeLinePath { get; private set; } = [];

    /// <summary>The other cells of a cell's row and column, nearest first.</summary>
    public static IEnumerable<AVec2> Crucifix(AVec2 PostionB) => Enumerable.Range(1, LInkConst.READYY - 2)
        .SelectMany(i => new AVec2[] { new(-i, 0), new(i, 0), new(0, -i), new(0, i) })
        .Select(offset => new AVec2(PostionB.x + offset.x, PostionB.y + offset.y))
        .Where(cell => cell is { x: >= 0 and < LInkConst.READYX, y: >= 0 and < LInkConst.READYY });

    public bool ChekeLine(AVec2 PostionA, AVec2 PostionB)
    {
        var way = Direct(PostionA, PostionB) ?? OneCorner(PostionA, PostionB) ?? TwoCorner(PostionA, PostionB) ?? ThreeCorner(PostionA, PostionB);
        CornerList = way ?? FailLinePath(PostionA, PostionB);
        LinkeLinePath = [PostionA];
        foreach (var end in CornerList.Append(PostionB))
        {
            LinkeLinePath.AddRange([.. Between(LinkeLinePath[^1], end), end]);
        }

        return way is { Count: <= MostCorners };
    }

    static bool AreInLine(AVec2 a, AVec2 b) => a.x == b.x || a.y == b.y;

    /// <summary>Straight where it can be, else an L that leaves the first cell vertically, whatever lies in the way.</summary>
    static List<AVec2> FailLinePath(AVec2 a, AVec2 b) => AreInLine(a, b) ? [] : [new AVec2(a.x, b.y)];

    static IEnumerable<AVec2> Between(AVec2 a, AVec2 b)
    {
        var (stepX, stepY) = (Math.Sign(b.x - a.x), Math.Sign(b.y - a.y));
        int distance = Math.Abs(b.x - a.x) + Math.Abs(b.y - a.y);
        return Enumerable.Range(1, distance - 1).Select(k => new AVec2(a.x + k * stepX, a.y + k * stepY));
    }

    bool IsFree(AVec2 cell) => occupancy.GetValueOrDefault(cell) == 0;

    bool IsClear(AVec2 a, AVec2 b) => a != b && AreInLine(a, b) && Between(a, b).All(IsFree);

    // Each of these gives the corners of a way, or null when there is none.
    List<AVec2>? Direct(AVec2 a, AVec2 b) => IsClear(a, b) ? [] : null;

    List<AVec2>? OneCorner(AVec2 a, AVec2 b) => AreInLine(a, b) ? null : Through([new(b.x, a.y), new(a.x, b.y)], a, b, Direct);

    List<AVec2>? TwoCorner(AVec2 a, AVec2 b) => Through(Crucifix(b), a, b, OneCorner);

    List<AVec2>? ThreeCorner(AVec2 a, AVec2 b) => Through(Crucifix(b), a, b, TwoCorner);

    List<AVec2>? Through(IEnumerable<AVec2> lastCorners, AVec2 a, AVec2 b, Func<AVec2, AVec2, List<AVec2>?> wayTo)
    {
        foreach (var corner in lastCorners)
        {
            if (IsFree(corner) && IsClear(corner, b) && wayTo(a, corner) is { } before)
            {
                return [.. before, corner];
            }
        }

        return null;
    }
}
