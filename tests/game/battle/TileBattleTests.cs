/*
 * Plays tile battles on boards laid out by letter and checks trays, props, ink, the robot and the
 * end of a battle. A test lays its tiles, taps them for the player or calls ChooseTile for the
 * robot, and lets the animations settle before it reads the result. Several tests skip that pause
 * on purpose, to catch tiles, ink or questions halfway. The base class has already started the
 * battle and switched off the robot's own logic, so the robot acts only when a test makes it.
 */
namespace Dovoru.Game.Tests;

public sealed class TileBattleTests : BattleTest
{
    [Theory]
    [InlineData("ABA", "AAB", 0)]
    [InlineData("ABAAB", "BB", 30)]
    [InlineData("AAAAAAB", "B", 65)]
    [InlineData("BCDEAAA", "BCDE", 30)]
    public void The_tray_groups_and_clears(string taken, string left, int points)
    {
        // The extra W stays untapped, because a board that runs empty is replaced. In "ABAAB" the
        // third A clears its group for 30 and leaves "BB". In "AAAAAAB" the second group pays 35,
        // which makes 65.
        Tap(Lay(taken + "W")[..^1]);
        Settle();

        Assert.Equal((left, points), (Tray, Ladder.PlayerScore.Score));
    }

    [Fact]
    public void A_full_tray_sends_three_tiles_back()
    {
        var tiles = Lay("ABCDEFGHW");
        Tap(tiles[..8]);
        Settle();

        Assert.Equal("ABCD", Tray);
        // The seventh tile fills the tray, which sends E, F and G back. H, the eighth tap, is on
        // the board too, and W was never tapped.
        Assert.Equal(tiles[4..], Board.TilesLeft);
    }

    [Fact]
    public void The_robots_tiles_come_back_without_their_ink()
    {
        var tiles = Lay("ABCDEFGW");
        Battle.robot.battleEffect.PlayInkOnMap(tiles[5]);
        Settle();
        // The blot on tile 5 has had time to land, while this one has only just started when the
        // robot takes both tiles. Neither may survive their return.
        Battle.robot.battleEffect.PlayInkOnMap(tiles[6]);

        tiles[..7].ForEach(tile => tile.ChooseTile());
        Settle();

        Assert.Equal(tiles[4..], Board.TilesLeft);
        Assert.DoesNotContain(tiles, tile => tile.IsInked);
        Assert.False(Game.Shows("mozhi_1"));
    }

    /// <summary>
    /// For "AAB" one A from the board completes the group and leaves "B". For "ABCDEE" two more A
    /// would make eight tiles, too many for a tray of seven, so the single E is taken instead. For
    /// "ABCDEF" each group needs two more tiles, so nothing moves. For "AB" no group can reach
    /// three, yet the hint still brings up an A and a B.
    /// </summary>
    [Theory]
    [InlineData("", "ABBCB", "", 2)]
    [InlineData("AAB", "BAB", "B", 2)]
    [InlineData("AB", "ABC", "AABB", 1)]
    [InlineData("ABCDEE", "AAEB", "ABCD", 3)]
    [InlineData("ABCDEF", "AABB", "ABCDEF", 4)]
    public void A_hint_completes_the_first_group_that_fits(string tray, string board, string trayAfter, int tilesLeft)
    {
        Tap(Lay(tray + board)[..tray.Length]);
        Settle();
        var hints = Game.Held(Constant.ITEM_ID_PROP_TIPS);

        Game.Click("Tip");
        Settle();

        Assert.Equal((trayAfter, tilesLeft), (Tray, Board.LeftTilesCount));
        // A hint that moves nothing costs nothing.
        Assert.Equal(tilesLeft == board.Length ? hints : hints - 1, Game.Held(Constant.ITEM_ID_PROP_TIPS));
    }

    [Fact]
    public void A_bomb_that_empties_the_board_still_scores()
    {
        Ladder.PlayerScore.BombNum = 1;
        var first = Board;
        // There is no spare W here. The three bombs clear for 30, and the bomb takes the last C
        // from the board to complete the other two for 35, which leaves the board empty.
        Tap(Lay("CC***C")[..5]);
        Game.Wait(2);

        Assert.NotSame(first, Board);
        Assert.Equal(("", 65, 0), (Tray, Ladder.PlayerScore.Score, Ladder.PlayerScore.BombNum));
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.5f)]
    public void Nothing_scores_after_the_end(float secondsIntoTheClear)
    {
        Ladder.PlayerScore.BombNum = 1;
        var tiles = Lay("***CCCW");
        Tap(tiles[..3]);
        // The tray empties before the points are booked, so the battle ends between the two. The
        // two delays try an early and a late moment in that gap.
        Game.WaitUntil(() => Tray == "", "the clear");
        Game.Wait(secondsIntoTheClear);
        Battle.robot.battleEffect.PlayInkOnMap(tiles[3]);

        PlayManager.instance.EndGame();
        Game.Wait(3);

        Assert.Equal(0, Ladder.PlayerScore.Score);
        Assert.Empty(Battle.mNodeGame.Children);
    }

    [Fact]
    public void Tiles_and_ink_on_their_way_to_a_replaced_board_disappear()
    {
        var tiles = Lay("ABCDEFGW");
        Tap(tiles[..7]);
        // At this point E, F and G have left the tray but are still flying back to the board.
        Game.WaitUntil(() => Tray == "ABCD", "the penalty");
        Battle.robot.battleEffect.PlayInkOnMap(tiles[7]);

        // The robot takes the last tile, so the board is replaced while the three tiles and the
        // blot are still heading for the old one.
        tiles[7].ChooseTile();
        Game.Step(3);

        Assert.False(Battle.robot.battleEffect.inkOnMapEffect.IsActive);
        // What remains is the player's four tiles and the robot's one. The three returning tiles
        // are gone.
        Assert.Equal(4 + 1, Battle.mNodeGame.Children.Count(child => child.Get<BattleTileCollider>() is not null));
    }

    [Fact]
    public void Tiles_and_ink_stay_on_screen_while_the_board_flies_in()
    {
        var tiles = Lay("ABCDEFGHW");
        Tap(tiles[..6]);
        Settle();
        Board.Play();

        tiles[8].ChooseTile();
        // Collecting the seventh tile and calling the penalty directly makes both happen while the
        // board is still flying in, with no tap needed.
        Battle.Collect(Battle.player, tiles[6].mType, tiles[6].Take());
        Battle.player.OnPlayerDead();
        Battle.robot.battleEffect.PlayInkOnMap(tiles[7]);

        // The positions are checked in each frame, since a tile or blot could leave the screen on
        // the way and still end up in the right place.
        while (Board.mIsPlayAni)
        {
            Game.Step();
            var flying = Battle.mNodeGame.Children.Append(Battle.robot.battleEffect.inkOnMapEffect);
            Assert.All(flying, node => Assert.True(Battle.Node.WorldRect.Contains(node.WorldPosition)));
        }
    }

    [Fact]
    public void A_tile_goes_to_one_side_only()
    {
        var tiles = Lay("ABW");
        Game.Tap(tiles[0]);
        tiles[0].ChooseTile();

        var held = GameDriver.PointOf(tiles[1].Node);
        Game.Press(held);
        // The robot takes the tile between the player's press and release, so the release must not
        // take it again.
        tiles[1].ChooseTile();
        Game.Release(held);

        Assert.Equal("A", Tray);
        Assert.Equal(2, Assert.Single(Battle.robot.Tray).mType);
    }

    [Fact]
    public void A_dialog_shields_the_tiles()
    {
        var point = GameDriver.PointOf(Lay("AB")[0].Node);
        Game.Press(point);
        // The dialog opens between press and release. Neither that release nor a full click
        // afterwards may reach the tile under it.
        Battle.OnClickSurrender();
        Game.Step(2);
        Game.Release(point);
        Game.ClickAt(point);

        Assert.Equal("", Tray);
    }

    [Fact]
    public void A_prop_that_is_not_held_leads_to_the_shop_and_starts_no_cool_down()
    {
        Game.Click("Disturb");

        Game.WaitFor<Shop>();
        // Leaves time for a cool down to show on the buttons, had one been started.
        Game.Wait(1);
        Assert.All(Battle.props, prop => Assert.True(prop.button.IsInteractable));
    }

    [Fact]
    public void A_second_blot_lasts_as_long_as_the_first()
    {
        var tile = Lay("AB")[0];
        for (var blot = 0; blot < 2; blot++)
        {
            Battle.robot.battleEffect.PlayInkOnMap(tile);
            // The blot must still be there after the configured time and be gone 1.5 s later. The
            // second round shows that nothing left from the first cuts it short.
            Game.Wait(Constant.GetConstantByID("7"));
            Assert.True(tile.IsInked);
            Settle();
            Assert.False(tile.IsInked);
        }
    }

    [Fact]
    public void A_surrender_after_the_end_books_nothing()
    {
        Game.Click("Surrender");
        var question = Game.WaitFor<BattleConfirm>();
        PlayManager.instance.EndGame();
        // The callback is called directly, as if the answer came after the end. The late StartGame
        // must not revive the battle either.
        question.config.funConfirm!();
        PlayManager.instance.StartGame();
        Settle();

        Assert.Equal(PlayEndType.WIN, Assert.Single(QZDialog.s_listDialogs.OfType<BattleEnd>()).endData.type);
        Assert.Equal((1, 0), (PlayManager.instance.GetGameData().consecutiveWins, PlayManager.instance.GetGameData().consecutiveFails));
        Assert.Equal(BattlePhase.Over, Battle.Phase);
    }

    [Fact]
    public void The_network_enables_only_a_running_battle()
    {
        PlayManager.instance.EndGame();
        LoseNetworkFor(1);
        Assert.False(Battle.IsEnableGame);

        Game.EnterBattle();
        LoseNetworkFor(1);
        Assert.False(Battle.IsEnableGame);

        // The countdown runs out while the network is away, so the battle may be enabled only once
        // the network is back.
        LoseNetworkFor(BattleStart.Seconds, meanwhile: () => Assert.False(Battle.IsEnableGame));
        Assert.True(Battle.IsEnableGame);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Questions_that_the_end_has_covered_do_not_outlive_the_result(bool networkReturns)
    {
        Game.Click("Surrender");
        Settle();
        // The surrender question is already open when the network goes, and the result then covers
        // whatever is on screen.
        Game.Device.IsNetworkReachable = false;
        Settle();
        PlayManager.instance.EndGame();
        Settle();
        Game.Device.IsNetworkReachable = networkReturns;
        Settle();

        Game.Click("battleEnd/Close");
        Settle();

        Assert.Empty(QZDialog.s_listDialogs.OfType<BattleConfirm>());
        Assert.False(PlayManager.instance.IsInGame());
    }

    [Fact]
    public void A_rematch_has_the_new_robot_and_the_new_band()
    {
        // The controller is reused for the rematch, so the robot, its strategies and the score
        // band have to be set up anew on the same object.
        var (controller, oldTake) = (Battle, AILogic.strategies[AIStrategyType.Take]);
        PlayManager.instance.EndGame();
        Settle();
        var top = Configs.BattleScore.Values.Last();
        Game.SetBattleScore(top.MinS);

        Start();

        Assert.Same(controller, Battle);
        Assert.Same(top, Ladder.BattleScoreConfig);
        Assert.Equal($"{Ladder.RobotID}", Battle.robot.Node.Require<BattleAILogic>().typeCfg.ID);
        Assert.NotSame(oldTake, AILogic.strategies[AIStrategyType.Take]);
        // Bombs come in threes, so that each of them can be cleared as a group.
        Assert.Equal(top.Boomnum * 3, Board.Tiles.Count(tile => tile.mType == (int)ESpecialTileID.Bomb));
    }

    [Fact]
    public void The_robot_answers_a_guest_but_not_itself()
    {
        static bool Answers(int kind, int id) => AILogic.GetJudge(AICondition.Event, 1, kind, id, out _);
        // Two full groups let each side's hint complete one, and W keeps the board from running
        // empty.
        Lay("AAABBBW");

        Battle.robot.UseTip();
        AILogic.DoResult(new TAIPoly { Rtype = AIResult.Emoji, Pm2 = 1 }, null);
        Assert.Equal((false, false), (Answers(2, 10019), Answers(3, 1)));

        Game.Click("Tip");
        Game.Click("Emoji/happy");
        // The tuple is evaluated from left to right: the first answer to the emoji uses the event
        // up, so asking again gives false.
        Assert.Equal((true, true, false), (Answers(2, 10019), Answers(3, 1), Answers(3, 1)));
    }

    /// <summary>
    /// Runs the optional check at the end of the outage, before the network returns. The two frames
    /// afterwards let the game notice the change.
    /// </summary>
    void LoseNetworkFor(float seconds, Action? meanwhile = null)
    {
        Game.Device.IsNetworkReachable = false;
        Game.Wait(seconds);
        meanwhile?.Invoke();
        Game.Device.IsNetworkReachable = true;
        Game.Step(2);
    }
}
