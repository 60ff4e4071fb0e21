/*
 * Starts a game at level 30, sets its battle score before entering a tile battle, and times the
 * board redrawn and then tapped.
 */
namespace Dovoru.Tools;

/// <summary>The benchmark's scenes in the tile battle, against the strongest robots.</summary>
static class BattleBench
{
    const int PlayedFrames = 60 * Clock.FramesPerSecond;

    public static void Measure(BenchReport report)
    {
        using var game = GameDriver.Start(level: 30);
        using var window = new BenchWindow(game.Host);
        game.SetBattleScore(Configs.BattleScore.Values.Last().MinS);
        game.EnterBattle();
        game.WaitForBattle();

        var battle = game.TileBattle;
        report.Add($"The tile battle ({battle.mMap!.TilesCount} tiles and a robot), redrawn in full", Timings.OfSteady(window.FullFrame));
        // The tile is chosen from the board as it stands when the tap begins. Without one the tap
        // goes to the screen's centre, so the run keeps its length.
        report.Add("The same, played fast", LevelBench.MeasurePlay(game, window, PlayedFrames / LevelBench.FramesPerTap,
            _ => BattlePlayer.Choose(battle) is { } tile ? GameDriver.PointOf(tile.Node) : Camera.ScreenSize / 2));
    }
}
