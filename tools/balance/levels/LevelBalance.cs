/*
 * Loads the level tables and boards inside EmptyHost, simulates the levels in parallel, and
 * compares the win rates range by range with their aims. Run prints a row for each range and
 * writes the chart even when an aim is missed; its result tells whether all were met.
 */
namespace Dovoru.Tools;

/// <summary>Plays every shipped level as a <see cref="SensiblePlayer"/>, and holds the win rates against what the game aims at.</summary>
static class LevelBalance
{
    const int GamesPerLevel = 200;
    const double LowestRate = 0.2;

    static readonly (int First, int Last, double Least, double Most)[] Ranges =
    [
        (1, 10, 0.95, 1), (11, 50, 0.75, 0.9),
        (51, 200, 0.5, 0.75), (201, 1000, 0.5, 0.75), (1001, 5000, 0.5, 0.75), (5001, 10050, 0.5, 0.75),
    ];

    /// <summary>Prints the table and writes the chart; false when a range misses its aim.</summary>
    public static bool Run(TextWriter output, string chartPath)
    {
        double[] rates = Play();
        output.WriteLine($"| Levels | Mean win rate | Lowest | Highest | Aim |\n|---|---|---|---|---|");
        bool isBalanced = true;
        foreach (var (first, last, least, most) in Ranges)
        {
            // Levels count from 1 and the array from 0, so 11 to 50 becomes rates[10..50], which
            // is 40 rates.
            double[] range = rates[(first - 1)..last];
            // The mean must lie within the aim, and no single level may fall below 0.2; in the
            // first range each level must reach 0.95 by itself.
            bool isMet = range.Average() >= least && range.Average() <= most && range.Min() >= (first == 1 ? least : LowestRate);
            isBalanced &= isMet;
            string aim = $"{least:P0} to {most:P0}{(isMet ? "" : ": missed")}";
            output.WriteLine($"| {first}-{last} | {range.Average():P0} | {range.Min():P0} | {range.Max():P0} | {aim} |");
        }

        File.WriteAllText(chartPath, WinRateChart.Draw(rates));
        output.WriteLine($"The chart of these win rates is written to {Path.GetFullPath(chartPath)}.");
        return isBalanced;
    }

    static double[] Play()
    {
        TLevel[] levels = [];
        Dictionary<string, BoardCover> covers = [];
        EmptyHost.Run(_ =>
        {
            AssetManager.instance.Init();
            Configs.LoadConfig();
            levels = [.. Configs.Level.Values];
            // Levels that share a map share one cover, which the parallel games only read.
            covers = levels.Select(level => level.Map).Distinct()
                .ToDictionary(name => name, name => new BoardCover(BoardShape.Load(name)!));
        });

        // AsOrdered keeps each rate at its level's index, and a random source per level keeps its
        // deals independent of how threads are scheduled.
        return [.. levels.AsParallel().AsOrdered().Select((level, index) =>
            SensiblePlayer.WinRate(covers[level.Map], level.Difficulty, GamesPerLevel, new RandomSource(index)))];
    }
}
