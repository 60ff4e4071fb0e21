/*
 * Holds one run's packs, while GiftData keeps which of them were bought. Open builds the packs
 * from the config and the shop table and then merges in the stored purchases; the dialogs read
 * that list, and OnPurchaseGift marks a pack, saves and notifies.
 */
namespace Varnell.Events;

/// <summary>An event that offers store packs, each once in a run.</summary>
public class GiftModel(TActivity config) : ActivityModel(config)
{
    public int activityType;

    protected GiftData giftData = new(config.Type);
    protected TActivity activityConfig = config;

    public override void Open() => InitData();

    public virtual bool GiftSoldOut() => giftData.AllPurchased();

    public void InitConfigs(TActivity config) => activityConfig = config;

    public void InitData()
    {
        activityType = activityConfig.Type;
        // Ids missing from the shop table are dropped here, so the lookup that follows cannot
        // throw on them.
        var rows = CommonTool.SplitConfig(activityConfig.Param).Where(Configs.Shop.ContainsKey).Select(id => Configs.Shop[id]);
        giftData = new GiftData(activityType)
        {
            start = ActivityManager.instance.GetActivityStartTime(activityConfig.Name),
            end = ActivityManager.instance.GetActivityEndTime(activityConfig.Name),
            list = [.. rows.Select(GiftItem.Of)],
        };
        // Comes last because Load compares start and end with the stored run and marks only packs
        // already in the list.
        giftData.Load();
    }

    public GiftItem? FetchSingleGift() => giftData.list.FirstOrDefault();

    public List<GiftItem> FetchGifts() => giftData.list;

    public List<GM.SReward> FetchRewards(GiftItem? item) => item?.Products.ConvertAll(good => new GM.SReward(good.key, good.value)) ?? [];

    public void OnPurchaseGift(string shopId)
    {
        giftData.PurchaseItem(shopId);
        ActivityEventManager.instance.NotifyEvent(ActivityEventID.GIFT_PURCHASED);
    }

    public void Clear() => giftData.Clear();

    /// <summary>The dialogs call it as they open; no analytics event is attached to it.</summary>
    public void TrackIn()
    {
    }
}
