/*
 * Turns silhouettes into rated boards, then gives a board to each level. Write builds the families
 * first, since LevelPlan can only pick from finished boards. Map names tie the output together:
 * the name of a JSON file is also what a level row holds in Map. LevelRows walks the chapter
 * lengths with a single running level number, because the plan remembers earlier picks and must be
 * asked in rising order.
 */
namespace Dovoru.Tools;

/// <summary>Writes the level maps and the tables of levels and chapters.</summary>
static class LevelGenerator
{
    const int Seed = 2026;
    const int BoardsPerSilhouette = 12;
    const int FewestTiles = 54;
    const int MostTiles = 210;
    const int MostAttempts = 40;
    const int ButterflyInterval = 25;
    const int StarsPerLevel = 3;

    public static void Write(string contentFolder)
    {
        // Each silhouette gets its own random source, seeded by its index, so the parallel work
        // shares no random state and AsOrdered keeps the families in place. The list is built once
        // because both the maps and the plan read it.
        var boards = Silhouettes.All.Index().AsParallel().AsOrdered()
            .SelectMany(silhouette => BuildFamily(silhouette.Item.Name, silhouette.Item.Drawing, new RandomSource(Seed + silhouette.Index)))
            .ToList();
        var maps = OpeningBoards.All.Select((board, index) => (Name: OpeningName(index + 1), board.Shape))
            .Concat(boards.Select(board => (board.Name, board.Shape)));
        foreach (var (name, shape) in maps)
        {
            File.WriteAllText(Path.Combine(contentFolder, "mapconfigs", $"{name}.json"), shape.ToJson());
        }

        TableFile.Write(contentFolder, "Level", LevelRows(new LevelPlan(boards, new RandomSource(Seed))));
        TableFile.Write(contentFolder, "Map", Chapters.Lengths.Select((_, index) => ChapterRow(index + 1)));
        TableFile.Write(contentFolder, "ButterflyLevel", Enumerable.Range(1, Chapters.LastLevel / ButterflyInterval)
            .Select(count => new TButterflyLevel { ID = $"{count * ButterflyInterval}", Show = 1 }));
    }

    static string OpeningName(int level) => $"Opening{level:D2}";

    /// <summary>Different boards on one silhouette, from small to large.</summary>
    static IEnumerable<RatedBoard> BuildFamily(string name, string drawing, RandomSource random)
    {
        var stacker = new BoardStacker(random);
        int ground = BoardShape.Draw(drawing).Count();
        var (fewest, most) = (Math.Max(FewestTiles, 2 * ground), Math.Min(MostTiles, 6 * ground));
        HashSet<string> seen = [];
        for (int number = 1; number <= BoardsPerSilhouette; number++)
        {
            // Sizes rise evenly: a ground of 20 gives 54 to 120 tiles, so board 1 aims at 54,
            // board 2 at 60 and board 12 at 120.
            int tiles = fewest + (most - fewest) * (number - 1) / (BoardsPerSilhouette - 1);
            // The integer division by 9 makes misses of 0 to 8 tiles equal, and MinBy then keeps
            // the earliest. At least one attempt must differ from the boards already seen.
            var shape = Enumerable.Range(0, MostAttempts).Select(_ => stacker.Build(drawing, tiles))
                .Where(candidate => !seen.Contains(candidate.ToJson()))
                .MinBy(candidate => Math.Abs(candidate.TileCount - tiles) / 9)!;
            seen.Add(shape.ToJson());
            yield return new RatedBoard(name, number, shape, random);
        }
    }

    static IEnumerable<TLevel> LevelRows(LevelPlan plan)
    {
        var opening = OpeningBoards.All;
        int level = 0;
        foreach (var (index, length) in Chapters.Lengths.Index())
        {
            for (int inChapter = 1; inChapter <= length; inChapter++)
            {
                level++;
                var (map, types) = level <= opening.Length ? (OpeningName(level), opening[level - 1].Types) : plan.Choose(level);
                // The last level of a chapter names the next chapter's row: level 10 ends chapter
                // 1 (index 0) and gets IdBase + 2.
                bool opensChapter = inChapter == length && level < Chapters.LastLevel;
                yield return new TLevel
                {
                    ID = $"{level}",
                    Map = map,
                    MapID = $"{index + 1}",
                    LevelID = $"{inChapter}",
                    Difficulty = types,
                    BaseGold = 5,
                    StarGold1 = 1,
                    StarGold2 = 1,
                    StarGold3 = 1,
                    Condition = opensChapter ? $"{Chapters.IdBase + index + 2}" : "0",
                };
            }
        }
    }

    /// <summary>
    /// EndLevel is a running total: chapter 3 ends at 10 + 15 + 20 = 45, and its 20 levels give a
    /// MaxStar of 60.
    /// </summary>
    static TMap ChapterRow(int chapter) => new()
    {
        ID = $"{Chapters.IdBase + chapter}",
        MapID = $"{chapter}",
        UnlockStar = "0",
        EndLevel = $"{Chapters.Lengths[..chapter].Sum()}",
        UnlockItem = Chapters.RewardOf(chapter),
        MaxStar = $"{Chapters.Lengths[chapter - 1] * StarsPerLevel}",
        MapName = Chapters.NameOf(chapter),
    };
}
