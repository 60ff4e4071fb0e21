/*
 * Times the classic level with the most tiles, and the fast mode, each in its own game. Both
 * methods bring the game to a board, time the steady scenes first and end by playing it through
 * MeasurePlay, which spreads taps over frames. A timed frame holds the game's step as well as the
 * drawing.
 */
namespace Dovoru.Tools;

/// <summary>The benchmark's scenes in the real game, on the level with the largest board.</summary>
static class LevelBench
{
    const int Builds = 60;

    /// <summary>A very fast player's pace: six tiles a second.</summary>
    public const int FramesPerTap = 10;

    public static void Measure(BenchReport report)
    {
        using var game = GameDriver.Start(level: GuideUnlock.NEWMAP_LEVEL + 1);
        using var window = new BenchWindow(game.Host);
        var level = LevelWithLargestBoard();
        game.Classic.OnClickSelectLevel(int.Parse(level.ID));
        game.WaitForLevel();

        report.Add($"The largest board ({game.Classic.Board!.TilesCount} tiles), redrawn in full", Timings.OfSteady(window.FullFrame));
        report.Add("The same, finding the covered tiles", Timings.OfSteady(game.Classic.Board.RefreshCovering));
        report.Add("The same, building and dealing it", Timings.OfSteady(() => Deal(game, level), Builds));
        game.Step(2);
        // The win is planned on the board that the last deal left, and the whole plan is made
        // before the timing starts, so its cost is in no frame.
        report.Add("The same, played fast", MeasurePlay(game, window, game.PlanWin().ConvertAll(tile => GameDriver.PointOf(tile.Node))));
    }

    public static void MeasureFastMode(BenchReport report)
    {
        using var game = GameDriver.Start(level: GuideUnlock.NEWMAP_LEVEL + 1);
        using var window = new BenchWindow(game.Host);
        game.DismissDialogs();
        JumpManager.instance.JumpSystemByID(JumpSystem.FAST_GAME);
        var board = game.WaitForFastGame().mMap!;
        report.Add($"The fast mode ({board.TilesCount} tiles), redrawn in full", Timings.OfSteady(window.FullFrame));

        // Triples from the top down, so that the game can be played without looking.
        var tiles = board.Tiles.Reverse().ToList();
        // Handing out the sorted types puts equal ones side by side: 2, 1, 2, 1, 1, 2 becomes 1,
        // 1, 1, 2, 2, 2. ConvertAll copies the types first, so SetType can't disturb the sorting.
        foreach (var (tile, type) in tiles.Zip(tiles.ConvertAll(tile => tile.mType).Order()))
        {
            tile.SetType(type);
        }

        report.Add("The same, played fast", MeasurePlay(game, window, tiles.ConvertAll(tile => GameDriver.PointOf(tile.Node))));
    }

    /// <summary>
    /// Levels can share a map, so each map is parsed once. Its size is the sum of the tiles in its
    /// layers.
    /// </summary>
    static TLevel LevelWithLargestBoard() => Configs.Level.Values.DistinctBy(level => level.Map)
        .MaxBy(level => MapJon.Parse(Assets.Text($"{MapBuilder.Package}/{level.Map}")!)!.l.Sum(layer => layer.t.Count))!;

    static void Deal(GameDriver game, TLevel level)
    {
        game.Classic.TryDeal(new MapBuilder(), level, keepTopOrder: false);
        game.Host.Step();
    }

    static Timings MeasurePlay(GameDriver game, BenchWindow window, List<Vector2> points) =>
        MeasurePlay(game, window, points.Count, tap => points[tap]);

    /// <summary>Times every frame of a run of taps. Each tap's screen point is asked for as it begins.</summary>
    public static Timings MeasurePlay(GameDriver game, BenchWindow window, int taps, Func<int, Vector2> pointOf)
    {
        int frame = 0;
        var point = Vector2.Zero;
        return Timings.Of(runs: taps * FramesPerTap, action: () =>
        {
            // Frame 23 is phase 3 of tap 2. The finger goes down in phase 0 and up in phase 5, at
            // the remembered point even if the tile has moved since. Input is queued before the
            // window steps the game.
            var (tap, phase) = Math.DivRem(frame++, FramesPerTap);
            if (phase == 0)
            {
                game.Host.Input.QueueDown(Input.MouseFinger, point = pointOf(tap));
            }
            else if (phase == FramesPerTap / 2)
            {
                game.Host.Input.QueueUp(Input.MouseFinger, point);
            }

            window.Frame();
        });
    }
}
