/*
 * Tests the winning streak as a timed event that counts wins in a row and guards them.
 * WakeTheStreak puts one hand-made activity row in the tables, registers its loader and returns
 * the model, which both tests then drive directly. The first moves the clock by minimising the
 * game and checks when the count expires; the second plays a real level and runs the announcement
 * and the tip by hand.
 */
namespace Dovoru.Game.Tests;

public sealed class StreakTests : EventTest
{
    [Fact]
    public void The_winning_streak_sleeps_until_it_has_a_loader_and_then_guards_its_wins()
    {
        StartOn(2027, 3, 2);
        int left = 0;
        // No activity is loaded yet, so the callback runs at once and nothing asks for
        // confirmation.
        WinningStreakModel.DoKeepGameFunc(() => left++);
        Assert.Equal(1, left);

        var streak = WakeTheStreak();
        streak.OnNewLevelPassSuccess(null);
        Game.Minimise(TimeSpan.FromSeconds(400));
        // With a win to lose, the callback is held back until OK is clicked, which gives up the
        // streak: left goes to 2 and the count to 0.
        WinningStreakModel.DoKeepGameFunc(() => left++);
        Assert.Equal(1, left);
        Game.Click("WinningStreakConfirm/OK");
        Assert.Equal((2, 0), (left, streak.GetWinCount()));

        // The first window's end must not cut the second one short.
        Enumerable.Range(0, 4).ToList().ForEach(_ => streak.OnNewLevelPassSuccess(null));
        // The clock now stands 800 seconds past the first win, beyond the Duration of 600, but
        // only 400 into the second window, so its four wins remain.
        Game.Minimise(TimeSpan.FromSeconds(400));
        Game.Wait(1);
        Assert.Equal((4, 3), (streak.GetWinCount(), streak.GetLimitWinCount()));
        Game.Minimise(TimeSpan.FromSeconds(400));
        Game.Wait(1);
        Assert.Equal((0, 0), (streak.GetWinCount(), streak.GetLastTime()));
    }

    [Fact]
    public void A_won_level_brings_the_icon_the_announcement_a_butterfly_tile_and_the_tips_hop()
    {
        StartOn(2027, 3, 2);
        var streak = WakeTheStreak();
        Game.StartLevel();
        Game.WinLevel();
        Assert.Equal(1, streak.GetWinCount());
        Game.Click("FinishNew/Home");
        Game.DismissDialogs();
        Game.WaitFor("WinningStreakIcon");

        Game.StartLevel();
        var step = new LevelWinningStreakFlow();
        step.DoAction();
        var announcement = Game.WaitFor<LevelWinningStreak>();
        var tile = Game.FreeTiles.First();
        // The flow step stays Running until the butterflies have arrived; the chosen tile becomes
        // a Butterfly by the time it succeeds.
        announcement.ShowArriveEffect(tile);
        Assert.Equal((6, EFlowStatus.Running), (announcement.GetBuffterflyCount(), step.status));
        Game.WaitUntil(() => step.status == EFlowStatus.Success, "the step to end");
        Assert.Equal((int)ESpecialTileID.Butterfly, tile.mType);

        List<object?> ends = [];
        UIEventManager.instance.AddEvent(UIEventID.SHOW_FINISH_TIP_END, ends.Add);
        var tip = WinningStreakTip.Create();
        GameSceneManager.GetInstance().ToastPage.Holding(tip);
        tip.Init();
        tip.ShowAni();
        Game.Wait(2.5f);
        Assert.Equal([FinishTipType.WINNING_STREAK], ends);
    }

    static WinningStreakModel WakeTheStreak()
    {
        Configs.Activity.Clear();
        Configs.Activity["1"] = new()
        {
            ID = "1",
            Type = ActivityParamType.Winning,
            AType = ActivityLoadType.FIXED_ACT,
            Name = ActivityName.WinnigStreak,
            Title = EventTexts.WinningStreak,
            Icon = "star",
            Banner = "SpringDay_banner",
            Duration = 600,
            SystemID = UnlockID.WINNING_STREAK,
        };
        // The loader is registered under the row's Type before LoadConfig and LoadStatu run, and
        // the model is looked up last, once they have made it.
        Events.ActivityLoad.RegLoadParamFunc(ActivityParamType.Winning, ActivityLoadHelper.LoadWinningStreak);
        Events.ActivityLoad.LoadConfig();
        Events.ActivityLoad.LoadStatu();
        return Model<WinningStreakModel>(ActivityName.WinnigStreak);
    }
}
