/*
 * Follows the gift offers from their appearance to their purchase or end. The first test switches
 * the dynamic gifts off through an EditedDataFile and follows a timed offer; the other two run on
 * the shipped data, with the gifts on. Buy is the shared purchase step, and it also checks that
 * the offer has left the screen.
 */
namespace Dovoru.Journeys;

/// <summary>The offers that follow the player, on both sides of the switch for the dynamic gifts.</summary>
public sealed class GiftJourney
{
    [Fact]
    public void Without_the_dynamic_gifts_a_timed_offer_comes_with_its_countdown_and_leaves_when_bought()
    {
        using var dataFile = EditedDataFile.WithoutFeature(FeaturePublishHelper.FeatureDynamicGift);
        // Declared after the data file and so disposed before it, since the game uses the content
        // that the data file deletes.
        using var game = dataFile.Start(level: 19);
        game.StartLevel();
        game.WinLevel();
        game.Click("FinishNew/Home");

        game.WaitAmongPopUps<LevelGiftPush>(patience: 1);
        // The second text matches 01:59:50 to 01:59:59, which leaves ten seconds for the dialog to
        // appear.
        Assert.True(game.ShowsText("02:00:00") || game.ShowsText("01:59:5"));
        game.DismissDialogs();
        game.JumpTo(game.Calendar.Now.AddMinutes(90));
        // After 90 of the 120 minutes, less than 30 remain because of the seconds already gone.
        Assert.True(game.ShowsText("29:"));

        game.Restart();
        game.DismissDialogs();
        JumpManager.instance.JumpToPage(LobbyPageType.Shop);
        // The countdown must go on from where it was, so the restart may not begin the two hours
        // again.
        Assert.Contains(game.WaitFor("Shelf/25001").GetAllBelow<Label>(), label => label.Text.StartsWith("29:", StringComparison.Ordinal));
        JumpManager.instance.JumpToPage(LobbyPageType.Main);

        int before = game.Gold;
        game.Click("GiftPushIcon");
        Buy(game, "LevelGiftPush");
        Assert.Equal(before + 300, game.Gold);
        Assert.False(game.Shows("GiftPushIcon"));
        Assert.Empty(ShopManager.instance.TimeShop.GetList());

        game.ComeHome();
        Assert.False(game.Shows("GiftPushIcon"));
    }

    [Fact]
    public void With_them_each_lobby_slot_is_offered_once_and_keeps_its_gift_until_it_is_bought_or_runs_out()
    {
        using var game = GameDriver.Start(level: 33);
        Assert.False(game.Shows("LobbyGiftA"));
        // No gift shows right after the start; two homecomings are enough to fill both slots.
        game.ComeHome();
        game.ComeHome();
        Assert.Equal((true, true), (game.Shows("LobbyGiftA"), game.Shows("LobbyGiftB")));

        game.Restart();
        game.DismissDialogs();
        game.Click("LobbyGiftA");
        Buy(game, "DynamicGiftPush");
        Assert.True(game.Records.mGameData.IsPurchased(DynamicGiftPushData.BeginnerBundleId));
        Assert.Equal((false, true), (game.Shows("LobbyGiftA"), game.Shows("LobbyGiftB")));

        game.ComeHome();
        Assert.True(game.Shows("LobbyGiftA"));
        // The freed slot gets a gift again on the next homecoming, but not the bundle already
        // bought.
        Assert.NotEqual(DynamicGiftPushData.BeginnerBundleId, DynamicGiftPushData.Load(GiftTime.LobbyGiftA).shopId);

        game.Click("LobbyGiftB");
        game.WaitFor<DynamicGiftPush>();
        // Done with the dialog open, to check that a gift that runs out takes both its dialog and
        // its icon away.
        game.JumpTo(game.Calendar.Now.AddDays(2));
        Assert.Equal((false, false), (game.Shows("DynamicGiftPush"), game.Shows("LobbyGiftB")));
    }

    [Fact]
    public void With_them_the_last_hint_brings_a_refill()
    {
        using var game = GameDriver.Start(level: 12);
        game.Records.mUserItem.Set(Constant.ITEM_ID_PROP_TIPS, 1);
        game.StartLevel();

        game.Click("node_props/Hint");
        Buy(game, "FillItem");

        // The player had a single hint before the click and has 12 after the purchase.
        Assert.Equal(12, game.Held(Constant.ITEM_ID_PROP_TIPS));
        game.WaitForLevel();
    }

    static void Buy(GameDriver game, string offer)
    {
        game.Click($"{offer}/Purchase");
        game.Click("StoreSheet/Buy");
        game.Wait(1);
        game.DismissDialogs();
        Assert.False(game.Shows(offer));
    }
}
