/*
 * Records purchases, the gold pig and one-time rewards, in plain fields and in lists searched by
 * key. Fields change through Change and lists through the entry helpers, which all save and queue
 * for the server. A purchase or deeplink reward counts once its entry exists, while a subscription
 * reward needs the value 1.
 */
namespace Varnell.Core;

// Purchases, the gold pig and the rewards that are given only once.
public sealed partial class GameData
{
    public const string SHOP_ID_REMOVE_ADS_OLD = "21004";
    public const string SHOP_ID_REMOVE_ADS_NEW = "21028";
    public const string SHOP_ID_REMOVE_ADS_PLUS = "21032";

    const int PigCapacity = 1500;

    public bool IsPurchased(string id) => Find(PurchaseItem, id) != null;

    public bool IsPurchasedExceptNoAds() =>
        PurchaseItem.Exists(entry => entry.key is not (SHOP_ID_REMOVE_ADS_OLD or SHOP_ID_REMOVE_ADS_NEW or SHOP_ID_REMOVE_ADS_PLUS));

    public void AddPurchaseItem(string id) => CountEntry(PurchaseItem, id);

    public bool IsRemoveAds() => mIsRemoveAds != 0;

    public void RemoveAds()
    {
        Change(ref mIsRemoveAds, 1);
        UIEventManager.instance.NotifyEvent(UIEventID.REMOVE_AD, null);
    }

    public void AddWatchVideo() => Change(ref WatchVideoCount, WatchVideoCount + 1);

    /// <summary>
    /// Caps only the top: 1450 plus 100 gives 1500. SetPig itself stores whatever it is given.
    /// </summary>
    public void AddPig(int value) => SetPig(Math.Min(mPigValue + value, PigCapacity));

    public void SetPig(int intValue) => Change(ref mPigValue, intValue);

    public void ResetPigValue() => SetPig(0);

    public void AddPigVideo() => Change(ref mPigVideoCount, mPigVideoCount + 1);

    public void ResetPigVideo() => Change(ref mPigVideoCount, 0);

    public void SetPigLevel(int intCurLevel) => Change(ref mPigLevel, intCurLevel);

    public bool IsSubscribeReceived(string sKey) => Find(listRewards, sKey)?.value == 1;

    public void SetSubscribeReward(string sKey, int intReceived) => ChangeEntry(listRewards, sKey, intReceived);

    public void ResetSubscribeReward() => ClearEntries(listRewards);

    /// <summary>Forgets the rewards whose keys start so. The server can only drop a whole list, so the rest is sent anew.</summary>
    public void ResetSubscribeReward(string sExpireKey)
    {
        // FindAll builds a new list, so these entries outlive the clearing of listRewards. The
        // clearing has to come before the loop, or it would drop what was just put back.
        var kept = listRewards.FindAll(entry => !entry.key.StartsWith(sExpireKey, StringComparison.Ordinal));
        ResetSubscribeReward();
        foreach (var entry in kept)
        {
            SetSubscribeReward(entry.key, entry.value);
        }
    }

    public bool IsDeeplinkRewardReceived(string rewardId) => Find(deeplinkRewards, rewardId) != null;

    /// <summary>
    /// A repeated id raises its count, say from 1 to 2, and still reads as received.
    /// </summary>
    public void AddDeeplinkReward(string rewardId) => CountEntry(deeplinkRewards, rewardId);
}
