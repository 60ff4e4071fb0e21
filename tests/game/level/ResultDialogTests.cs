/*
 * Tests the dialogs that follow a level, and the shop, map and pause dialogs around it, by what
 * they pay, cost and lead to. Each test that needs a game starts its own at a chosen level and
 * disposes of it at the end, so saves can be altered freely. OpenFinish shows the finish dialog
 * without playing a level. Rewards arrive during animations, so the tests wait before they compare
 * balances, and random amounts are checked as ranges.
 */
namespace Dovoru.Game.Tests;

public sealed class ResultDialogTests
{
    const string Gold = Constant.ITEM_ID_GOLD;

    /// <summary>The first chapters have ten, fifteen, twenty and twenty-five levels, five to a row.</summary>
    [Theory]
    [InlineData(1, 2, 2)]
    [InlineData(2, 3, 3)]
    [InlineData(3, 4, 4)]
    [InlineData(4, 4.1f, 4.5f)]
    public void The_level_choice_is_as_tall_as_its_rows_until_it_scrolls(int chapter, float fewestRows, float mostRows)
    {
        using var game = GameDriver.Start(level: 80);
        var choice = game.Open<Level>();
        choice.SetData(chapter);
        game.Step();

        var table = choice.mTabeView;
        // Height divided by the height of one row gives the rows in view. Chapter 4 has five rows
        // but shows between 4.1 and 4.5, so that a cut row hints at more.
        Assert.InRange(table.Node.Size.Y / table.mContentSize.Y, fewestRows - 0.01f, mostRows + 0.01f);
    }

    /// <summary>
    /// Six wins fill step 1, and the seventh is the first seventh of step 2. A count below zero
    /// gives an empty bar, and 31 stays at a full step 4 instead of running over.
    /// </summary>
    [Theory]
    [InlineData(-1, 1, 0)]
    [InlineData(6, 1, 1)]
    [InlineData(7, 2, 1 / 7f)]
    [InlineData(21, 3, 1)]
    [InlineData(31, 4, 1)]
    public void The_bar_is_cut_into_four_steps(int count, int step, float share) =>
        Assert.Equal((share, step), (FinishNew.GetPassLevelStepProgress(count, out int actualStep), actualStep));

    /// <summary>
    /// Five wins are one short of the first step, and six reach it. Replaying an old level with the
    /// count at six pays nothing.
    /// </summary>
    [Theory]
    [InlineData(5, true, false, false)]
    [InlineData(6, true, false, true)]
    [InlineData(6, true, true, true)]
    [InlineData(6, false, false, false)]
    public void A_step_pays_once_for_the_win_that_reached_it_however_soon_the_dialog_closes(
        int count, bool isFirstWin, bool leavesAtOnce, bool pays)
    {
        using var game = GameDriver.Start(level: 7);
        int before = game.Gold;
        var finish = OpenFinish(game, count, isFirstWin);

        // 0.55 seconds leaves the dialog in the middle of its animation; the reward must still
        // arrive.
        game.Wait(leavesAtOnce ? 0.55f : 2);
        finish.OnClickReplay();
        game.Wait(1);

        // Without a payment the range is 0 to 0, so no gold at all may be added.
        Assert.InRange(game.Gold - before, pays ? 10 : 0, pays ? 29 : 0);
    }

    [Fact]
    public void The_full_bar_gives_one_chest_and_starts_again()
    {
        using var game = GameDriver.Start(level: 7);
        List<object?> events = [];
        UIEventManager.instance.AddEvent(UIEventID.FINISHPAGE_ANI_EVENT, events.Add);
        var finish = OpenFinish(game, count: 30, isFirstWin: true);

        // Closes one chest only. A second would lie on top of the finish dialog and fail the check
        // of TopDialog.
        game.WaitFor<FreeVideoRewards>().Close();
        game.Wait(3);

        Assert.Equal(["LevelReward", "Task", "Star", "Complete"], events);
        Assert.Equal((finish, 0), (game.TopDialog, game.Records.mNewData.TotalPassLevelInFinish));
    }

    [Fact]
    public void A_video_multiplies_the_stars_by_the_zone_under_the_arrow()
    {
        using var game = GameDriver.Start(level: 7);
        int before = game.Records.mNewData.TotalStar;
        List<object?> events = [];
        UIEventManager.instance.AddEvent(UIEventID.FINISHPAGE_ANI_EVENT, events.Add);
        var finish = OpenFinish(game, count: 1, isFirstWin: true);
        // Set after the dialog has opened, so the button's text must follow the current value.
        game.Records.mLevelStarValue = 2;

        game.WaitUntil(() => finish.uiMultiStarButtonTxt.Text == "x10", "the arrow to reach the middle");
        finish.OnClickMultiStar();
        game.WaitUntil(() => !finish.IsShowMultiStarStyle, "the video to end");
        game.Wait(2);

        // "x10" is a number of stars, not a factor: the level's 2 stars and the 8 added by the
        // video make 10.
        Assert.Equal((before + 8, "x10"), (game.Records.mNewData.TotalStar, finish.uiMultiStarTitleTxt01.Text));
        Assert.Equal(["LevelReward", "Task", "Star", "Complete"], events);
    }

    [Fact]
    public void Skipping_a_task_with_a_target_pays_it()
    {
        using var game = GameDriver.Start(level: 7);
        // The task and the expected gold are fixed before the dialog opens. A count of 1 reaches
        // no step of the bar, so the task is the one source of gold here.
        var task = TaskManager.instance.ApplyGetNormalTaskInfo(0);
        task.target = int.Parse(Constant.ITEM_ID_PROP_TIPS);
        int expected = game.Gold + task.reward.Single(item => item.id == Gold).num;
        OpenFinish(game, count: 1, isFirstWin: true);

        game.Click("SkipTask");
        game.Wait(6);

        Assert.Equal(expected, game.Gold);
    }

    [Fact]
    public void A_revive_takes_all_the_gold_it_costs_giving_up_stars_takes_two_presses_and_the_back_key_then_leads_home()
    {
        using var game = GameDriver.Start(level: 60);
        // Holds exactly one price, so a balance of 0 shows that the full price was taken.
        game.Records.mUserItem.Set(Gold, Constant.GetConstantByID(UserConst.RevivalPrice));
        int timesGivenUp = 0;
        UIEventManager.instance.AddEvent(UIEventID.PASS_LEVEL_FAIL, _ => timesGivenUp++);
        game.StartLevel();

        game.LoseLevel();
        game.WaitFor<FailNew>();
        game.Click("ReviveByGold");
        Assert.Equal((0, 1), (game.Gold, game.Classic.mReviveCount));

        game.LoseLevel();
        // The stars must be there before Close is pressed, because they are what makes the first
        // press a warning instead of an end.
        game.Records.mLevelStarValue = 3;
        game.WaitFor<FailNew>();
        game.Click("FailNew/Close");
        Assert.Equal(0, timesGivenUp);

        game.Click("FailNew/Close");
        game.WaitFor<FailContinue>();
        Assert.Equal(1, timesGivenUp);

        game.Wait(1);
        game.Press(Key.Back);
        game.WaitFor("StartGame");
    }

    [Fact]
    public void Once_interstitials_have_begun_the_win_tip_pays_a_bonus_and_waits_for_it_to_be_claimed()
    {
        using var game = GameDriver.Start(level: 7);
        game.StartLevel();
        // Turns interstitials on by hand, while the no-ads item keeps them from showing. With the
        // gold at 0, the final balance is the bonus alone.
        game.Records.mAdsControl.mIsOpenAd = true;
        game.Records.mUserItem.Set(Gold, 0);
        game.Records.mUserItem.Set(Constant.ITEM_ID_NOADS, 1);
        int endings = 0;

        game.Classic.cGamePage.cWinTip.Play(() => endings++);
        game.Wait(3);
        // Three seconds pass and the callback has still not run, as the tip is waiting for its
        // claim.
        Assert.Equal(0, endings);

        game.Click("WinTip/Confirm");
        game.Wait(3);
        Assert.Equal(1, endings);
        Assert.InRange(game.Gold, 5, 14);
    }

    [Fact]
    public void Looking_at_the_themes_from_the_pause_menu_keeps_the_board()
    {
        using var game = GameDriver.Start(level: 7);
        game.StartLevel();
        var board = game.Classic.Board;
        game.Press(Key.Back);
        game.WaitFor<Pause>();

        game.Click("Pause/Palette");
        game.WaitFor<SkinDialog>().SetTab(0);

        // Compares the instance, since a new deal could look much the same but would be another
        // board.
        Assert.Same(board, game.Classic.Board);
    }

    [Theory]
    [InlineData(-1, "Video")]
    [InlineData(0, "Gold")]
    public void The_extra_slot_costs_a_video_only_for_a_player_who_cannot_pay(int goldToSpare, string button)
    {
        using var game = GameDriver.Start(level: 30);
        // One coin short must offer the video, and the exact price must already be enough for
        // gold.
        game.Records.mUserItem.Set(Gold, Constant.GetConstantByID("21") + goldToSpare);
        game.StartLevel();

        game.Open<BuyExtraSlotDialog>();
        game.Click($"BuyExtraSlotDialog/{button}");

        game.WaitUntil(() => game.Classic.Tray.intMaxCount == 8, "the eighth slot");
    }

    [Fact]
    public void The_map_leads_only_to_levels_that_are_open()
    {
        using var game = GameDriver.Start(level: 12);
        var map = game.Open<MaxMap>();
        // The third map is still closed to a player at level 12, so the click must leave the map
        // dialog on top.
        game.WaitFor<MaxMap>().OnClickMap(3);
        game.Step(2);
        Assert.Same(map, game.TopDialog);

        game.Click("map2/Island");
        var levels = game.WaitFor<Level>();
        // The second map begins at level 11, so Cell03 is level 13 and still closed, while Cell01
        // is open.
        game.Click(game.FindAll("Cell03/btn").First());
        Assert.Same(levels, game.TopDialog);

        game.Click(game.FindAll("Cell01/btn").First());
        game.WaitForLevel();
        Assert.Equal(11, game.Classic.mCurLevel);
    }

    [Fact]
    public void The_older_finish_dialog_opens_a_full_star_box_and_goes_on_to_the_next_level()
    {
        using var game = GameDriver.Start(level: 7, save: player => player.mGameData.AddBoxStars(Finish.CONSTANTE_MAX_BOX_STAR));
        game.StartLevel();
        // The box was filled in the save, so the dialog opens Rewards by itself. Level and stars
        // are set right after opening, before a frame runs.
        var finish = game.Open<Finish>();
        (finish.mLevel, finish.mStarCount) = (7, 3);

        game.WaitFor<Rewards>();
        game.Click("Rewards/Collect");
        game.WaitForLevel();

        Assert.Equal((8, 0), (game.Classic.mCurLevel, game.Records.mGameData.BoxStars));
    }

    [Fact]
    public void A_video_doubles_what_the_star_box_holds()
    {
        using var game = GameDriver.Start(level: 7);
        int ItemsHeld() => game.Records.mUserItem.mItems.Values.Sum();
        // Clears whatever the start brought up, so that no other gift is counted in the prize.
        game.DismissDialogs();
        int before = ItemsHeld();
        game.Open<Rewards>();
        game.WaitFor<Rewards>();
        // The box pays as soon as it opens. The video then adds the same amount again, which makes
        // twice the prize in total.
        int prize = ItemsHeld() - before;

        game.Click("Rewards/CollectMore");
        game.WaitUntilGone("Rewards");

        // A prize of 0 would make the doubling below true without proving anything.
        Assert.InRange(prize, 1, int.MaxValue);
        Assert.Equal(before + 2 * prize, ItemsHeld());
    }

    /// <summary>
    /// Shows the finish of level 6 to a player who stands at 7. The count is saved before the
    /// dialog opens, and the level and first-win flag are set on it before the next frame.
    /// </summary>
    static FinishNew OpenFinish(GameDriver game, int count, bool isFirstWin)
    {
        game.StartLevel();
        game.Records.mNewData.TotalPassLevelInFinish = count;
        var finish = game.Open<FinishNew>();
        (finish.mLevel, finish.mIsFirstWin) = (6, isFirstWin);
        return finish;
    }
}
