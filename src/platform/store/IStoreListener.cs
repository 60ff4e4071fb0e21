namespace Dovoru.Platform;

/// <summary>Takes the answers of an <see cref="IStoreService"/>.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreService controller);

    void OnInitializeFailed(StoreFailure reason);

    /// <summary>True finishes the transaction; otherwise the store delivers it again at the next start.</summary>
    bool ProcessPurchase(StoreProduct purchase);

    void OnPurchaseFailed(StoreProduct product, string reason);

    /// <summary>The purchase waits for approval, and nothing has been paid yet.</summary>
    void OnDeferred(StoreProduct product);
}
