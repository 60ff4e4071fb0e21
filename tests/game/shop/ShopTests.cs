/*
 * Plays the money side of the game: store purchases, subscription days, advertisements, reward
 * dialogs, the gold pig and promoted apps. A test starts a game through GameDriver, acts by
 * clicking node paths or by calling a manager directly, lets game time pass and then reads gold,
 * records or visible texts. The managers are reached through static instances, so the game is
 * started before they are used, and its using declaration ends it with the test. Several tests
 * repeat a click, a callback or a restart, because the rule at stake is that a payment or reward
 * counts once.
 */
namespace Dovoru.Game.Tests;

public sealed class ShopTests
{
    const string Gold = Constant.ITEM_ID_GOLD;
    const string GoldPack = "21005";

    /// <summary>
    /// Looked up on each use instead of being kept in a field, so a test gets the instance that
    /// belongs to the game it has started.
    /// </summary>
    static AdsManager Ads => AdsManager.GetInstance();

    [Fact]
    public void A_purchase_that_is_paid_as_the_game_ends_is_granted_once_at_the_next_start()
    {
        using var game = GameDriver.Start();
        Store.getInstance().InitiatePurchase(Configs.Shop[GoldPack]);
        // The click is raised on the button itself, with no wait after it, so the restart comes
        // before the game has granted anything; the zero below pins that state.
        game.WaitFor("StoreSheet/Buy").Require<Button>().Clicked.Raise();
        Assert.Equal(0, game.Gold);

        game.Restart();
        Assert.Equal(400, game.Gold);
        // The second restart proves that the first one settled the purchase: a purchase still
        // pending would be granted again and give 800.
        game.Restart();
        Assert.Equal(400, game.Gold);
    }

    [Fact]
    public void Deferred_and_unknown_purchases_grant_nothing_and_are_not_finished()
    {
        using var game = GameDriver.Start();
        var product = Store.getInstance().GetProduct(Configs.Shop[GoldPack].StoreID)!;

        Store.getInstance().OnDeferred(product);

        // The copy keeps the product's identity but carries a payout of "1". ProcessPurchase has
        // to answer false for it, which is the "not finished" of the test's name.
        Assert.False(Store.getInstance().ProcessPurchase(product with { Payout = "1" }));
        Assert.Equal(0, game.Gold);
    }

    [Fact]
    public void The_eighth_date_of_a_subscription_is_still_its_seventh_day()
    {
        const string Id = SubscriptionHelper.WeeklyShopId;
        var evening = new DateTime(2027, 2, 1, 20, 0, 0);
        using var game = GameDriver.Start(now: evening);
        var subscription = ShopManager.instance.cSubscriptionHelper;
        Store.getInstance().InitiatePurchase(Configs.Shop[Id]);
        game.Wait(0.5f);
        game.Click("StoreSheet/Buy");

        // Days change at midnight but the end is counted in hours. Bought at 20:00, 5 hours later
        // is 01:00 on the next date, so day 2; 167 hours later is 19:00 on the eighth date and
        // still day 7; 169 hours is past the full 168 and gives 0. Each jump is measured from the
        // purchase, not from the jump before.
        Assert.Equal([1, 2, 7, 7, 0], new[] { 1, 5, 6 * 24, 7 * 24 - 1, 7 * 24 + 1 }.Select(hours =>
        {
            game.JumpTo(evening.AddHours(hours));
            return subscription.GetSubscribeDay(Id);
        }).ToList());
    }

    [Fact]
    public void Interstitials_keep_their_gap_and_one_that_outlasts_its_overlay_calls_back_once()
    {
        using var game = GameDriver.Start();
        int calls = 0;
        AdBreak.Show(AdsManager.AdType.FinishNew, () => calls++);
        game.WaitFor("InterstitialSheet");
        Clock.TimeScale = 1;
        game.Wait(11);
        game.Click("InterstitialSheet/Close");
        game.Wait(1);
        // The long wait and the close click are both behind us, so a count of 1 shows that they
        // did not each call back.
        Assert.Equal(1, calls);

        // Too soon after the last advertisement nothing is played, yet the callback still runs at
        // once, so a caller waiting for it is not left hanging.
        Ads.Play(AdsManager.AdType.Home, () => calls++);
        Assert.Equal((2, false), (calls, Ads.IsInsertAdPlaying));

        game.JumpTo(game.Calendar.Now.AddMinutes(10));
        Ads.Play(AdsManager.AdType.Home);
        Assert.True(Ads.IsInsertAdPlaying);
    }

    [Fact]
    public void A_long_reward_list_is_granted_whole_and_its_dialog_ends_with_its_own_flights()
    {
        using var game = GameDriver.Start();
        ItemManager.instance.ShowReward(string.Join('|', Enumerable.Repeat($"{Gold},1", 9)));
        var dialog = game.WaitFor<GetItems>();
        // The gold is granted while the dialog is still open. Nine rewards make 9 gold, although
        // the dialog builds just eight cells.
        Assert.Equal((9, 8), (game.Gold, dialog.Node.GetAllBelow<GetItem>().Count));

        game.Click("GetItems/Collect");
        // Sends as many finish events as there are cells, but with this test as the sender. A
        // dialog that counted events without looking at their sender would close too early.
        for (int i = 0; i < 8; i++)
        {
            UIEventManager.instance.NotifyEvent(UIEventID.GET_ITEM_ANI_FINISH, this);
        }

        game.Wait(0.7f);
        Assert.False(dialog.IsDestroyed);
        game.WaitUntilGone("GetItems");
    }

    [Fact]
    public void Doubled_chips_fill_their_bar_by_twice_the_reward()
    {
        using var game = GameDriver.Start();
        string chip = Configs.Item.Values.First(item => item.ItemType == ItemType.I_DRESS_ICONC).ID;
        ItemManager.instance.ShowReward($"{chip},2", "", (int)AdsManager.AdType.Task);

        game.Click("GetItems/Video");
        game.WaitUntilGone("VideoSheet");
        game.Wait(1.3f);

        // The doubling applies to what is held as well as to what is drawn: 2 chips become 4, and
        // the bar's text has to count up to the same 4.
        Assert.Equal(4, game.Held(chip));
        Assert.Contains($"4/{DressManager.instance.GetDressChipMaxValue(chip)}", game.Texts);
    }

    [Fact]
    public void A_double_click_on_a_prop_offer_pays_once()
    {
        using var game = GameDriver.Start(level: 10, save => save.mUserItem.Set(Gold, 1000));
        var offer = game.Open<ObtainItem>();
        offer.LoadUI(Constant.ITEM_ID_PROP_BACK, null, null);

        // Both calls come in the same frame, before the dialog can go away. One payment takes 120
        // of the 1000; a second would leave 760.
        offer.OnClickBuy();
        offer.OnClickBuy();

        Assert.Equal(880, game.Gold);
    }

    [Theory]
    [InlineData("Collect", 70)]
    [InlineData("Video", 140)]
    public void The_older_reward_dialog_grants_once_and_only_when_the_player_has_chosen(string choice, int gold)
    {
        using var game = GameDriver.Start();
        game.Open<NewItems>().ShowRewards([new ItemProp(Gold, 70)], (int)AdsManager.AdType.Task);
        // Opening the dialog must not grant yet; the choice between 70 and the doubled 140 is
        // still open.
        Assert.Equal(0, game.Gold);

        game.Click($"NewItems/{choice}");
        game.WaitUntilGone("VideoSheet");
        // The gold is read after the remaining dialogs are gone, so a second grant made while
        // closing would be noticed.
        game.DismissDialogs();

        Assert.Equal(gold, game.Gold);
    }

    [Fact]
    public void The_pig_rises_with_the_money_spent_before_its_purchase_and_three_videos_empty_it()
    {
        using var game = GameDriver.Start();
        var (pig, till) = (ShopManager.instance.cGoldPigHelper, new IapManager());
        BehaviourManager.instance.DoBehaviour(BehaviourID.S_Money_CostMoney, 4);
        // PurchaseOK is called directly, without the store's sheet. The two purchases of the same
        // item differ in their second argument.
        till.PurchaseOK(Configs.Shop[IapManager.SHOP_ID_GOLDPIG_199], "first");
        Assert.Equal(1, game.Records.mGameData.mPigLevel);
        till.PurchaseOK(Configs.Shop[IapManager.SHOP_ID_GOLDPIG_199], "second");
        Assert.Equal(2, game.Records.mGameData.mPigLevel);

        pig.AddPig(9999);
        var dialog = game.Open<GoldPig>();
        // ToList runs the steps in order: click, wait, read. The first two videos pay nothing and
        // the third pays the whole pig at once, 3200 and not the 9999 that were added.
        Assert.Equal([0, 0, 3200], Enumerable.Range(0, 3).Select(_ =>
        {
            dialog.OnClickWatchVideo();
            game.Wait(4);
            return game.Gold;
        }).ToList());
    }

    /// <summary>The lobby's button promotes entry 1; without it, or without a web address, the dialog says that it is coming.</summary>
    [Theory]
    [InlineData(1, "https://example.org/app", 1)]
    [InlineData(1, "file:///etc/passwd", 0)]
    [InlineData(1, "mailto:a@example.org", 0)]
    [InlineData(2, "https://example.org/app", 0)]
    public void A_promoted_app_opens_only_a_web_page(int id, string address, int opened)
    {
        using var game = GameDriver.Start();
        // With two dollar signs a value needs double braces, so the single braces stay part of the
        // JSON.
        JumpManager.instance.MoreHelper.OnMoreGame(200, $$"""{"open":1,"list":[{"id":{{id}},"url":"{{address}}"}]}""");

        game.Wait(1);
        game.Click("MainPage/MoreGame");
        game.Click("MoreGame/InstallBtn");

        Assert.Equal(opened, game.Device.Opened.Count);
        // The notice and the opened page exclude each other: a refused address must show the text,
        // and an opened one must not.
        Assert.Equal(opened == 0, game.ShowsText(Language.GetText("TXT_NO_50072")));
    }

    /// <summary>Only a good reply that opens the button and brings its list shows it.</summary>
    [Theory]
    [InlineData(200, """{"open":1,"list":[]}""", true)]
    [InlineData(200, """{"open":0,"list":[{"id":1,"url":"https://example.org/"}]}""", false)]
    [InlineData(200, """{"open":1}""", false)]
    [InlineData(500, """{"open":1,"list":[]}""", false)]
    [InlineData(200, """{"open":1,"list":""", false)]
    public void The_more_games_button_shows_for_an_open_list(int code, string reply, bool isShown)
    {
        using var game = GameDriver.Start();
        game.Wait(1);

        // An empty list is enough to show the button, while a missing one is not. Status 500
        // outweighs a valid body, and a reply cut off in mid-JSON must leave the button hidden
        // without an exception.
        JumpManager.instance.MoreHelper.OnMoreGame(code, reply);
        game.Step();

        Assert.Equal(isShown, game.Shows("MainPage/MoreGame"));
    }

    [Fact]
    public void The_house_advertisement_counts_down_and_escapes_the_id_of_its_app()
    {
        using var game = GameDriver.Start();
        App.Settings["APP_PAGE_URL"] = "https://example.org/?id=";
        // The ampersand would split the query if it were left as it is: "id=a" and a second
        // parameter "b".
        DownloadManager.instance.cDownloadHelper.cDownloadData.defaultAd.AppID_Android = "a&b";
        game.Records.mAdsControl.OpenAd(30);
        int finished = 0;
        Ads.PlayChangeToFrontVideo(() => finished++);

        game.Click("GameAdsPlayer/Install");
        game.Click("GameAdsPlayer/Install");
        // The close button is still hidden here, so the click that follows succeeds only once the
        // countdown has ended.
        Assert.False(game.Shows("GameAdsPlayer/Close"));
        game.Click("GameAdsPlayer/Close");

        // Single also proves that the two clicks on Install opened one page.
        Assert.Equal("?id=a%26b", Assert.Single(game.Device.Opened).Query);
        Assert.Equal((1, false), (finished, Ads.IsInsertAdPlaying));
    }
}
