namespace Dovoru.Platform;

/// <summary>What a store offers beyond selling.</summary>
public interface IStoreExtensions
{
    IEnumerable<SubscriptionState> Subscriptions { get; }

    /// <summary>The store's own code for the last failure.</summary>
    string LastErrorCode { get; }

    string? LastFailureMessage { get; }

    /// <summary>The listener hears of a purchase that waits for approval, for which nothing has been paid yet.</summary>
    void RegisterDeferredListener(Action<StoreProduct> listener);
}
