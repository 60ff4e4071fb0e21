/*
 * Shows toasts and banners on a bare UI scene and runs the clock past their lifetimes.
 */
namespace Dovoru.Game.Tests;

public sealed class NoticeTests : UiTest
{
    [Fact]
    public void Toasts_stack_newest_lowest_and_go_by_themselves()
    {
        var toasts = Place(new ToastManager().OnNode());
        ToastManager.Show("old", isID: false);
        ToastManager.Show(Texts.Cancel);
        Run(2.4f);
        // The newer toast sits at 114 and has pushed the older up by as much again, to 228. Both
        // are still there after 2.4 seconds and gone by 2.6.
        Assert.Equal([("Cancel", 114f), ("old", 228f)], toasts.ToastList.Select(toast => (toast.text.Text, toast.Node.LocalPosition.Y)));

        Run(0.2f);
        Assert.Empty(toasts.ToastList);
        Assert.Empty(toasts.Node.Children);
    }

    [Fact]
    public void Banners_show_one_at_a_time()
    {
        var banners = Place(GameNotification.Create());
        GameNotification.Show("Toast");
        GameNotification.Show("Toast");
        // The second request waits its turn; it gets its own banner once the first has gone.
        var first = Assert.Single(banners.m_tRoot.Children);

        Run(4);
        Assert.NotSame(first, Assert.Single(banners.m_tRoot.Children));
        Run(4);
        Assert.Empty(banners.m_tRoot.Children);
    }
}
