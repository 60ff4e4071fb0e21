/*
 * Runs independent purchase and video scenarios, each in a game of its own that is disposed when
 * the test ends. Most begin with Start, which fixes level and gold and closes the opening pop-ups,
 * so that later sums can be exact. Buy passes a purchase through the store sheet, and
 * ComeBackAfter moves the calendar, restarts and returns to the lobby. Tests that need a special
 * save or data folder call GameDriver.Start directly.
 */
using System.Text.RegularExpressions;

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
        // The gold is exactly the price of the first purchase, so the second try finds an empty
        // purse.
        using var game = Start(level: 10, gold: 120);
        JumpManager.instance.JumpToPage(LobbyPageType.Shop);
        game.Wait(1);

        game.Click("Tabs/Gold");
        game.Click("22001/Buy");
        Assert.Equal((0, 6), (game.Gold, game.Held(Undo)));

        // With no gold left, the same button must lead to an offer instead of selling.
        game.Click("22001/Buy");
        game.WaitFor<DynamicGiftPush>();
        game.DismissDialogs();

        game.Click("Tabs/Money");
        game.Click("21012/Buy");
        // A cancelled payment must change neither gold nor undos, which the next assert compares
        // with the same pair as before.
        game.Click("StoreSheet/Cancel");
        game.Wait(1);
        Assert.Equal((0, 6), (game.Gold, game.Held(Undo)));

        Buy(game, "21012/Buy");
        game.Restart();
        // The pack adds 600 gold to 0 and 3 undos to 6. Checking after a restart shows that the
        // purchase was saved.
        Assert.Equal((600, 9), (game.Gold, game.Held(Undo)));
    }

    [Fact]
    public void The_shelf_shows_more_and_gives_gold_for_five_videos_a_day()
    {
        using var game = Start(level: 10);
        JumpManager.instance.JumpToPage(LobbyPageType.Shop);
        game.Wait(1);
        // Makes sure the product is hidden first, so that SHOWMORE is what reveals it.
        Assert.False(game.Shows("Shelf/21008"));
        game.Click("Shelf/SHOWMORE");
        Buy(game, "21008/Buy");
        Assert.Equal((5200, false), (game.Gold, game.Shows("Shelf/SHOWMORE")));

        game.Click("GoldAdsBanner/Watch");
        game.Click("GetItems/Collect");
        // Four more clicks after the one collected above make five, the day's limit.
        for (int left = 4; left > 0; left--)
        {
            game.Click("GoldAdsBanner/Watch");
            game.Click("VideoSheet/Close");
        }

        game.Wait(1);
        // The pack left 5200, so the banner may have added exactly 50 by now, and its button must
        // be gone.
        Assert.Equal((5250, false), (game.Gold, game.Shows("GoldAdsBanner/Watch")));
        // A new calendar day is enough to bring the button back, without a restart.
        game.JumpTo(game.Calendar.Now.AddDays(1));
        Assert.True(game.Shows("GoldAdsBanner/Watch"));
    }

    [Fact]
    public void The_first_gift_is_sold_again_and_a_weekly_pack_only_once()
    {
        using var game = Start(level: 30);
        // The same gift must sell twice: 500 gold after the first round, 1000 after the second,
        // with its dialog closed each time.
        for (int times = 1; times <= 2; times++)
        {
            game.Click("MainPage/Gift");
            Buy(game, "FirstGift/Buy");
            Assert.Equal((500 * times, false), (game.Gold, game.Shows("FirstGift")));
        }

        game.Click("WeeklyGiftIcon");
        game.WaitFor<WeeklyGift>();
        game.Click(game.FindAll("WeeklyGift/Buy").Last());
        // The steps of Buy are written out because the pack was picked as a node among several of
        // the same name, while Buy takes a path.
        game.Click("StoreSheet/Buy");
        game.Wait(1);
        game.Click("GetItems/Collect");
        game.Restart();
        game.DismissDialogs();
        game.Click("WeeklyGiftIcon");
        game.WaitFor<WeeklyGift>();
        // The two gifts gave 1000, so the weekly pack accounts for the other 3000.
        Assert.Equal(4000, game.Gold);
        // Only the last button, the one used above, may be locked, and it has to stay so after the
        // restart.
        Assert.Equal([true, true, false], game.FindAll("WeeklyGift/Buy").Select(button => button.Require<Button>().IsInteractable));
    }

    [Fact]
    public void A_subscriber_gets_one_reward_a_day_for_a_week()
    {
        using var game = Start(level: 28);
        game.Click("SubscriptionIcon");
        Buy(game, "SubsctiptionDialog/Subscribe");
        game.Click("GetItems/Collect");
        game.WaitUntilGone("GetItems");
        // The first reward is paid at once, advertisements stop and the offer disappears from the
        // lobby.
        Assert.Equal((400, true, false), (game.Gold, game.Records.IsRemoveAds(), game.Shows("SubscriptionIcon")));

        // A restart on the same day must pay no second subscription reward; only gold from a daily
        // box may be added.
        ComeBackAfter(game, days: 0);
        // The box gold is summed from the whole analytics journal, so the constant beside it
        // stands for the subscription alone.
        Assert.Equal(400 + GoldOfDailyBoxes(), game.Gold);

        ComeBackAfter(game, days: 1);
        // The next day brings 150 more, and 400 becomes 550.
        Assert.Equal(550 + GoldOfDailyBoxes(), game.Gold);

        // Six days after the previous visit makes seven since the purchase, so the subscription
        // has run out: the total stays at 550, and the advertisements and the icon return.
        ComeBackAfter(game, days: 6);
        Assert.Equal((550 + GoldOfDailyBoxes(), false, true), (game.Gold, game.Records.IsRemoveAds(), game.Shows("SubscriptionIcon")));
    }

    /// <summary>Coming back opens the day's box too, whose gold is drawn at random.</summary>
    static int GoldOfDailyBoxes() => DataFiles.ReadText(StandIns.AnalyticsJournal.FileName).Split('\n')
        .Select(line => Regex.Match(line, $@"id\|{Gold}\|value\|(\d+)\|oparation\|add\|placement\|daily_box\|"))
        .Where(match => match.Success)
        .Sum(match => int.Parse(match.Groups[1].Value));

    [Fact]
    public void A_free_video_pays_only_when_it_is_watched_and_then_cools_down()
    {
        using var game = Start(level: 10);
        game.StartLevel();
        OpenFreeVideo();
        // Closing the sheet early counts as not watched, so the level resumes with no gold paid.
        game.Click("VideoSheet/Close");
        game.WaitForLevel();
        Assert.Equal(0, game.Gold);

        OpenFreeVideo();
        game.Click("FreeVideoRewards/Collect");
        game.WaitForLevel();
        Assert.True(game.Gold > 0);
        // This partial text fits any reading from 09:50 to 09:59, which allows for the seconds
        // gone since a ten-minute countdown began.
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
        // With no hints held, the prop's button opens the offer to obtain one instead of using it.
        game.Records.mUserItem.Set(Hint, 0);
        game.StartLevel();

        game.Click("node_props/Hint");
        game.Click("ObtainItem/Close");
        // Closing one offer brings up the next. The pause is checked at each, since the level must
        // not run on in between.
        game.WaitFor<DynamicGiftPush>();
        game.Wait(1);
        Assert.True(game.Records.IsPuase);
        game.Click("DynamicGiftPush/Close");
        game.WaitFor<FreeItem>();
        Assert.True(game.Records.IsPuase);
        game.Click("FreeVideo/Close");
        game.WaitForLevel();

        game.Click("node_props/Hint");
        game.Click("ObtainItem/BuyForGold");
        // The player has no gold, so trying to buy with it opens the shop on top of the paused
        // level.
        game.Wait(1);
        Assert.True(game.TopDialog is Shop && game.Records.IsPuase);
        game.Press(Key.Back);
        // Leaving the shop leads to the video offer, and watching it through gives the single hint
        // expected below.
        game.Click("DialogPage/FreeVideo/Video");
        game.WaitForLevel();
        Assert.Equal(1, game.Held(Hint));
    }

    [Fact]
    public void A_prop_pack_is_bought_and_the_lack_does_not_follow_the_player_into_the_lobby()
    {
        using var game = Start(level: 10);
        game.Records.mUserItem.Set(Hint, 0);
        game.StartLevel();
        game.Click("node_props/Hint");
        Buy(game, "ObtainItem/MasterPack");
        game.WaitForLevel();
        // The count was set to 0, so all 30 come from the pack.
        Assert.Equal(30, game.Held(Hint));

        JumpManager.instance.JumpToPage(LobbyPageType.Shop);
        game.DismissDialogs();
        // Emptied so that the purchase below fails in the lobby and sets off an offer there.
        game.Records.mUserItem.Set(Gold, 0);
        game.Click("Tabs/Gold");
        game.Click("22001/Buy");
        game.Click("DynamicGiftPush/Close");
        game.Wait(1);
        // Inside a level a closed gift offer is followed by a free video. Here nothing may follow,
        // since the missing hint belonged to the level.
        Assert.Null(game.TopDialog);
    }

    [Fact]
    public void Offers_on_top_of_a_levels_shop_leave_it_paused()
    {
        using var game = Start(level: 10);
        game.Records.mUserItem.Set(Hint, 0);
        game.StartLevel();
        game.Click("node_props/Hint");
        game.Click("ObtainItem/BuyForGold");
        // The DialogPage prefix picks the shop that was opened as a dialog over the level, not the
        // lobby's page.
        game.Click("DialogPage/Tabs/Gold");
        game.Click("DialogPage/22002/Buy");
        game.Click("DynamicGiftPush/Close");
        game.Click("DialogPage/FreeVideo/Close");
        game.Wait(1);

        // Closing both offers must return to the shop underneath, with the level still paused.
        Assert.True(game.TopDialog is Shop && game.Records.IsPuase);
    }

    [Fact]
    public void The_pig_fills_during_a_level_and_is_bought()
    {
        // The pig starts at 990, not yet enough to be bought, as the disabled button below shows.
        using var game = GameDriver.Start(level: 10, save => save.mGameData.SetPig(990));
        var pig = ShopManager.instance.cGoldPigHelper;
        game.StartLevel();
        game.Click(game.Classic.cGamePage.mUiPig);
        Assert.False(game.WaitFor("GoldPig/ShopItem").Require<Button>().IsInteractable);
        game.DismissDialogs();

        // Only one triple in ten drops gold. Each launch of the game draws afresh, where a restart on the same seed would replay
        // the same triples.
        for (int levels = 0; levels < 5 && !pig.CanPurchase(); levels++)
        {
            game.WinLevel();
            game.Options = game.Options with { Seed = game.Options.Seed + 1 };
            game.Restart();
            // Fetched again because the restart replaces the running game, and the old helper
            // would keep counting for the former one.
            pig = ShopManager.instance.cGoldPigHelper;
            // Each round ends inside a level, since the pig is clicked on the game page after the
            // loop.
            game.StartLevel();
        }

        // Read just before the purchase, so the wallet must grow by exactly what the pig held, and
        // the pig must end at 0.
        var (wallet, saved) = (game.Gold, pig.GetCurCount());
        game.Click(game.Classic.cGamePage.mUiPig);
        Buy(game, "GoldPig/ShopItem");
        game.WaitForLevel();
        Assert.Equal((wallet + saved, 0), (game.Gold, pig.GetCurCount()));
    }

    [Fact]
    public void A_mini_game_reward_is_doubled_by_a_video()
    {
        using var game = Start(level: 30);
        game.Click("MainPage/Part");
        game.Click("FastGame");
        var fast = game.WaitForFastGame();
        while (!fast.IsFinised)
        {
            game.TakeFastTile();
        }

        // The reward is already in the purse while its dialog is open. The video adds the same
        // amount again, so 30 would become 60.
        int earned = game.Gold;
        game.Click("GetItems/Video");
        game.WaitUntilGone("GetItems");
        Assert.True(earned > 0);
        Assert.Equal((2 * earned, 1), (game.Gold, game.Records.mAdsControl.itemDoubleCount));
    }

    [Fact]
    public void Buying_their_removal_ends_banner_and_interstitials()
    {
        using var game = Start(level: 31);
        // Switches advertisements on for this level, so that there is a banner and an interstitial
        // to lose.
        game.Records.mAdsControl.OpenAd(31);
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
        // The one interstitial counted is from before the purchase; the level won afterwards must
        // not add another.
        Assert.Equal(1, game.Records.mAdsControl.IntertialPlayCount);
    }

    /// <summary>The server's list turns the lobby's button on, though it does not yet name the app that the button promotes.</summary>
    [Fact]
    public void The_more_games_button_follows_the_servers_list()
    {
        var folder = Directory.CreateTempSubdirectory("dovoru-");
        try
        {
            // The game looks for the server's static files below its data folder, so the list has
            // to be written before the game starts.
            var files = Directory.CreateDirectory(Path.Combine(folder.FullName, "server", "static"));
            File.WriteAllText(Path.Combine(files.FullName, "MoreGameConfig_AD.json"), """{"open":1,"list":[{"id":2,"url":"https://example.org/"}]}""");
            // Declared inside the try, so the game is disposed before the finally block deletes
            // the folder it works in.
            using var game = GameDriver.Start(new DriverSetup { Level = 10, Options = new() { DataFolder = folder.FullName } });
            game.DismissDialogs();

            game.Click("MainPage/MoreGame");
            game.Click("MoreGame/InstallBtn");
            game.WaitUntil(() => game.ShowsText(Language.GetText("TXT_NO_50072")), "the app to be announced as coming");
            // The list entry carries an address, yet the device must not have been asked to open
            // anything.
            Assert.Empty(game.Device.Opened);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static GameDriver Start(int level, int gold = 0)
    {
        // Set replaces the amount instead of adding to it, so the exact gold sums in the tests
        // start from a known value.
        var game = GameDriver.Start(level, save => save.mUserItem.Set(Gold, gold));
        game.DismissDialogs();
        return game;
    }

    /// <summary>
    /// Expects a button that leads straight to the store sheet. The closing wait gives the payment
    /// time to arrive before the caller reads any balance.
    /// </summary>
    static void Buy(GameDriver game, string button)
    {
        game.Click(button);
        game.Click("StoreSheet/Buy");
        game.Wait(1);
    }

    static void ComeBackAfter(GameDriver game, int days)
    {
        // The clock moves before the restart, so the new launch already sees the later date. With
        // days at 0 this is a plain restart on the same day.
        game.JumpTo(game.Calendar.Now.AddDays(days));
        game.Restart();
        game.DismissDialogs();
        game.ComeHome();
    }
}
