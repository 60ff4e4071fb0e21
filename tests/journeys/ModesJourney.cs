/*
 * Checks the two battle modes on their live boards, with a fresh GameDriver for each test. The pop
 * tests read the board through the PopPlayCtrl singleton and compare the layer's cell list, where
 * a cleared cell is null, with the tiles themselves. StartRace turns the robot off so that only
 * the test changes the board, while the robot test goes through matchmaking and keeps it on.
 * AssertNothingFloats is the shared check on the board's structure and is called once clears have
 * had time to settle.
 */
namespace Dovoru.Journeys;

/// <summary>The pop race and the link-up board, played by a player who holds the props.</summary>
public sealed class ModesJourney : IDisposable
{
    /// <summary>
    /// Set to an exact amount at the start, so UseProp can expect 4 after a first use.
    /// </summary>
    const int PropsHeld = 5;

    readonly GameDriver game = GameDriver.Start(level: 30, save: player => Array.ForEach(
        [ModeProps.Hint, ModeProps.Freeze, ModeProps.Holy], prop => player.mUserItem.Set(prop, PropsHeld)));

    /// <summary>
    /// Read from the singleton on each use, so it follows the current board when a second match
    /// begins.
    /// </summary>
    static PopPlayCtrl Pop => PopPlayCtrl.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_pop_board_rises_clears_and_is_pushed_back_at_the_dead_line()
    {
        var race = StartRace();
        // Kept as the reference for both directions: the board must climb above it and, after the
        // dead line, end up below it.
        float firstHeight = Pop.TopTileRect!.WorldPosition.Y;
        game.Wait(5);
        Assert.True(Pop.TopTileRect.WorldPosition.Y > firstHeight + 1);
        Assert.True(Pop.Map.Tiles.Count() >= 35);

        Assert.True(game.PopTriple());
        // Lets the clear play out before the score and the cells are read.
        game.Wait(0.9f);
        Assert.True(race.battleUI.GetPlayerScore() > 0);
        // A cleared cell stays in the list as null, so one triple leaves exactly three nulls.
        Assert.Equal(3, Pop.Map.Layer.tiles.Count(tile => tile is null));
        AssertNothingFloats();

        game.WaitUntil(() => race.warning.curState == PopWarnState.Warn, "the warning", 30);
        game.WaitUntil(() => race.warning.curState == PopWarnState.Rush, "the dead line", 30);
        game.Wait(0.6f);
        // The push back also refills the board, so the three holes made above must be gone.
        Assert.DoesNotContain(null, Pop.Map.Layer.tiles);
        Assert.True(Pop.TopTileRect.WorldPosition.Y < firstHeight);
    }

    [Fact]
    public void Overlapping_clears_bring_no_tile_back_and_keep_the_selection()
    {
        var race = StartRace();
        game.Wait(16);
        int cleared = 0;
        for (int round = 0; round < 12; round++)
        {
            // Counts only triples that were really found: a round without one adds 0, so 10
            // successful rounds out of 12 give 30.
            cleared += game.PopTriple() ? 3 : 0;
            // The pauses run 0, 3, 6, 9 and then repeat, so new clears begin at different points
            // of those still under way.
            game.Step(round % 4 * 3);
        }

        var held = game.PopTilesInReach[0];
        game.Tap(held);
        // Dropping a tile onto the place it already has, twice in a row, must not undo its
        // selection.
        held.DropTile(held.Pos);
        held.DropTile(held.Pos);
        game.Wait(1);

        // Demands at least four successful rounds; with too few clears the checks below would say
        // little about overlap.
        Assert.True(cleared >= 12);
        Assert.Equal(cleared, Pop.Map.Layer.tiles.Count(tile => tile is null));
        // The held tile must be the only one in any state but normal, so no tile may be stuck
        // halfway through a clear.
        Assert.Equal([held], Pop.Map.Tiles.Where(tile => tile.CurState != TileState.NORMAL));
        Assert.Equal(TileState.SELECT, held.CurState);
        AssertNothingFloats();

        // Collected before the event, since the clear empties these cells. The held tile is left
        // out, so the count below holds only if it survives.
        var row = Pop.Map.GetFirstLineTiles().FindAll(tile => tile != held);
        UIEventManager.instance.NotifyEvent(UIEventID.ON_CLEAR_TILE, new ClearTileData(BattleConst.PLAYER_ID, SpecialFace.Fist));
        game.Wait(1.5f);
        Assert.Equal(cleared + row.Count, Pop.Map.Layer.tiles.Count(tile => tile is null));
        AssertNothingFloats();
    }

    [Fact]
    public void The_robot_freezes_the_race_which_ends_once_and_starts_clean_again()
    {
        // Matched by clicks and without StartRace, because this test needs the robot to play.
        game.MatchByClicks(GamePlayMode.POP_BATTLE);
        var race = game.WaitFor<PopGameCtrl>();
        WaitForTheRobotsIce(race);
        var tile = game.PopTilesInReach[0];
        game.Tap(tile);
        // Under the ice a tap selects nothing. The same tap after the Holy prop must work, which
        // shows that the ice was the cause.
        Assert.Equal(TileState.NORMAL, tile.CurState);
        UseProp(ModeProps.Holy);
        game.Tap(tile);
        Assert.Equal(TileState.SELECT, tile.CurState);

        game.WaitUntil(() => race.Phase == BattlePhase.Over, "the end", 200);
        // The race is already over, so this late signal must not open a second result dialog.
        UIEventManager.instance.NotifyEvent(UIEventID.TIME_UP);
        game.Wait(3);
        Assert.Single(QZDialog.s_listDialogs.OfType<BattleEnd>());
        Assert.True(race.battleUI.GetAIScore() > 0);
        Assert.Equal(1, game.Records.mBattleGame.GetGameData(GamePlayMode.POP_BATTLE).consecutiveFails);

        game.Click("battleEnd/Match");
        game.WaitForBattle();
        game.Wait(4);
        // In the new race the cells and the active, normal tiles are equal in number, so no hole
        // or frozen state is carried over.
        Assert.Equal(Pop.Map.Layer.tiles.Count, Pop.Map.Tiles.Count(each => each.Node.IsActive && each.CurState == TileState.NORMAL));
        UseProp(ModeProps.Hint);
        game.Wait(0.5f);
        Assert.True(game.WaitFor<BattleUI>().GetPlayerScore() > 0);
    }

    [Fact]
    public void The_link_board_is_cleared_and_left_without_a_result()
    {
        // Read before the match, to show at the end that clearing the link board leaves the ladder
        // as it was.
        string ladder = game.Records.mBattleGame.GetGameScore();
        game.MatchByClicks(GamePlayMode.LINKER_BATTLE);
        // Picks a pair that cannot be joined and shares neither row nor column, so the line drawn
        // between them has to turn a corner.
        var blocked = game.LinkPairs(areJoinable: false)
            .First(pair => pair.First.Cell.x != pair.Second.Cell.x && pair.First.Cell.y != pair.Second.Cell.y);
        game.Tap(blocked.First, blocked.Second);
        Assert.True(game.FindAll("line_light_1_red").Any() && game.FindAll("line_light_corner").Any());
        Assert.Equal(TileState.NORMAL, blocked.First.CurState);

        bool drewLine = false;
        while (LinkGameManager.instance.OccupiedTiles.Count > 0)
        {
            // First throws if tiles remain but no pair can be joined, so a dead end fails the test
            // instead of looping forever.
            var (first, second) = game.LinkPairs().First();
            game.Tap(first, second);
            // Looked for right after the taps, before the wait in which the pair vanishes. One
            // sighting in any round is enough.
            drewLine |= game.FindAll("line_light").Any();
            game.Wait(0.7f);
            Assert.False(first.Node.IsActive || second.Node.IsActive);
        }

        Assert.True(drewLine);
        game.Click("Cleared/Continue");
        game.WaitUntil(() => game.Latest<BattlePage>() is { PageActive: true }, "the battle page");
        Assert.Equal(ladder, game.Records.mBattleGame.GetGameScore());
        Assert.Equal(0, game.Records.mGameData.mBattleTotalScore);
    }

    /// <summary>
    /// Each tile must sit in the cell its Pos names, and the cell one row on must be filled: a tile
    /// at 2 needs 2 + MAP_WIDTH. Tiles in the last row have no such cell and pass by the range
    /// check.
    /// </summary>
    static void AssertNothingFloats() => Assert.All(Pop.Map.Tiles, tile =>
    {
        var grid = Pop.Map.Layer.tiles;
        Assert.Same(tile, grid[tile.Pos]);
        Assert.True(tile.Pos + PopConstant.MAP_WIDTH >= grid.Count || grid[tile.Pos + PopConstant.MAP_WIDTH] is not null);
    });

    PopGameCtrl StartRace()
    {
        game.StartBattle(GamePlayMode.POP_BATTLE);
        return game.WaitFor<PopGameCtrl>().Also(race => race.robotLogic.IsEnabled = false);
    }

    void UseProp(string itemId)
    {
        game.ClickBattleProp(itemId);
        // Holds only for the first use of a prop in a test, since the expected count is always one
        // below the starting amount.
        Assert.Equal(PropsHeld - 1, game.Held(itemId));
    }

    /// <summary>Only every other prop is ice, and a race may see none; so after the robot's first it is made to throw more.</summary>
    void WaitForTheRobotsIce(PopGameCtrl race)
    {
        var props = AILogic.strategies[AIStrategyType.Prop];
        // The default time means that no prop has been used yet, so this waits for the robot to
        // act by itself.
        game.WaitUntil(() => props.LastOperatingTime != default, "the robot's prop", 40);
        // The wait comes before each throw, so a robot whose own prop was ice needs no help. The
        // limit of 20 keeps bad luck from looping forever.
        for (var throws = 0; throws < 20 && !game.TryWaitUntil(() => race.objMapMask.IsActive, 2); throws++)
        {
            AILogic.DoResult(props.Configs[1], null);
        }

        Assert.True(race.objMapMask.IsActive);
    }
}
