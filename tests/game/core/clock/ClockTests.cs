/*
 * Checks timed actions, the announcement of a new day and the countdown text, with a clock that
 * moves only when the test passes time. Actions and listeners are registered first, then Run
 * starts the clock and Step lets it act.
 */
namespace Dovoru.Game.Tests;

public sealed class ClockTests : HostedTest
{
    static ClockManager GameClock => ClockManager.instance;

    [Fact]
    public void Actions_run_newest_first_catch_up_slowly_and_may_remove_themselves()
    {
        var ran = "";
        var now = GameClock.mNowStamp;
        ClockEvent? leaving = null;
        // Removes itself while the clock is going through its actions, which must not disturb the
        // others.
        leaving = GameClock.RegClockAction(() => GameClock.RemoveClockEvent(leaving), now, 0);
        GameClock.RegClockAction(() => ran += "late ", now - 120, 60);
        GameClock.RegOnceClockAction(() => ran += "once ", 1);
        GameClock.Run();

        for (var second = 0; second < 5; second++)
        {
            Step(3);
            ran += "| ";
            Pass(TimeSpan.FromSeconds(1));
        }

        // The late action was due at -120, -60 and 0 seconds and makes up one run per second.
        // "once" was registered after it and so runs before it.
        Assert.Equal("late | once late | late | | | ", ran);
        Assert.Equal(now + 60, GameClock.GetNextStamp(now - 120, 60));
    }

    [Fact]
    public void A_new_day_is_announced_at_the_first_start_and_after_each_midnight()
    {
        var days = 0;
        void Run()
        {
            ClockEventManager.instance.AddEvent(ClockEventID.NEW_DAY, _ => days++);
            GameClock.Run();
            Step(2);
        }

        Run();
        // The same day isn't announced again after a restart.
        Restart();
        Run();
        Assert.Equal(1, days);

        // Six midnights at once still count as one new day.
        Pass(TimeSpan.FromDays(6));
        Assert.True(GameClock.GetIsNewDay());
        Step(2);
        Assert.Equal((2, false), (days, GameClock.GetIsNewDay()));
    }

    /// <summary>
    /// 100,000 seconds are 27 hours, 46 minutes and 40 seconds. Negative times show as zero.
    /// </summary>
    [Theory]
    [InlineData(-5, "00:00")]
    [InlineData(3599, "59:59")]
    [InlineData(3600, "01:00:00")]
    [InlineData(100_000, "27:46:40")]
    public void Countdowns_count_days_as_hours(int seconds, string text) => Assert.Equal(text, ClockManager.ConvertTimeToHHMMSS(seconds));
}
