namespace Dovoru.Journeys;

/// <summary>Buying, subscribing and watching videos, against the stand-ins.</summary>
public sealed class ShopJourney
{
    const string Gold = Constant.ITEM_ID_GOLD;
    const string Undo = Constant.ITEM_ID_PROP_BACK;
    const string Hint = Constant.ITEM_ID_PROP_TIPS;

    [Fact]
    public void Goods_are_bought_for_gold_and_for_money()
    {
        using var game = Start(level: 10, gold: 120);
        JumpManager.instance.JumpToPage(LobbyPageType.Shop);
        game.Wait(1);

        game.Click("Tabs/Gold");
        game.Click("22001/Buy");
        Assert.Equal((0, 6), (Held(Gold), Held(Undo)));

        game.Click("22001/Buy");
        game.WaitFor<DynamicGiftPush>();
        game.DismissDialogs();

        game.Click("Tabs/Money");
        game.Click("21012/Buy");
        game.Click("StoreSheet/Cancel");
        game.Wait(1);
        Assert.Equal((0, 6), (Held(Gold), Held(Undo)));

        Buy(game, "21012/Buy");
        game.Restart();
        Assert.Equal((600, 9), (Held(Gold), Held(Undo)));
    }

    [Fact]
    public void A_subscriber_gets_one_reward_a_day_for_a_week()
    {
        using var game = Start(level: 28);
        game.Click("SubscriptionIcon");
        Buy(game, "SubsctiptionDialog/Subscribe");
        game.Click("GetItems/Collect");
        game.WaitUntilGone("GetItems");
        Assert.Equal((400, true, false), (Held(Gold), game.Player.IsRemoveAds(), game.Shows("SubscriptionIcon")));

        ComeBackAfter(game, days: 0);
        Assert.Equal(400, Held(Gold));

        ComeBackAfter(game, days: 1);
        Assert.Equal(550, Held(Gold));

        ComeBackAfter(game, days: 6);
        Assert.Equal((550, false, true), (Held(Gold), game.Player.IsRemoveAds(), game.Shows("SubscriptionIcon")));
    }

    [Fact]
    public void A_free_video_pays_only_when_it_is_watched_and_then_cools_down()
    {
        using var game = Start(level: 10);
        game.StartLevel();
        OpenFreeVideo();
        game.Click("VideoSheet/Close");
        game.WaitForLevel();
        Assert.Equal(0, Held(Gold));

        OpenFreeVideo();
        game.Click("FreeVideoRewards/Collect");
        game.WaitForLevel();
        Assert.True(Held(Gold) > 0);
        Assert.True(game.ShowsText("09:5"));

        void OpenFreeVideo()
        {
            game.Click(game.Classic.cGamePage.mUiFreeVideo);
            game.Click("VideoConfirm/OK");
        }
    }

    [Fact]
    public void An_empty_prop_leads_from_offer_to_offer_with_the_level_paused()
    {
        using var game = Start(level: 10);
        game.Player.mUserItem.Set(Hint, 0);
        game.StartLevel();

        game.Click("node_props/Hint");
        game.Click("ObtainItem/Close");
        game.WaitFor<DynamicGiftPush>();
        game.Wait(1);
        Assert.True(game.Player.IsPuase);
        game.DismissDialogs();
        game.WaitForLevel();

        game.Click("node_props/Hint");
        game.Click("ObtainItem/BuyForGold");
        game.Wait(1);
        Assert.True(game.TopDialog is Shop && game.Player.IsPuase);
        game.Press(Key.Back);
        game.Click("DialogPage/FreeVideo/Video");
        game.WaitForLevel();
        Assert.Equal(1, Held(Hint));
    }

    [Fact]
    public void The_pig_fills_during_a_level_and_is_bought()
    {
        using var game = Start(level: 10);
        var pig = ShopManager.instance.cGoldPigHelper;
        game.StartLevel();
        game.Click(game.Classic.cGamePage.mUiPig);
        Assert.False(game.WaitFor("GoldPig/ShopItem").Require<Button>().IsInteractable);
        game.DismissDialogs();

        pig.AddPig(5000);
        game.Click(game.Classic.cGamePage.mUiPig);
        Buy(game, "GoldPig/ShopItem");
        game.WaitForLevel();
        Assert.Equal((1500, 0), (Held(Gold), pig.GetCurCount()));
    }

    [Fact]
    public void A_mini_game_reward_is_doubled_by_a_video()
    {
        using var game = Start(level: 10);
        ItemManager.instance.ShowReward($"{Gold},70", "video_fast", (int)AdsManager.AdType.FastDouble);
        game.Click("GetItems/Video");
        game.WaitUntilGone("GetItems");
        Assert.Equal((140, 1), (Held(Gold), game.Player.mAdsControl.itemDoubleCount));
    }

    [Fact]
    public void Buying_their_removal_ends_banner_and_interstitials()
    {
        using var game = Start(level: 31);
        game.Player.mAdsControl.OpenAd(31);
        game.StartLevel();
        Assert.True(game.Shows("AdBanner"));
        game.Autoplay();
        game.Click("WinTip/Confirm", patience: 20);
        game.Click("InterstitialSheet/Close");

        game.Restart();
        game.DismissDialogs();
        Buy(game, "NoAdsIcon");
        Assert.False(game.Shows("NoAdsIcon"));
        game.StartLevel();
        Assert.False(game.Shows("AdBanner"));
        game.WinLevel();
        Assert.Equal(1, game.Player.mAdsControl.IntertialPlayCount);
    }

    static GameDriver Start(int level, int gold = 0)
    {
        var game = GameDriver.Start(level, save => save.mUserItem.Set(Gold, gold));
        game.DismissDialogs();
        return game;
    }

    static int Held(string itemId) => ItemManager.instance.GetItemNum(itemId);

    static void Buy(GameDriver game, string button)
    {
        game.Click(button);
        game.Click("StoreSheet/Buy");
        game.Wait(1);
    }

    static void ComeBackAfter(GameDriver game, int days)
    {
        game.JumpTo(game.Calendar.Now.AddDays(days));
        game.Restart();
        game.DismissDialogs();
        GiftJourney.ComeHome(game);
    }
}
