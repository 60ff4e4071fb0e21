namespace QZFramework;

/// <summary>The game's side of a purchase, to which <see cref="Store"/> reports.</summary>
public interface QZIAPListener
{
    void OnInitialized(IStoreService controller, IStoreExtensions extensions);

    void OnPurchaseFailed(StoreProduct product);

    /// <summary>True when the purchase is dealt with and its transaction may be finished.</summary>
    bool ProcessPurchase(StoreProduct product);

    void OnPurchaseStart();

    void OnRestoreStart();

    void OnRestoreComplate();
}
