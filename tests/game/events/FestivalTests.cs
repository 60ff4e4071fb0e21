/*
 * Moves the game through festival dates and checks what carries over and what starts again: stage
 * tasks, material totals, exchanges, rose rewards and daily awards. A test begins with `StartOn`,
 * then changes the date in the running game with `JumpTo`, or restarts it to prove that progress
 * was stored. Models are looked up again by event name after a restart, while some are
 * deliberately held past the end of their run. Rank replies and a damaged task slot are fed in
 * directly.
 */
namespace Dovoru.Game.Tests;

public sealed class FestivalTests : EventTest
{
    /// <summary>
    /// Read anew on each access, so every assertion sees the tasks as they stand at that moment.
    /// </summary>
    static List<(string, int)> Tasks =>
        TaskManager.instance.GetTaskClass(TaskClass.ACTIVITY).mNowTask.ConvertAll(task => (task.data.ID, task.data.value));

    [Fact]
    public void Task_progress_lasts_for_its_stage_and_an_ended_run_leaves_the_next_runs_tasks_alone()
    {
        StartOn(2027, 1, 11);
        // Only "7011" counts this task type; its 9 has to survive the restart and be gone once the
        // next stage begins on the 14th.
        TaskManager.instance.NotifyTaskFinishEvent(TaskType.MAINGAME_ACLEAR, 9, 0);
        Game.Restart();
        Assert.Equal([("7001", 0), ("7011", 9), ("7021", 0)], Tasks);

        Game.JumpTo(new DateTime(2027, 1, 14));
        Assert.Equal([("7002", 0), ("7012", 0), ("7022", 0)], Tasks);

        // "7001" belongs to this run as well as to the one in January, so clearing up after the
        // old run must not remove it.
        Game.JumpTo(new DateTime(2027, 10, 22));
        Assert.Equal([("7001", 0), ("7031", 0), ("7041", 0)], Tasks);
    }

    [Fact]
    public void The_shop_phase_keeps_the_festivals_total_and_an_ended_run_has_no_pop_up()
    {
        StartOn(2026, 12, 31);
        var festival = Model<ChristmasModel>(ActivityName.Christmas);
        festival.GetDailyAward();
        // The second claim on the same day pays nothing, hence 10 and not 20.
        festival.GetDailyAward();
        Assert.Equal((10, 10), (festival.MatNum, festival.AllMatCount));

        Game.JumpTo(new DateTime(2027, 1, 1));
        Game.JumpTo(new DateTime(2027, 1, 2));
        Assert.Equal(10, Model<ChristmasModel>(ActivityName.ChristmasShop).AllMatCount);
        // This is still the model from before the jumps, whose run is now over.
        Assert.False(festival.IsValidPush());
    }

    [Fact]
    public void A_new_festival_scores_only_its_own_material_and_keeps_it_through_a_restart_and_its_shop()
    {
        StartOn(2026, 12, 31);
        Model<ChristmasModel>(ActivityName.Christmas).GetDailyAward();

        Game.JumpTo(new DateTime(2027, 3, 16));
        var spring = Model<ChristmasModel>(ActivityName.SpringDay);
        // The 10 left from Christmas stay in the player's hands but do not count towards the new
        // festival's total.
        Assert.Equal((0, 10), (spring.AllMatCount, Game.Held("10070")));
        spring.GetDailyAward();
        Game.Restart();
        Assert.Equal(10, Model<ChristmasModel>(ActivityName.SpringDay).AllMatCount);

        Game.JumpTo(new DateTime(2027, 4, 6));
        Assert.Equal(10, Model<ChristmasModel>(ActivityName.SpringDayShop).AllMatCount);
        // The next Christmas must not pick up the total of the year before.
        Game.JumpTo(new DateTime(2027, 12, 13));
        Assert.Equal(0, Model<ChristmasModel>(ActivityName.Christmas).AllMatCount);
    }

    [Fact]
    public void A_battle_pays_its_own_bells_and_not_those_of_the_level_before()
    {
        StartOn(2026, 12, 26);
        var pending = ItemManager.instance.ItemCollect;
        // These 12 are left pending before the battle starts. Were they not dropped by then, the
        // battle would pay 15 instead of 3.
        pending.SaveItem(CollectType.IN_GAME, "10070", 12);
        Game.StartBattle(GamePlayMode.POP_BATTLE);
        pending.SaveItem(CollectType.IN_GAME, "10070", 3);
        PlayManager.instance.EndGame();
        Game.WaitFor<BattleEnd>();
        Assert.Equal(3, Game.Held("10070"));

        Game.Click("ChristmasTip/GO");
        Game.WaitFor<ChristmasFestival>();
        Game.DismissDialogs();
        // Going to the festival from the result has to take the battle screen away too.
        Assert.Null(Game.Latest<BattleUI>());
    }

    [Fact]
    public void A_rank_reply_that_is_not_a_board_counts_as_a_failure()
    {
        StartOn(2026, 12, 26);
        List<object?> boards = [];
        UIEventManager.instance.AddEvent(UIEventID.CHRISTMAS_RANK, boards.Add);
        // A page that is not JSON, an empty body, and valid JSON under an error code must each
        // still notify the listener, with null, so that it learns of the failure. Only the last
        // reply gives a board.
        foreach (var (code, text) in new[] { (200, "<html>"), (200, ""), (500, "{}"), (200, """{"rank_idx":4}""") })
        {
            HttpEventManager.instance.NotifyEvent(HttpCMD.GET_ACTIVITY_RANK, code, text);
        }

        Assert.Equal([null, null, null, 4], boards.Select(board => (board as AllRankData)?.rank_idx));
    }

    [Fact]
    public void An_exchange_is_bounded_by_material_and_limit()
    {
        StartOn(2026, 12, 26);
        // An exchange costs 4 material, and Limit -1 sets no limit. With 9 material the most is 9
        // / 4 = 2: asking for 2 leaves 1, asking for 3 changes nothing. With limit 5 and 4 taken,
        // one remains even though 40 material would pay for ten.
        var shop = ShopManager.instance.ExchangeShop;
        (int Limit, int Taken, int Material, int Wanted, int Most, int Left)[] cases =
            [(-1, 7, 9, 2, 2, 1), (-1, 0, 9, 3, 2, 9), (5, 4, 40, 2, 1, 40), (5, 4, 40, 1, 1, 36), (0, 0, 8, 1, 0, 4), (-1, 0, 8, 0, 2, 8)];
        foreach (var (index, given) in cases.Index())
        {
            // Each case has its own ID, so the counts of earlier cases do not add up.
            var offer = new ExchangeShopData(
                new() { ID = $"t{index}", ItemID = "10040", ItemNum = 2, MatID = "10070", MatNum = 4, Limit = given.Limit });
            Game.Records.mExchangeShop.AddCount(offer.config.ID, given.Taken);
            Game.Records.mUserItem.Set("10070", given.Material);
            int most = shop.GetMaxCount(offer);
            shop.DoExchange(offer, given.Wanted);
            Assert.Equal((index, given.Most, given.Left), (index, most, Game.Held("10070")));
            // The count grows by one for every 4 material spent: in the first case 7 + (9 - 1) / 4
            // = 9.
            Assert.Equal(given.Taken + (given.Material - given.Left) / 4, offer.curCount);
        }
    }

    [Fact]
    public void Rose_stages_are_announced_once_and_paid_once()
    {
        StartOn(2027, 2, 10);
        var story = Model<RoseStoryModel>(ActivityName.RoseStory);
        int banners = 0;
        UIEventManager.instance.AddEvent(UIEventID.UPDATE_NOTIFICATION, _ => banners++);
        story.AddRose(15);
        story.AddRose(1);
        // The 15 roses and the one after them raise a single banner, although two stages can be
        // collected.
        Assert.Equal((1, 2), (banners, story.GetClickStageCount()));

        story.ApplyGetReward(1);
        // Gold is read after the first payment, so neither the repeated claim of stage 1 nor the
        // claim of the unreached stage 3 may change it.
        int gold = Game.Gold;
        story.ApplyGetReward(1);
        story.ApplyGetReward(3);
        Assert.Equal(gold, Game.Gold);

        Game.Restart();
        story = Model<RoseStoryModel>(ActivityName.RoseStory);
        Assert.Equal(
            [RoseStoryModel.Taken, RoseStoryModel.Waiting, RoseStoryModel.NotReached], Enumerable.Range(1, 3).Select(story.GetStageStatu));
        // At 20 roses the first two stretches of the bar are full and the third is a third of the
        // way along, about 0.423 in all.
        Assert.Equal(0.21f + 0.14f + 0.22f / 3, Open<RoseStoryDialog>("RoseStory").GetTotalProgress(20), 0.001f);
    }

    [Fact]
    public void A_start_on_a_later_day_brings_back_the_daily_award_and_the_pop_ups()
    {
        StartOn(2026, 12, 26);
        var festival = Model<ChristmasModel>(ActivityName.Christmas);
        festival.DoAction();
        festival.GetDailyAward();
        StartAgainOn(new DateTime(2026, 12, 27, 9, 0, 0));
        festival = Model<ChristmasModel>(ActivityName.Christmas);
        Assert.Equal((true, false), (festival.IsValidPush(), festival.DailyAward));

        // The pop-up is used up on the 10th, and a start two days later must bring it back.
        foreach (int day in new[] { 10, 12 })
        {
            StartAgainOn(new DateTime(2027, 2, day, 9, 0, 0));
            var story = Model<RoseStoryModel>(ActivityName.RoseStory);
            Assert.True(story.IsValidPush());
            story.DoAction();
            Assert.False(story.IsValidPush());
        }

        // The clock moves on while the game is shut, so the new day has to be noticed at the start
        // and not by a running game.
        void StartAgainOn(DateTime time)
        {
            Game.Quit();
            Game.Calendar.Advance(time - Game.Calendar.Now);
            Game.Restart();
        }
    }

    [Fact]
    public void A_damaged_task_in_the_slot_starts_the_stage_afresh()
    {
        StartOn(2027, 1, 11);
        var stored = ActivitySlots.Read<TaskList>(ActivitySlots.TaskFestival)!;
        // Only the second entry is broken, yet all three tasks must be back in the list.
        stored.list[1] = "{";
        ActivitySlots.Write(ActivitySlots.TaskFestival, stored);
        Game.Restart();
        Assert.Equal([("7001", 0), ("7011", 0), ("7021", 0)], Tasks);
    }
}
