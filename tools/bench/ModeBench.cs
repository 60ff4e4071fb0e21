/*
 * Times three battle modes by one scheme: start the battle, time full redraws, then time 600
 * frames of play. Each mode supplies a function that gives its next move as a lazy sequence, and
 * advancing that sequence by one element before each frame is what queues the input. Taps and Drag
 * both build their moves from Stroke.
 */
namespace Dovoru.Tools;

/// <summary>The benchmark's scenes in the pop race, the link-up board and block placement, each played fast against its robot.</summary>
static class ModeBench
{
    const int Level = 30;
    const int Frames = 600;
    const int FramesPerTap = 12;
    const int FramesPerDrag = 40;

    public static void Measure(BenchReport report)
    {
        Measure(report, "The pop race", GamePlayMode.POP_BATTLE, game => Taps(game, game.FindTriple()));
        Measure(report, "The link-up board", GamePlayMode.LINKER_BATTLE,
            game => Taps(game, game.LinkPairs().Take(1).SelectMany(pair => new[] { pair.First, pair.Second })));
        Measure(report, "Block placement", GamePlayMode.RERUVAR_BATTLE, Drag);
    }

    /// <summary>A move queues its input and yields once for each frame that it takes.</summary>
    static void Measure(BenchReport report, string scene, int mode, Func<GameDriver, IEnumerable<int>> nextMove)
    {
        using var game = GameDriver.Start(Level);
        using var window = new BenchWindow(game.Host);
        game.StartBattle(mode);
        report.Add($"{scene}, redrawn in full", Timings.OfSteady(window.FullFrame));

        // The next move is asked for only when the last is used up, so it suits the board as it
        // then stands. DefaultIfEmpty turns a missing move into one idle frame, so 600 moves are
        // enough for 600 frames.
        using var player = Enumerable.Range(0, Frames).SelectMany(_ => nextMove(game).DefaultIfEmpty()).GetEnumerator();
        report.Add("The same, played fast", Timings.Of(runs: Frames, action: () =>
        {
            player.MoveNext();
            window.Frame();
        }));
    }

    /// <summary>
    /// ToList fixes the tiles before the first tap can change the board.
    /// </summary>
    static IEnumerable<int> Taps(GameDriver game, IEnumerable<Tile> tiles) => tiles.ToList()
        .SelectMany(tile => Stroke(game, GameDriver.PointOf(tile.icon.Node), GameDriver.PointOf(tile.icon.Node), FramesPerTap));

    static IEnumerable<int> Drag(GameDriver game)
    {
        var (slot, cell) = game.FindLowestDrop();
        return Stroke(game, GameDriver.PointOf(slot.Node), GameDriver.PointToDrop(slot, cell), FramesPerDrag);
    }

    static IEnumerable<int> Stroke(GameDriver game, Vector2 from, Vector2 to, int frames)
    {
        game.Host.Input.QueueDown(Input.MouseFinger, from);
        // With 12 frames the finger goes down before the first, moves by elevenths before the
        // second to the twelfth, and goes up right after the last move.
        for (int frame = 1; frame < frames; frame++)
        {
            yield return frame;
            game.Host.Input.QueueMove(Input.MouseFinger, Vector2.Lerp(from, to, frame / (frames - 1f)));
        }

        game.Host.Input.QueueUp(Input.MouseFinger, to);
        yield return frames;
    }
}
