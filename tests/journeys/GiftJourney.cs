namespace Dovoru.Journeys;

/// <summary>The offers that follow the player, on both sides of the switch for the dynamic gifts.</summary>
public sealed class GiftJourney
{
    const string Gold = Constant.ITEM_ID_GOLD;

    [Fact]
    public void Without_the_dynamic_gifts_a_timed_offer_comes_with_its_countdown_and_leaves_when_bought()
    {
        using var dataFile = EditedDataFile.WithoutFeature(FeaturePublishHelper.FeatureDynamicGift);
        using var game = dataFile.Start(level: 19);
        game.StartLevel();
        game.WinLevel();
        game.Click("FinishNew/Home");

        Reach<LevelGiftPush>(game);
        Assert.True(game.ShowsText("02:00:00") || game.ShowsText("01:59:5"));
        game.DismissDialogs();
        game.JumpTo(game.Calendar.Now.AddMinutes(90));
        Assert.True(game.ShowsText("29:"));

        game.Restart();
        game.DismissDialogs();
        JumpManager.instance.JumpToPage(LobbyPageType.Shop);
        Assert.Contains(game.WaitFor("Shelf/25001").GetAllBelow<Label>(), label => label.Text.StartsWith("29:", StringComparison.Ordinal));
        JumpManager.instance.JumpToPage(LobbyPageType.Main);

        int before = game.Player.mUserItem.Get(Gold);
        game.Click("GiftPushIcon");
        Buy(game, "LevelGiftPush");
        Assert.Equal(before + 300, game.Player.mUserItem.Get(Gold));
        Assert.False(game.Shows("GiftPushIcon"));
        Assert.Empty(ShopManager.instance.TimeShop.GetList());

        ComeHome(game);
        Assert.False(game.Shows("GiftPushIcon"));
    }

    [Fact]
    public void With_them_each_lobby_slot_is_offered_once_and_keeps_its_gift_until_it_is_bought_or_runs_out()
    {
        using var game = GameDriver.Start(level: 33);
        Assert.False(game.Shows("LobbyGiftA"));
        ComeHome(game);
        ComeHome(game);
        Assert.Equal((true, true), (game.Shows("LobbyGiftA"), game.Shows("LobbyGiftB")));

        game.Restart();
        game.DismissDialogs();
        game.Click("LobbyGiftA");
        Buy(game, "DynamicGiftPush");
        Assert.True(game.Player.mGameData.IsPurchased(DynamicGiftPushData.BeginnerBundleId));
        Assert.Equal((false, true), (game.Shows("LobbyGiftA"), game.Shows("LobbyGiftB")));

        ComeHome(game);
        Assert.True(game.Shows("LobbyGiftA"));
        Assert.NotEqual(DynamicGiftPushData.BeginnerBundleId, DynamicGiftPushData.Load(GiftTime.LobbyGiftA).shopId);

        game.Click("LobbyGiftB");
        game.WaitFor<DynamicGiftPush>();
        game.JumpTo(game.Calendar.Now.AddDays(2));
        Assert.Equal((false, false), (game.Shows("DynamicGiftPush"), game.Shows("LobbyGiftB")));
    }

    [Fact]
    public void With_them_the_last_hint_brings_a_refill()
    {
        using var game = GameDriver.Start(level: 12);
        game.Player.mUserItem.Set(Constant.ITEM_ID_PROP_TIPS, 1);
        game.StartLevel();

        game.Click("node_props/Hint");
        Buy(game, "FillItem");

        Assert.Equal(12, game.Player.mUserItem.Get(Constant.ITEM_ID_PROP_TIPS));
        game.WaitForLevel();
    }

    /// <summary>Leaves a level for the lobby, and closes the pop-ups that this brings.</summary>
    internal static void ComeHome(GameDriver game)
    {
        game.StartLevel();
        game.Press(Key.Back);
        game.WaitFor<Pause>();
        game.Click("Pause/Home");
        game.WaitFor("StartGame");
        game.DismissDialogs();
    }

    /// <summary>Closes the pop-ups that come before the one that is wanted.</summary>
    static void Reach<T>(GameDriver game) where T : QZDialog
    {
        for (int closed = 0; closed < PushManager.MAX_PUSH_COUNT && !game.TryWaitUntil(() => game.TopDialog is T, 1); closed++)
        {
            game.Press(Key.Back);
        }

        game.WaitFor<T>();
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
