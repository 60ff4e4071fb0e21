namespace Dovoru.Platform;

/// <summary>Takes the answers of an <see cref="IStoreService"/>.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreService controller, IStoreExtensions extensions);

    void OnInitializeFailed(StoreFailure reason);

    /// <summary>True finishes the transaction; otherwise the store delivers it again at the next start.</summary>
    bool ProcessPurchase(StoreProduct purchase);

    void OnPurchaseFailed(StoreProduct product, string reason);
}
