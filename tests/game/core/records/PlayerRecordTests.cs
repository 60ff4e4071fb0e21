/*
 * Checks the player's records through their public changes: the operations queued for the server,
 * the stored JSON, and the rules for counts, cooldowns, unlocking and offers. Where a rule must
 * outlast a restart, the test calls Reload between the change and the check. Expected texts are
 * compared literally because the server and older saves depend on their names and order.
 */
namespace Dovoru.Game.Tests;

public sealed class PlayerRecordTests : RecordTest
{
    [Fact]
    public void Changes_are_queued_under_the_names_and_rules_that_the_server_knows()
    {
        Player.SetUid(42);
        // Setting the uid may itself queue something, so the queue is emptied to leave only the
        // changes below.
        DataManager.instance.ClearAllCached();

        // One call fills two fields: Level stops at 10050, and infiniteLevel takes the full 10051.
        Player.SetLevel(10051);
        Player.ChangeNickName("Mia");
        Player.AddPurchaseItem("21001");
        Player.AddWachBattleVideo();
        Player.ResetPassStates();
        Player.SetSkinID(Constant.ITEM_ID_SKINID_02);
        Wallet.Add(Gold, 30);
        Map.Set(2, 3);

        // The parts are the operation's t, k and o, then its value's t, k and v. Two spaces in a
        // row mean an empty value key, as in the 30 gold added to item 10022. The change of skin
        // has no entry, so it must not be queued.
        string[] expected =
        [
            "other Level 1 0  10050", "other infiniteLevel 1 0  10051", "other mChangeNickName 1 3  Mia", "other mChangeNickTimes 1 0  1",
            "other PurchaseItem 1 5 21001 1", "other mWatchBattleTimes 0 0  1", "other mPassStateList 2 5  ", "item 10022 1 0  30",
            "map 2 1 4  3",
        ];
        Assert.Equal(expected, QueuedOperations().Select(op => $"{op.t} {op.k} {op.o} {op.v.t} {op.v.k} {op.v.v}"));
    }

    [Fact]
    public void Stored_texts_keep_their_format()
    {
        GM.mInstance.mActivity.SetActivity(7, "a");
        GM.mInstance.mGiftPush.AddPushCount("3");

        Assert.StartsWith("""{"Level":1,"infiniteLevel":0,"infiniteStarCount":0,"SkinID":"10001",""", Player.GetLocalData());
        Assert.Contains("\"GuideList\":[{\"key\":\"1\",\"value\":0},", Player.GetLocalData());
        Assert.Equal("""{"keys":[7],"values":["a"]}""", GM.mInstance.mActivity.GetLocalData());
        Assert.Equal(
            """{"intCurGiftType":0,"sLastPushStamp":"","sClosePushStamp":"","dicPushData":{},"dicPushCount":{"3":1}}""",
            GM.mInstance.mGiftPush.GetLocalData());
    }

    [Fact]
    public void Expiring_a_subscription_keeps_the_rewards_of_the_others()
    {
        Player.SetSubscribeReward("old_1", 1);
        Player.SetSubscribeReward("new_1", 1);

        // The argument is matched as the start of the name: old clears old_1 and leaves new_1.
        Player.ResetSubscribeReward("old");
        Reload();

        Assert.Equal((false, true), (Player.IsSubscribeReceived("old_1"), Player.IsSubscribeReceived("new_1")));
    }

    [Fact]
    public void The_free_video_cools_down_across_a_restart()
    {
        Player.SetFreeVideoStatus(1);
        Reload();
        var shown = new List<(string, int)>();
        // The callback is set after Reload, which replaces GM and its records.
        Player.FreeVideoCallFunc = (text, status) => shown.Add((text, status));

        // The waits add up to 0, 590 and 615 seconds against a cooldown of 600. That leaves 10:00,
        // then 00:10, and the last stops at 00:00 with status 0 instead of going below.
        foreach (var seconds in new[] { 0, 590, 25 })
        {
            Pass(TimeSpan.FromSeconds(seconds));
            Player.UpdateFreeVideoTime();
        }

        Assert.Equal([("10:00", 1), ("00:10", 1), ("00:00", 0)], shown);
    }

    [Fact]
    public void Battles_unlock_at_level_21_with_one_stock_of_tickets()
    {
        Player.SetLevel(20);
        Player.unLockPart();
        Assert.False(Player.IsUnlockPart());

        Player.SetLevel(21);
        Player.unLockPart();
        // One ticket is spent between the two unlocks, so a second stock handed out by the later
        // call would show in the count.
        Wallet.Sub(Constant.ITEM_ID_BATTLE_TICKET, 1);
        Player.unLockPart();

        Assert.True(Player.IsUnlockPart());
        Assert.Equal(Constant.GetConstantByID("16") - 1, Wallet.Get(Constant.ITEM_ID_BATTLE_TICKET));
    }

    /// <summary>
    /// A prop at -1 counts as empty, so adding 3 gives 3 and not 2. Spending 50 of 20 stops at 0,
    /// and spending -5 changes nothing. Adding 5 to int.MaxValue stays there instead of wrapping
    /// round, so spending 1 leaves one less.
    /// </summary>
    [Theory]
    [InlineData("10018", -1, 3, 0, 3)]
    [InlineData("10022", 20, 0, 50, 0)]
    [InlineData("10022", 20, 0, -5, 20)]
    [InlineData("10022", int.MaxValue, 5, 1, int.MaxValue - 1)]
    public void Counts_stay_within_bounds(string item, int held, int added, int spent, int left)
    {
        Wallet.Set(item, held);

        Wallet.Add(item, added);
        Wallet.Sub(item, spent);
        Reload();

        Assert.Equal(left, Wallet.Get(item));
    }

    [Fact]
    public void An_update_is_noticed_at_one_start_only()
    {
        // The stored current version differs from the running one. The first start moves it to the
        // previous version and clears the announcement flag, and the second start finds nothing
        // changed.
        Prefs.SetString(DVersionData.LOCAL_KEY, """{"sInstallVersion":"0.1","sCurVersion":"0.9","bAnnouncementPush":true}""");

        Reload();
        var version = GM.mInstance.mVersionData;
        Assert.Equal((true, false), (version.VersionChanged, version.bAnnouncementPush));
        Assert.Equal(("0.1", "0.9"), (version.sInstallVersion, version.sPreviousVerson));

        Reload();
        Assert.False(GM.mInstance.mVersionData.VersionChanged);
    }

    [Fact]
    public void Removing_ads_is_offered_early_once_a_day_and_never_to_those_who_did()
    {
        var ads = GM.mInstance.mAdsControl;
        // Returns the number of the interstitial after which the offer first comes up, or 0 if 30
        // of them bring none.
        int InterstitialsUntilOffer() => Enumerable.Range(1, 30).FirstOrDefault(_ =>
        {
            ads.AddIntertialPlayCount();
            return ads.IsShowRemoveAdsGift();
        });

        Assert.Equal(UserConst.NoAdsGiftFirstShow, InterstitialsUntilOffer());
        ads.ShowNoAdsGift();
        Assert.Equal(UserConst.NoAdsGiftInterval, InterstitialsUntilOffer());
        // The new day comes first, so that a result of 0 is due to the removal of ads and not to
        // the offer already shown today.
        ads.NewDay();
        Player.RemoveAds();
        Assert.Equal(0, InterstitialsUntilOffer());
    }
}
