/*
 * Checks the slot machines and the fast tile game, from their pay-outs to the way they end. The
 * odds and symbol rules are tested on `SlotModel` directly; the other tests open the real dialogs,
 * click or drag in them, and let game time run. The fast game's tests follow `mFastCount`, which
 * stands at 3 at the start and drops by one for a play that was finished but not for one that was
 * left early.
 */
namespace Dovoru.Game.Tests;

public sealed class MiniGameTests : EventTest
{
    [Fact]
    public void Every_spin_pays_something_and_on_average_less_than_it_costs()
    {
        const int Spins = 20_000;
        StartOn(2026, 12, 26);
        foreach (var (box, price) in new[] { ("slot", 200), ("slot_at1", 100), ("slot_at2", 100) })
        {
            var slot = new SlotModel(BoxManager.instance.GetBoxConfig(box));
            // A win is valued in gold: gold itself counts as it is, any other item as its amount
            // times its `Price`.
            var worths = Enumerable.Range(0, Spins).Select(_ => slot.CaculateAwardNum(slot.GetRandomData())
                .Sum(won => won.Value * (won.Key == Constant.ITEM_ID_GOLD ? 1 : Configs.Item[won.Key].Price))).ToList();
            Assert.DoesNotContain(0, worths);
            // The draws are random, so the average is held to a range, from half the price of a
            // spin up to the full price, and a large number of spins keeps it steady.
            Assert.InRange(worths.Average(), price / 2, price);
        }
    }

    [Fact]
    public void Only_three_of_the_very_same_symbol_pay_double()
    {
        StartOn(2026, 12, 26);
        // Symbols 0 and 1 both give 50 of "10022" and symbol 2 gives nothing. Three of symbol 0
        // make 50 * 3 * 2 = 300; two of them with symbol 1 make only 150, because equal rewards do
        // not make equal symbols.
        var slot = new SlotModel([new() { Reward = "10022,50|10018,9" }, new() { Reward = "10022,50" }, new()]);
        foreach (var (symbols, gold) in new (int[], int)[] { ([0, 0, 0], 300), ([0, 0, 1], 150), ([2, 2, 1], 50) })
        {
            Assert.Equal(new Dictionary<string, int> { ["10022"] = gold }, slot.CaculateAwardNum(symbols.Index().ToDictionary()));
        }
    }

    [Fact]
    public void A_paid_spin_cannot_be_closed_away_and_pays_what_the_reels_show()
    {
        StartOn(2026, 12, 26);
        // The player has just 100 gold, so the final amount equals the win only if the spin took
        // all of it.
        Game.Records.mUserItem.Set(Constant.ITEM_ID_GOLD, 100);
        var machine = Open<SlotSpecial>();
        Game.WaitFor<SlotSpecial>();
        Game.Click("SlotSpecial/StartSlot");
        // Neither a click in the corner nor the Back key may close the machine while the reels
        // turn, since the spin is already paid.
        Game.ClickAt(new Vector2(6, 6));
        Game.Press(Key.Back);
        Game.WaitFor<GetItems>(patience: 15);

        // The prize is worked out again from the symbols on view, keyed by the reel's position.
        var won = Model<SlotModel>(ActivityName.Slot).CaculateAwardNum(machine.m_Award.Select(reel => reel.Shown).Index().ToDictionary());
        Assert.Equal(won.GetValueOrDefault(Constant.ITEM_ID_GOLD), Game.Gold);
    }

    [Fact]
    public void The_marquee_runs_fast_until_a_second_after_the_last_reel_is_let_go_and_rests_until_the_reward_is_collected()
    {
        StartOn(2026, 12, 26);
        var machine = Open<SlotMachine>();
        Game.WaitUntil(() => machine is { HadFirstFrame: true, IsAniPlaying: false }, "the machine");
        (machine.finalTime, machine.stopTime) = (0.01f, 0.05f);
        Game.Click("SlotMachine/StartSlot");
        double started = Clock.Time;

        List<(bool, float)> seen = [];
        // The samples lie on both sides of the fifth second: the marquee still runs fast at 4.9
        // and stands at 5.1, with the reward on screen both times. It returns to speed 1 only
        // after the reward is collected.
        foreach (double second in new[] { 4.9, 5.1 })
        {
            Game.WaitUntil(() => Clock.Time >= started + second, $"{second} s into the spin");
            seen.Add((Game.Shows("GetItems"), machine.m_marquee.Speed));
        }

        Game.Click("GetItems/Collect");
        Game.WaitUntil(() => !Game.Shows("GetItems"), "the reward to be collected");
        Assert.Equal([(true, machine.lightMultiple), (true, 0)], seen);
        Assert.Equal(1, machine.m_marquee.Speed);
    }

    [Fact]
    public void The_fast_modes_minute_begins_with_the_first_clear_and_leaving_costs_no_play()
    {
        StartOn(2026, 12, 26);
        JumpManager.instance.JumpSystemByID(JumpSystem.FAST_GAME);
        Game.WaitForFastGame();
        // One tile makes no clear, so leaving now must keep the count at 3.
        Game.TakeFastTile();
        Game.Click("FastTileGame/Back");
        Game.Step(2);
        Assert.Equal((3, null), (Game.Records.mGameData.mFastCount, Game.Latest<FastTileCollider>()));

        JumpManager.instance.JumpSystemByID(JumpSystem.FAST_GAME);
        var fast = Game.WaitForFastGame();
        // Five seconds without a clear must leave the time bar full.
        Game.Wait(5);
        Assert.Equal(1, fast.mTimeProgress.FillAmount);
        // Gold above zero marks the first clear, from which the minute runs: at 58 seconds the
        // game is still on, at 61 it is over.
        while (fast.mCurGold == 0)
        {
            Game.TakeFastTile();
        }

        Game.Wait(58);
        Assert.False(fast.IsFinised);
        Game.Wait(3);
        Assert.Equal((true, 2), (fast.IsFinised, Game.Records.mGameData.mFastCount));
    }

    [Fact]
    public void A_second_fast_game_takes_a_video_and_a_sliding_finger_takes_the_tile_that_it_ends_on()
    {
        StartOn(2026, 12, 26);
        // Uses up one play, so that the next one asks for confirmation and a video.
        Game.Records.mGameData.OnceFastGame();
        Game.Click("MainPage/Part");
        Game.Click("FastGame");
        Game.Click("Confirm/OK");
        Game.WaitFor("VideoSheet");
        var fast = Game.WaitForFastGame();
        var free = fast.mMap!.Tiles.Where(tile => !tile.IsGrey).ToList();

        // This drag starts on a free tile but ends on none, so nothing is taken. The next one ends
        // on the last free tile and takes that one, not the tile where it began.
        Game.Drag(GameDriver.PointOf(free[0].Node), new Vector2(4, 60));
        Assert.Empty(fast.mClears);
        Game.Drag(GameDriver.PointOf(free[0].Node), GameDriver.PointOf(free[^1].Node));
        Assert.Equal((true, false, 1), (free[0].IsOnBoard, free[^1].IsOnBoard, fast.mClears.Count));
    }

    [Fact]
    public void The_dormant_result_dialog_grants_once_and_fills_the_hubs_box()
    {
        StartOn(2026, 12, 26);
        int gold = Game.Gold;
        // Only the 30 under key 4 reaches the gold and the rewards total, and the second click
        // must not add it again.
        Open<SlotFinish>().InitView(new Dictionary<int, int> { [0] = 5, [4] = 30 });
        var result = Game.WaitFor<SlotFinish>();
        result.OnClickCellection(isDouble: false);
        result.OnClickCellection(isDouble: false);
        Assert.Equal((gold + 30, 30, 1), (Game.Gold, Game.Records.mMiniGameRewards, Game.Records.mGameData.mMiniGameCount));
    }

    [Fact]
    public void A_tray_that_fills_without_a_triple_uses_a_play_and_leads_home()
    {
        StartOn(2026, 12, 26);
        JumpManager.instance.JumpSystemByID(JumpSystem.FAST_GAME);
        var fast = Game.WaitForFastGame();
        for (int slot = 0; slot < FastTileGame.CONST_MAXCOUNT; slot++)
        {
            // Picks a free tile of the type least present in the tray, which keeps three of a kind
            // from coming together while the tray fills.
            var odd = fast.mMap!.TilesLeft.Where(tile => !tile.IsGrey).MinBy(tile => fast.mClears.Count(held => held.mType == tile.mType))!;
            Game.ClickAt(GameDriver.PointOf(odd.Node));
            Game.Wait(0.7f);
        }

        Assert.Equal((true, 0, 2), (fast.IsFinised, fast.mCurGold, Game.Records.mGameData.mFastCount));
        Game.Click("GetItems/Collect");
        Game.WaitUntilGone("FastTileGame");
        Game.WaitFor("MainPage");
    }
}
