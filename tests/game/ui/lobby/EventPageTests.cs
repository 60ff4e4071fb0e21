/*
 * Loads the event page over a lobby with 199 gold and compares gold and refresh count after each
 * attempt, then the number of rows shown with the current tasks.
 */
namespace Dovoru.Game.Tests;

public sealed class EventPageTests
{
    [Fact]
    public void The_first_refresh_of_the_tasks_is_free_and_the_next_costs_gold()
    {
        using var game = GameDriver.Start(level: 10, save: player => player.mUserItem.Set(Constant.ITEM_ID_GOLD, 199));
        var page = PreLoadManager.instance.LoadPrefab("EventPage", game.WaitFor<MainPage>().Node)!.Require<EventPage>();
        List<(int Gold, int Refreshes)> after = [];

        // Two clicks in a row count as one refresh. The first refresh is free, the second takes
        // 100 of the 199 gold, and the third finds only 99 left and changes nothing.
        for (int press = 0; press < 3; press++)
        {
            game.Click("EventPage/Refresh");
            game.Click("EventPage/Refresh");
            game.Wait(1);
            after.Add((game.Gold, game.Records.mUserTask.refreshTimes));
        }

        Assert.Equal([(199, 1), (99, 2), (99, 2)], after);
        Assert.Equal(TaskManager.instance.GetTaskClass(TaskClass.NORMAL).mNowTask.Count, page.objTaskItems.Count(row => row.Node.IsActive));
    }
}
