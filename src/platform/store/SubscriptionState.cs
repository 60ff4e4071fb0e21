namespace Dovoru.Platform;

/// <summary>What the store knows of a subscription that was bought at some time. The expiry is in UTC.</summary>
public sealed record SubscriptionState(StoreProduct Product, DateTime Expiry, bool IsExpired);
