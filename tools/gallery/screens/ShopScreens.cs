/*
 * Opens the shop and the dialogs around it that sell, give or advertise something. Many states are
 * a single Open call, sometimes with a template name that picks another look for the same dialog
 * type. Others go through the shop, item, store or advertisement managers, which bring up their
 * own views. Where a view depends on goods or savings, these are put in place before it opens.
 */
namespace Dovoru.Tools;

/// <summary>The shop, its offers, the reward dialogs and the stand-ins for the store and for advertisements.</summary>
static class ShopScreens
{
    /// <summary>
    /// One booster serves the states that need some prop to show: the packs, the free prop, the
    /// chest and the older rewards.
    /// </summary>
    const string Hint = Constant.ITEM_ID_PROP_TIPS;

    [Screen("shop-page")]
    static void Page(GameDriver game) => JumpManager.instance.JumpToPage(LobbyPageType.Shop);

    [Screen("shop-dialog")]
    static void WithPassingGoods(GameDriver game)
    {
        ShopManager.instance.cGoldPigHelper.AddPig(1234);
        // The value is the current time plus an hour, an end time and not a length, so this offer
        // is still running when the shop opens.
        ShopManager.instance.TimeShop.Insert("25001", ClockManager.GetTimeStamp() + Constant.TIME.HOUR);
        game.Open<Shop>();
    }

    [Screen("shop-boosters")]
    static void Boosters(GameDriver game) => game.Open<Shop>("ShopNew").SetTab(1);

    [Screen("shop-all-boosters")]
    static void AllBoosters(GameDriver game)
    {
        Boosters(game);
        // Boosters has already chosen the second tab; the shelf is unfolded before the wheel turns
        // over the middle of the screen, so there is more to scroll through.
        game.Click("ShopNew/Shelf/SHOWMORE");
        game.Wheel(Camera.ScreenSize / 2, -30);
    }

    /// <summary>
    /// Starts the purchase directly, without opening the shop first; the row "21001" must exist in
    /// the shop table.
    /// </summary>
    [Screen("shop-store-sheet")]
    static void StoreSheet(GameDriver game) => Store.getInstance().InitiatePurchase(Configs.Shop["21001"]);

    [Screen("shop-video-sheet")]
    static void VideoSheet(GameDriver game) => AdsManager.GetInstance().Play(AdsManager.AdType.FreeVideo);

    [Screen("shop-ad-break", Settle = 0.4f)]
    static void Break(GameDriver game) => AdBreak.Show(AdsManager.AdType.FinishNew, null);

    [Screen("shop-banner", Level = 36)]
    static void Banner(GameDriver game) => game.StartLevel();

    [Screen("shop-first-gift")]
    static void Welcome(GameDriver game) => game.Open<FirstGift>();

    [Screen("shop-subscription")]
    static void Subscription(GameDriver game) => game.Open<SubscriptionDialog>(SubscriptionDialog.TemplateName);

    [Screen("shop-pig")]
    static void Pig(GameDriver game)
    {
        ShopManager.instance.cGoldPigHelper.AddPig(1100);
        game.Open<GoldPig>();
    }

    /// <summary>
    /// No gold is added here, unlike in Pig, and the same dialog type is opened from another
    /// template.
    /// </summary>
    [Screen("shop-pig-second-look")]
    static void EmptyPig(GameDriver game) => game.Open<GoldPig>("GoldPigJP");

    [Screen("shop-gold-video")]
    static void GoldForVideo(GameDriver game) => game.Open<GoldVideo>();

    [Screen("shop-weekly")]
    static void Weekly(GameDriver game) => game.Open<WeeklyGift>();

    [Screen("shop-obtain")]
    static void Packs(GameDriver game) => ItemManager.instance.ShowObtainItem(Hint);

    [Screen("shop-free-prop")]
    static void FreeProp(GameDriver game) => game.Open<FreeItem>("FreeVideo").LoadUI(Hint);

    [Screen("shop-free-prop-older")]
    static void OlderFreeProp(GameDriver game) => game.Open<QZDialog>("FreeVideoOld");

    [Screen("shop-video-confirm")]
    static void Question(GameDriver game) => game.Open<VideoConfirm>();

    [Screen("shop-skin-video")]
    static void Skin(GameDriver game) => game.Open<WatchVedio>().SetTarget(Kit.Picture("skin_10002", 280));

    [Screen("shop-chest", Settle = 3)]
    static void Chest(GameDriver game) => game.Open<FreeVideoRewards>().SetRewards([new(Constant.ITEM_ID_GOLD, 45), new(Hint, 1)]);

    [Screen("shop-rewards", Settle = 2)]
    static void Rewards(GameDriver game)
    {
        // Looked up by type, so the chip's id follows the item table; First throws when the table
        // has no such item.
        var chip = Configs.Item.Values.First(item => item.ItemType == ItemType.I_DRESS_ICONC);
        // The rewards are "id,count" pairs joined by "|": "10022,250" stands for 250 of item
        // 10022, and the chip found above comes last with a count of 2.
        ItemManager.instance.ShowReward($"10022,250|10018,2|10019,3|20001,1|{chip.ID},2", "", (int)AdsManager.AdType.Task);
    }

    [Screen("shop-rewards-older")]
    static void OlderRewards(GameDriver game) => game.Open<NewItems>().ShowSubscribeRewards([new ItemProp(Hint, 2)]);

    [Screen("shop-house-ad")]
    static void HouseAd(GameDriver game) => game.Open<GameAdsPlayer>();

    [Screen("shop-more-games")]
    static void MoreGames(GameDriver game) => game.Open<MoreGameItem>("MoreGame");
}
