/*
 * Tests the offers that the shop makes: timed offers, lobby gifts, refills, and the counters and
 * scores that steer them. Most tests start a game, feed layering data or player behaviour to the
 * managers, move the calendar and ask which offer stands. Download hands data straight to the
 * parser and then announces it, so no server takes part. Restarts in between show which state is
 * saved.
 */
namespace Dovoru.Game.Tests;

public sealed class GiftTests
{
    /// <summary>
    /// Members of the layering object without its braces. Download adds those, so further members
    /// can be appended after a comma.
    /// </summary>
    const string SwitchedOn = """ "featurePublish":[{"FeatureID":10004}] """;

    static DynamicGiftHelper Gifts => UserLayeringManager.instance.GiftHelper;

    static GiftPushHelper TimedOffers => PushManager.instance.cGiftPush;

    /// <summary>
    /// A square bracket includes its bound and a round one leaves it out; + and - stand for no
    /// upper and no lower bound.
    /// </summary>
    [Theory]
    [InlineData("[1,5)", 1, true)]
    [InlineData("[1,5)", 5, false)]
    [InlineData("(1,5]", 1, false)]
    [InlineData("(1,5]", 5, true)]
    [InlineData("[3,+]", int.MaxValue, true)]
    [InlineData("[-,0]", -1, true)]
    public void An_interval_holds_what_its_brackets_say(string text, int number, bool holds) =>
        Assert.Equal(holds, new IntervalParam(text).Check(number));

    [Fact]
    public void Behaviours_are_counted_by_their_key_and_outlast_a_restart()
    {
        const int hintsUsed = 1005;
        using var game = GameDriver.Start();
        // The two behaviours differ in their second value, 99 or 0, and in their amounts. Only the
        // first counts towards 1005: its 2 and the later 3 make the expected 5, while the 7 stays
        // out.
        BehaviourManager.instance.DoBehaviour(new BehaviourParam(4, 99, 3, 10019, 2));
        BehaviourManager.instance.DoBehaviour(new BehaviourParam(4, 0, 3, 10019, 7));
        game.Restart();
        BehaviourManager.instance.DoBehaviour(hintsUsed, 3);

        Assert.Equal(5, BehaviourManager.instance.GetBehaviourCount(hintsUsed));
    }

    [Fact]
    public void A_timed_offer_starts_at_the_level_that_suits_the_player_and_steps_down_when_its_shows_run_out()
    {
        using var game = GameDriver.Start();
        var model = new GiftPushCtrl(9, [], [Rung(1, "[0,+]"), Rung(2, "[50,+]"), Rung(3, "[0,+]"), Rung(4, "[50,+]")]).cModel;

        var shown = Enumerable.Range(0, 6).Select(_ =>
        {
            model.SavePushData();
            return model.cData.intCurLevel;
        });

        // Rung 4 does not suit the player, so the offer starts at 3, the highest that does. Each
        // rung lasts two shows, as Downgrade says. Stepping down goes to 2 although its own
        // judgment, [50,+], does not hold either.
        Assert.Equal([3, 3, 2, 2, 1, 1], shown);

        static TGiftLevel Rung(int level, string judgment) => new() { ID = $"{level}", Level = level, JudgmentV = judgment, Downgrade = 2 };
    }

    [Fact]
    public void Reopening_a_timed_offer_leaves_no_timer_behind_to_end_the_next_one()
    {
        using var game = GameDriver.Start(level: 30);
        Download("");
        BehaviourManager.instance.DoBehaviour(BehaviourID.Level_Lose, 1);
        TimedOffers.DoAction();
        var offer = TimedOffers.GetCurGiftPush()!;
        offer.ShowGiftUI();
        // Reports the pack as bought, which ends the offer early, while its first period would
        // still be running.
        UIEventManager.instance.NotifyEvent(UIEventID.IAP_COMPLATE, offer.cModel.GetShopConfig().ID);

        // Goes to one minute before the end of the first period. The offer opened next is then two
        // minutes old when that end is past, and a timer left over from the first would have
        // closed it.
        game.JumpTo(game.Calendar.Now.AddSeconds(offer.cModel.GetTime() - 60));
        BehaviourManager.instance.DoBehaviour(BehaviourID.Level_Lose, 1);
        Assert.False(TimedOffers.IsValidPush(), "The cool-down is still running.");

        TimedOffers.DoAction();
        game.JumpTo(game.Calendar.Now.AddMinutes(2));
        Assert.Same(offer, TimedOffers.GetCurGiftPush());

        // The offer outlasts a restart and still ends once its full time has gone by.
        game.Restart();
        Assert.NotNull(TimedOffers.GetCurGiftPush());
        game.JumpTo(game.Calendar.Now.AddSeconds(offer.cModel.GetTime()));
        Assert.Null(TimedOffers.GetCurGiftPush());
    }

    [Fact]
    public void The_gift_score_rises_with_recent_purchases_and_falls_without_any()
    {
        using var game = GameDriver.Start();
        Gifts.OnPurchased("25001");
        game.JumpTo(game.Calendar.Now.AddHours(80));
        Gifts.OnPurchased("25001");
        Assert.Equal(3, Gifts.GiftData.score);

        Gifts.OnPurchased("25001");
        game.Restart();
        Assert.Equal(4, Gifts.GiftData.score);

        // 169 hours are seven days and one hour; without a purchase in them the score drops by
        // one, from 4 to 3.
        game.JumpTo(game.Calendar.Now.AddHours(169));
        Assert.Equal(3, Gifts.GiftData.score);
    }

    [Fact]
    public void A_lobby_slot_takes_its_gifts_in_their_order_and_survives_a_place_from_a_longer_list()
    {
        using var game = GameDriver.Start();
        Download(SwitchedOn + """, "dynamicGift":[{"ID":"first","Score":3,"Type":5,"Sort":0,"TrigID":"25153"}]""");
        Assert.Equal("first", DynamicGiftHelper.GETDynamicGiftConfig(GiftTime.LobbyGiftA)!.ID);

        // Key "5" is the gift's Type, and place 3 lies beyond the list of one gift, as if saved
        // from a longer one.
        Gifts.GiftData.giftIndexList.Add(new KeyValue("5", 3));
        Gifts.GiftData.score = 9;
        Assert.True(Gifts.TrigGift(GiftTime.LobbyGiftA, "lobby"));
    }

    [Fact]
    public void A_lobby_gift_without_a_pack_does_not_hold_up_the_pop_ups()
    {
        using var game = GameDriver.Start(level: 40);
        Download(SwitchedOn + """, "dynamicGiftTrig":[{"ID":"21113","ShopID":1,"Limit":1,"Duration":60}]""");
        var (gift, next) = (Configs.Push[PushActionID.GiftBox], new Provider());
        foreach (var row in Configs.Push.Values.Where(row => row != gift))
        {
            // Leaves due only pushes that weigh less than the gift and are of another type. If
            // next was shown, the check must have gone past the gift. The rest are registered as
            // not due, so that none gets in the way.
            bool comesLater = row.PushWeight < gift.PushWeight && row.TypeID != gift.TypeID;
            PushManager.instance.RegEvent(row.ID, comesLater ? next : new Provider { IsDue = false });
        }

        PushManager.instance.CheckPush();

        // The gift is marked as pushed even though it had no pack to show.
        Assert.Equal((true, true), (DynamicGiftPushData.Load(GiftTime.LobbyGiftA).pushed, next.WasShown));
    }

    [Fact]
    public void Each_refill_is_offered_once_a_day()
    {
        using var game = GameDriver.Start();
        // The parts run from left to right: the second hint refill is refused on the same day,
        // while recall has an offer of its own.
        Assert.Equal((true, false, true), (Offers(GiftTime.HintUsedOut), Offers(GiftTime.HintUsedOut), Offers(GiftTime.RecallUsedOut)));

        game.JumpTo(game.Calendar.Now.AddDays(1));
        Assert.True(Offers(GiftTime.HintUsedOut));

        bool Offers(GiftTime moment)
        {
            // Clears the dialog of an earlier offer, which would otherwise be taken for a new one.
            game.DismissDialogs();
            Gifts.TrigReFill(moment, "game");
            game.Step(2);
            return game.TopDialog is FillItem;
        }
    }

    static void Download(string layering)
    {
        Assert.True(DownloadManager.instance.cDownloadHelper.ParseData("{\"layering\":{" + layering + "}}"));
        // ParseData is called here without a download, so the event that tells the managers about
        // new data has to be sent by hand.
        UIEventManager.instance.NotifyEvent(UIEventID.DATA_DOWNLOADED);
    }

    /// <summary>
    /// A push that is due or not as set at creation, and that remembers whether it was carried out.
    /// </summary>
    sealed class Provider : IBasePush
    {
        public bool IsDue { get; init; } = true;
        public bool WasShown { get; private set; }

        public bool IsValidPush() => IsDue;

        public void DoAction() => WasShown = true;
    }
}
