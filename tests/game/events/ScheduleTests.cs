/*
 * Checks when events open and close and what the player sees of it: status messages, lobby icons,
 * dialogs of events that are not running, and the chain of daily pop-ups. The tests set a date
 * with `StartOn`, move it while the game runs, and read the status from `Events` or from the nodes
 * on screen.
 */
namespace Dovoru.Game.Tests;

public sealed class ScheduleTests : EventTest
{
    [Fact]
    public void A_run_closes_before_its_successor_opens_and_runs_slept_through_never_open()
    {
        StartOn(2027, 1, 3);
        var first = Model<GiftModel>(ActivityName.WeeklyGift);
        // With every pack bought the event still counts as shown but no longer as really open.
        first.FetchGifts().ForEach(pack => first.OnPurchaseGift(pack.ID));
        Assert.Equal((true, false),
            (Events.GetActivityShowStatu(ActivityName.WeeklyGift), Events.GetActivityRealStatu(ActivityName.WeeklyGift)));
        List<(object? Name, bool IsOpen)> changes = [];
        // The status is read inside the callback, so the list records what a listener would see at
        // each change.
        ActivityEventManager.instance.AddEvent(ActivityEventID.CHANGE_STATU, name =>
            changes.Add((name, Events.GetActivityStatu((string)name!))));

        Game.JumpTo(new DateTime(2027, 1, 4));
        // One weekly run ends and the next begins on the same day under the same name, so the
        // closing has to be reported first.
        Assert.Equal([(ActivityName.WeeklyGift, false), (ActivityName.WeeklyGift, true)], changes);
        Assert.True(Events.GetActivityRealStatu(ActivityName.WeeklyGift));
        Assert.Equal("01.04~01.11", Events.GetActivityDate(ActivityName.WeeklyGift));

        changes.Clear();
        Game.JumpTo(new DateTime(2027, 3, 2));
        // The jump passes over several weekly runs, yet only the one that contains 2 March may
        // report an opening.
        Assert.Equal([ActivityName.WeeklyGift], changes.Where(change => change.IsOpen).Select(change => change.Name));
        Assert.Equal("03.01~03.08", Events.GetActivityDate(ActivityName.WeeklyGift));
    }

    [Fact]
    public void An_icon_appears_when_its_event_opens_during_play_and_stays_hidden_once_sold_out()
    {
        StartOn(2027, 10, 20);
        Assert.False(Game.Shows("HalloweenGiftIcon"));

        // One second past midnight on the opening day, with the game running throughout, so the
        // icon must appear without a restart.
        Game.JumpTo(new DateTime(2027, 10, 21, 0, 0, 1));
        Game.DismissDialogs();
        Game.Click("HalloweenGiftIcon");
        Game.WaitFor<HalloweenGift>();
        Game.DismissDialogs();

        // Announces the purchase by its event alone, with the pack's ID, which is enough to sell
        // the event out.
        UIEventManager.instance.NotifyEvent(
            UIEventID.IAP_COMPLATE, Model<GiftChoseModel>(ActivityName.HalloweenGift).FetchSingleGift()!.ID);
        UIEventManager.instance.NotifyEvent(UIEventID.REFRESH_MAP);
        Assert.False(Game.Shows("HalloweenGiftIcon"));
        Game.Restart();
        Assert.False(Game.Shows("HalloweenGiftIcon"));
    }

    [Fact]
    public void Dialogs_of_events_that_are_not_on_say_so_and_close()
    {
        StartOn(2027, 3, 2);
        string[] templates =
            ["AnimalFestival", "HalloweenFestival", "HalloweenGift", "ChristmasGift",
             "ChristmasFestival", "ChristmasRank", "SpringFestival",
                "RoseStory", "SlotSpecial"];
        // None of these events runs on 2 March, so each dialog must close by itself within its
        // patience of 1 and leave the notice that the event has ended.
        foreach (string template in templates)
        {
            var dialog = Open<QZDialog>(template);
            Game.WaitUntil(() => dialog.IsDestroyed, $"{template} to close", patience: 1);
            Assert.True(Game.TryWaitUntil(() => Game.ShowsText(Language.GetText(EventTexts.Ended)), 1));
            Assert.Null(Game.TopDialog);
        }
    }

    [Fact]
    public void The_daily_pop_up_chains_the_events_by_priority_once_a_day()
    {
        StartOn(2027, 10, 23);
        var push = new ActivityPush();
        DGameFinish.DelFinishEvent("FIRST_PUSH");

        // One call starts the whole chain: each dialog appears once the one before it is closed.
        // The push stays valid until the last has been shown, and then rests until the date
        // changes.
        push.DoAction();
        Game.WaitFor<HalloweenGift>().OnClickCloseWnd();
        Game.WaitFor<SlotSpecial>().OnClickClose();
        Assert.True(push.IsValidPush());
        Game.WaitFor<HalloweenFestival>().OnClickCloseWnd();
        Assert.False(push.IsValidPush());

        Game.Calendar.Advance(TimeSpan.FromDays(1));
        Game.Step(2);
        Assert.True(push.IsValidPush());
    }
}
