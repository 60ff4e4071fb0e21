namespace Varnell.Shops;

/// <summary>One of the lobby's two slots, which holds a gift for a while and then takes the next. Views load their own copy.</summary>
public sealed class DynamicGiftPushData
{
    /// <summary>Only for players who have never bought anything.</summary>
    public const string ValueBundleId = "21091";

    /// <summary>Sold only once.</summary>
    public const string BeginnerBundleId = "21113";

    public string? giftId;
    public string? shopId;
    public GiftTime giftTime;

    /// <summary>When the gift was picked, in local seconds.</summary>
    public string? createTimestamp;

    /// <summary>The gift has been offered as a pop-up.</summary>
    public bool pushed;

    /// <summary>The slot holds a running gift.</summary>
    public bool valid;

    /// <summary>The score at which the gift was picked.</summary>
    public int giftScore;

    internal TDynamicGift? Gift => Helper.GiftInUse(giftScore, giftTime);

    static DynamicGiftHelper Helper => UserLayeringManager.instance.GiftHelper;

    long EndStamp => GETPushTimestamp() + (Gift?.GiftTrig.Duration ?? 0);

    public static DynamicGiftPushData Load(GiftTime slot) =>
        Game.mOtherData.GetData<DynamicGiftPushData>(PlaceOf(slot)) ?? new() { giftTime = slot };

    public static int GETPushTimes(string giftId) => DynamicGiftPushTimes.Load().GETPushTime(giftId);

    public static void InsertTimeShop(string shopId, long endStamp) => ShopManager.instance.TimeShop.Insert(shopId, endStamp);

    public static void RemoveTimeShop(string? shopId) => ShopManager.instance.TimeShop.Remove(shopId ?? "");

    public void Save() => Game.mOtherData.SaveData(PlaceOf(giftTime), this);

    public long GETPushTimestamp() => DDynamicGiftData.StampIn(createTimestamp);

    /// <summary>Seconds. Once there are none, the pack also leaves the shop's shelf.</summary>
    public long GETLeftTime()
    {
        long seconds = DynamicGiftHelper.IsLobbySlot(giftTime) ? Math.Max(EndStamp - ClockManager.GetTimeStamp(), 0) : 0;
        if (seconds == 0)
        {
            RemoveTimeShop(shopId);
        }

        return seconds;
    }

    /// <summary>Keeps a running gift or picks the next. It does not store the slot.</summary>
    public void CheckPush()
    {
        giftScore = valid ? giftScore : Helper.GiftData.score;
        var gifts = Helper.GiftsOf(giftScore, giftTime);
        if (gifts.Count == 0)
        {
            return;
        }

        if (!valid || GETLeftTime() == 0)
        {
            Hold(Pick(gifts));
        }

        if (shopId is not null && Configs.Shop.ContainsKey(shopId))
        {
            InsertTimeShop(shopId, EndStamp);
        }

        GiftPushHelper.AnnounceChange();
    }

    /// <summary>The next pick starts again at the first gift.</summary>
    public void GiftPurchased()
    {
        valid = false;
        RemoveTimeShop(shopId);
        Helper.GiftData.ResetNextGiftIndex(giftTime);
    }

    static OtherDataType PlaceOf(GiftTime slot) =>
        slot == GiftTime.LobbyGiftA ? OtherDataType.DynamicLobbyGiftA : OtherDataType.DynamicLobbyGiftB;

    static string PackOf(TDynamicGift gift) => $"{gift.GiftTrig.ShopID}";

    /// <summary>Each reason to pass a gift over moves on by one at most, so that there is always a pick.</summary>
    TDynamicGift Pick(IReadOnlyList<TDynamicGift> gifts)
    {
        var gift = Next();
        bool isOutgrown = PackOf(gift) switch
        {
            ValueBundleId => Player.PurchaseItem.Count > 0,
            BeginnerBundleId => Player.IsPurchased(BeginnerBundleId),
            _ => false,
        };
        if (isOutgrown)
        {
            gift = Next();
        }

        int limit = gift.GiftTrig.Limit;
        return limit >= 0 && GETPushTimes(gift.ID) >= limit ? Next() : gift;

        TDynamicGift Next() => gifts[Helper.GiftData.FetchNextGiftIndex(giftTime, gifts.Count - 1)];
    }

    void Hold(TDynamicGift gift)
    {
        giftId = gift.ID;
        shopId = PackOf(gift);
        createTimestamp = $"{ClockManager.GetTimeStamp()}";
        pushed = false;
        valid = true;
    }
}
