/*
 * Keeps working copies of both lobby slots and gives each newly picked gift one pop-up.
 * IsValidPush and DoAction both go through FindUnoffered, which may pick new gifts on the way.
 * DoAction marks the slot, stores it and opens the offer; the push ends when that offer has gone.
 * A completed purchase empties the slots that held the pack.
 */
namespace Varnell.Shops;

/// <summary>Offers each new gift of the two lobby slots once as a pop-up.</summary>
public sealed class DynamicGiftPushHelper : IBasePush
{
    public const string Placement = "lobby";

    DynamicGiftPushData _giftPushA = null!;
    DynamicGiftPushData _giftPushB = null!;

    DynamicGiftPushData[] Slots => [_giftPushA, _giftPushB];

    public static void AddPushTimes(string giftId)
    {
        var times = DynamicGiftPushTimes.Load();
        times.AddTime(giftId);
        times.Save();
    }

    public void Init()
    {
        InitData();
        InitEvent();
    }

    public void InitData()
    {
        _giftPushA = DynamicGiftPushData.Load(GiftTime.LobbyGiftA);
        _giftPushB = DynamicGiftPushData.Load(GiftTime.LobbyGiftB);
        Save();
    }

    public void InitEvent()
    {
        PushManager.instance.RegEvent(PushActionID.GiftBox, this);
        UIEventManager.instance.AddEvent(UIEventID.IAP_COMPLATE, OnPurchaseSuccess);
    }

    public void Save() => Array.ForEach(Slots, slot => slot.Save());

    public bool IsValidPush() =>
        DynamicGiftHelper.IsSwitchedOn && UnlockManager.instance.IsUnlock(UnlockID.DynamicGift) && FindUnoffered() is not null;

    public void DoAction()
    {
        if (FindUnoffered() is not { } slot)
        {
            EndPush();
            return;
        }

        slot.pushed = true;
        // A slot whose score has no gifts may have no id yet; there is nothing to count, but it is
        // still marked as pushed.
        if (slot.giftId is not null)
        {
            AddPushTimes(slot.giftId);
        }

        // The offer takes its score and its countdown from the stored slot.
        Save();
        // EndPush serves as both callbacks, so the push ends whether the player buys or declines.
        bool hasOpened = UserLayeringManager.instance.GiftHelper.TrigGift(slot.giftTime, Placement, EndPush, EndPush);
        GiftPushHelper.AnnounceChange();
        // Neither callback runs without an offer, so the push has to be ended here.
        if (!hasOpened)
        {
            EndPush();
        }
    }

    static void EndPush() => PushManager.instance.EndSinglePush(PushActionID.GiftBox);

    /// <summary>The second slot picks nothing while the first one waits for its pop-up.</summary>
    DynamicGiftPushData? FindUnoffered() => Array.Find(Slots, slot =>
    {
        // Must come before the test, because a fresh pick clears the pushed mark.
        slot.CheckPush();
        return !slot.pushed;
    });

    void OnPurchaseSuccess(object? shopId)
    {
        foreach (var slot in Slots.Where(slot => slot.shopId?.Equals(shopId) == true))
        {
            slot.GiftPurchased();
            Save();
            UIEventManager.instance.NotifyEvent(UIEventID.GIFT_PURCHASED, (int)slot.giftTime);
        }
    }
}
