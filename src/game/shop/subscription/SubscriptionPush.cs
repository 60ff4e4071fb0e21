/*
 * Init registers this pop-up with PushManager and resets the day's count on NEW_DAY. IsValidPush
 * lets it through if there is no subscription, the feature is unlocked and nothing was offered
 * today. DoAction opens the dialog and stores the offer.
 */
namespace Varnell.Shops;

/// <summary>The lobby pop-up that offers the subscription, at most once a day.</summary>
public sealed class SubscriptionPush(SubscriptionHelper subscription) : IBasePush
{
    static int OffersToday
    {
        // No stored data counts as no offer yet.
        get => Game.mOtherData.GetData<PushData>(OtherDataType.SUBSCRIPTION_PUSH)?.intCount ?? 0;
        set => Game.mOtherData.SaveData(OtherDataType.SUBSCRIPTION_PUSH, new PushData { intCount = value });
    }

    public void Init()
    {
        PushManager.instance.RegEvent(PushActionID.Subscription, this);
        UIEventManager.instance.AddEvent(UIEventID.NEW_DAY, _ => OffersToday = 0);
    }

    public bool IsValidPush() =>
        !subscription.IsSubscribed(SubscriptionHelper.WeeklyShopId)
        && UnlockManager.instance.IsUnlock(UnlockID.SUBSCRIPTION) && OffersToday <= 0;

    public void DoAction()
    {
        // EndSinglePush waits for the dialog to close, so the push does not end while the offer is
        // open.
        JumpManager.instance.ShowDialog<QZDialog>(SubscriptionDialog.TemplateName, DialogAniType.Empty).OnClosedHandle =
            _ => PushManager.instance.EndSinglePush(PushActionID.Subscription);
        OffersToday = 1;
    }

    /// <summary>The stored count of today's offers.</summary>
    public sealed class PushData
    {
        public int intCount;
    }
}
