namespace Varnell.Shops;

/// <summary>The weekly subscription.</summary>
public sealed class SubscriptionHelper
{
    public bool IsRemoveAds() => false; // PENDING: whether today's row of an active subscription removes advertisements

    public bool IsUnlockExtraSlot() => false;
}
