/*
 * Plays through reward boxes, style markers and star chests in a running game and checks what the
 * wallet and the screen show afterwards. The tests mix real clicks with direct calls of a dialog's
 * handlers; the direct calls try presses that come too early or too often. Rewards are set to
 * fixed amounts first, so that the sums don't depend on the draw.
 */
namespace Dovoru.Game.Tests;

public sealed class BoxAndStyleTests : MetaTest
{
    [Fact]
    public void A_second_box_and_the_doubling_each_cost_a_whole_video()
    {
        // Each row pays the same 40, whichever is drawn: two boxes make 80, and the doubling makes
        // 160.
        BoxManager.instance.GetBoxConfig("daily_box1").ForEach(row => row.Reward = $"{Gold},40");
        var dialog = Game.Open<DailyRewards>();
        Game.WaitUntil(() => dialog.mIsCompalteAni, "the shuffle");
        Game.Click("Box1/close");
        Game.Click("Box2/close");
        Game.WaitUntil(() => Wallet.Get(Gold) == 80, "the second box");
        Game.Click("DailyRewards/Double");
        Game.WaitUntil(() => Wallet.Get(Gold) == 160, "the doubling");
        Assert.False(Game.Shows("DailyRewards/Double"));
    }

    [Fact]
    public void Without_advertisements_one_box_opens_and_doubles_once()
    {
        BoxManager.instance.GetBoxConfig("daily_box1").ForEach(row => row.Reward = $"{Gold},40");
        Wallet.Add(Constant.ITEM_ID_NOADS_SUPER, 1);
        var dialog = Game.Open<DailyRewards>();
        // Before the shuffle has ended, a press must open nothing.
        dialog.OnClickBox(3);
        Assert.Equal(0, Wallet.Get(Gold));

        Game.WaitUntil(() => dialog.mIsCompalteAni, "the shuffle");
        // Three presses, one of them on another box, may open only one: 40, doubled to 80 on
        // collecting.
        Array.ForEach([1, 1, 2], dialog.OnClickBox);
        Game.Click("DailyRewards/Collection");
        Game.Wait(0.5f);
        // A second collecting while the dialog may still be closing must not pay again.
        dialog.OnClickCollection();
        Game.WaitUntilGone("DailyRewards");
        Assert.Equal(80, Wallet.Get(Gold));
    }

    [Fact]
    public void A_marker_lasts_over_restarts_until_its_tab_was_left()
    {
        Wallet.Add("10057", 1);
        Game.Restart();
        Assert.Equal(["10057"], DecorateManager.instance.GetThemeDotList());

        // Choosing a theme and moving on to the skins is what leaves the theme tab. The effects
        // weren't visited, so their dot outlives the restart.
        Game.Click("ThemeIcon");
        Game.Click("10015/Choose");
        Game.Click("SkinTab");
        Game.Restart();
        Assert.Equal((0, 1), (DecorateManager.instance.GetThemeDot(), DecorateManager.instance.GetEffectDot()));
        Assert.Equal(("10015", "10047"), (Player.ThemeID, Player.SkinID));
    }

    [Fact]
    public void A_chest_spends_one_chests_worth_at_a_time()
    {
        // Set directly in the record, which is why the event has to be sent by hand for the chest
        // to take notice.
        Game.Records.mNewData.TotalStar = 2350;
        UIEventManager.instance.NotifyEvent(UIEventID.GET_NEW_STAR);
        var chest = Scene.Root.GetAllBelow<MainPageChest>().Single(chest => chest.ChestType == MainPageChest.MainPageChestType.Star);
        // 2350 stars pay for two chests of 1000. The third press finds 350 and must take nothing.
        foreach (string shown in new[] { "1350/1000", "350/1000", "350/1000" })
        {
            chest.OnClickBox();
            Game.DismissDialogs();
            Assert.Equal(shown, chest.uiTxtValue.Text);
        }

        Assert.False(chest.uiBtnOpen.IsActiveSelf);
    }
}
