namespace Dovoru.Tools;

/// <summary>The rhythm of the game: which board each level gets, and how many tile types.</summary>
internal sealed class LevelPlan(IReadOnlyList<RatedBoard> boards, RandomSource random)
{
    /// <summary>No map comes twice within this many levels.</summary>
    public const int RepeatDistance = 100;

    private const int FamilyDistance = 8;
    private const int EndlessStart = 201;

    // Ten levels make a wave with two crests, each followed by a short, easy level. A step is a win rate and a share of the full size.
    private static readonly (double WinRate, double Size)[] Wave =
    [
        (0.92, 0.5), (0.8, 0.62), (0.72, 0.72), (0.62, 0.8), (0.48, 0.9), (0.9, 0.55), (0.76, 0.68), (0.66, 0.78), (0.56, 0.88), (0.4, 1),
    ];

    private readonly Dictionary<int, RatedBoard> chosen = [];

    /// <summary>Call it for the levels in order.</summary>
    public (string Map, int Types) Choose(int level)
    {
        var (winRate, size) = Wave[(level - 1) % Wave.Length];
        winRate = double.Lerp(1, winRate, Math.Min(1, 0.55 + level / 250.0));
        size *= Math.Min(210, 100 + level * 0.5) * random.Range(0.88f, 1.08f);

        var recentFamilies = Recent(level, FamilyDistance).Select(board => board.Family).ToHashSet();
        var board = chosen[level] = boards.Except(Recent(level, RepeatDistance)).Where(board => !recentFamilies.Contains(board.Family))
            .MinBy(board => Math.Abs(board.TileCount / size - 1) + 2 * Math.Abs(board.Nearest(winRate).WinRate - winRate) + random.Range(0, 0.25f))!;
        return (board.Name, board.Nearest(winRate).Types);
    }

    // After the last level the game goes on with those from EndlessStart, so the last ones are their neighbours too.
    private IEnumerable<RatedBoard> Recent(int level, int distance) => Enumerable.Range(level - distance, distance)
        .Concat(Enumerable.Range(EndlessStart, Math.Max(0, level + distance + 1 - Chapters.LastLevel)))
        .Select(chosen.GetValueOrDefault).OfType<RatedBoard>();
}
