/*
 * Stores a pop-up count for each gift id, which DynamicGiftPushData compares with the gift's limit
 * when it picks.
 */
namespace Varnell.Shops;

/// <summary>How often each lobby gift was offered as a pop-up.</summary>
public sealed class DynamicGiftPushTimes
{
    public List<GiftPushTimes> pushTimeList = [];

    public static DynamicGiftPushTimes Load() =>
        Game.mOtherData.GetData<DynamicGiftPushTimes>(OtherDataType.DynamicPushTimes) ?? new();

    public void Save() => Game.mOtherData.SaveData(OtherDataType.DynamicPushTimes, this);

    /// <summary>
    /// A gift without an entry counts as 0, so with a limit of 2 it is passed over from its third
    /// turn on, if each turn was offered.
    /// </summary>
    public int GETPushTime(string giftId) => EntryOf(giftId)?.pushTime ?? 0;

    /// <summary>
    /// Changes the loaded copy; the caller has to save it.
    /// </summary>
    public void AddTime(string giftId)
    {
        if (EntryOf(giftId) is { } entry)
        {
            entry.pushTime++;
        }
        else
        {
            pushTimeList.Add(new GiftPushTimes { giftId = giftId, pushTime = 1 });
        }
    }

    GiftPushTimes? EntryOf(string giftId) => pushTimeList.Find(entry => entry.giftId == giftId);

    public sealed class GiftPushTimes
    {
        public string giftId = "";
        public int pushTime;
    }
}
