namespace Dovoru.Tools;

/// <summary>The rhythm of the game: which board each level gets, and how many tile types.</summary>
sealed class LevelPlan(IReadOnlyList<RatedBoard> boards, RandomSource random)
{
    /// <summary>No map comes twice within this many levels.</summary>
    public const int RepeatDistance = 100;

    const int FamilyDistance = 8;
    const int EndlessStart = 201;
    const float Chance = 0.2f;
    const double WearPerUse = 0.015;

    // Ten levels make a wave with two crests, each followed by a short, easy level. A step is a win rate and a share of the full size.
    static readonly (double WinRate, double Size)[] Wave =
    [
        (0.92, 0.5), (0.8, 0.62), (0.72, 0.72), (0.62, 0.8), (0.48, 0.9), (0.9, 0.55), (0.76, 0.68), (0.66, 0.78), (0.56, 0.88), (0.4, 1),
    ];

    readonly Dictionary<int, RatedBoard> chosen = [];
    readonly Dictionary<RatedBoard, int> uses = [];

    /// <summary>Call it for the levels in order.</summary>
    public (string Map, int Types) Choose(int level)
    {
        var (winRate, size) = Wave[(level - 1) % Wave.Length];
        winRate = double.Lerp(1, winRate, Math.Min(1, 0.55 + level / 250.0));
        size *= Math.Min(210, 100 + level * 0.5) * random.Range(0.88f, 1.08f);
        int mostTypes = 11 + level / 15;

        var recentFamilies = Recent(level, FamilyDistance).Select(board => board.Family).ToHashSet();
        var board = chosen[level] = boards.Except(Recent(level, RepeatDistance)).Where(board => !recentFamilies.Contains(board.Family))
            .MinBy(board => Misfit(board) + random.Range(0, Chance))!;
        uses[board] = uses.GetValueOrDefault(board) + 1;
        return (board.Name, board.Nearest(winRate, mostTypes).Types);

        double Misfit(RatedBoard board) => Math.Abs(board.TileCount / size - 1)
            + 3 * Math.Abs(board.Nearest(winRate, mostTypes).WinRate - winRate)
            + WearPerUse * uses.GetValueOrDefault(board);
    }

    // After the last level the game goes on with those from EndlessStart, so the last ones are their neighbours too.
    IEnumerable<RatedBoard> Recent(int level, int distance) => Enumerable.Range(level - distance, distance)
        .Concat(Enumerable.Range(EndlessStart, Math.Max(0, level + distance + 1 - Chapters.LastLevel)))
        .Select(chosen.GetValueOrDefault).OfType<RatedBoard>();
}
