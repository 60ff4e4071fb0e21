namespace Varnell.Shops;

/// <summary>The lobby pop-up that hands a subscriber the day's reward.</summary>
public sealed class SubscriptionRewardPush(SubscriptionHelper subscription) : IBasePush
{
    public bool IsValidPush() => subscription.IsRewardDue(SubscriptionHelper.WeeklyShopId);

    public void DoAction() => subscription.ShowSubscribeReward(
        SubscriptionHelper.WeeklyShopId, () => PushManager.instance.EndSinglePush(PushActionID.SubscriptionReward));
}
