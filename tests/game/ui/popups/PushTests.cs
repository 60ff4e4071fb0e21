/*
 * Feeds the push queue and the dot counters with small fakes and checks what they show. The
 * providers write their ids into one shared list, so its order is the order of display.
 */
namespace Dovoru.Game.Tests;

public sealed class PushTests : HostedTest
{
    readonly List<string> shown = [];

    static PushManager Queue => PushManager.instance;

    [Fact]
    public void A_run_shows_the_lightest_of_each_group_by_priority_and_stops_at_three()
    {
        Queue.Init();
        foreach (string id in new[] { "701", "501", "503", "502", "601", "401", "999" })
        {
            Queue.RegEvent(id, new Provider(id, isDue: id != "503", shown));
        }

        Queue.CheckPush();
        // 502 is not on show yet, so ending it must not move the queue on.
        Queue.EndSinglePush("502");
        Assert.Equal(["401"], shown);

        Array.ForEach(["401", "502", "701", "601"], Queue.EndSinglePush);
        // Ending 401 brings 502, and ending 502 brings 701. 501 is passed over for 502, 503 is not
        // due, and 601 would be the fourth.
        Assert.Equal(["401", "502", "701"], shown);
    }

    [Fact]
    public void A_dot_sums_its_children_only_when_it_is_recounted()
    {
        int waiting = 2;
        var dots = DotManager.instance;
        dots.RegDotManager(DotType.TaskManager, new Dictionary<string, DotBase>
        {
            ["first"] = new("root", () => waiting),
            ["root"] = new("", () => 100),
            ["second"] = new("root", () => 1),
        });
        // The sum was taken at registration as 2 + 1, and stays 3 until the refresh makes it 5 +
        // 1. The root's own counter of 100 does not enter it.
        waiting = 5;
        Assert.Equal(3, dots.GetDotCount(DotType.TaskManager, "root"));

        dots.RefreshDot(DotType.TaskManager);
        Assert.Equal(6, dots.GetDotCount(DotType.TaskManager, "root"));
    }

    sealed class Provider(string id, bool isDue, List<string> shown) : IBasePush
    {
        public bool IsValidPush() => isDue;

        public void DoAction() => shown.Add(id);
    }
}
