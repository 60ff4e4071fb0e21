/*
 * Stands between the platform's store service and the game's QZIAPListener. Init must come first:
 * it keeps the listener and registers the products, and OnInitialized then supplies Controller and
 * Extensions, without which InitiatePurchase refuses. A purchase sets m_PurchaseInProgress, and
 * ProcessPurchase or OnPurchaseFailed clears it before passing the answer on. What the listener's
 * ProcessPurchase returns goes back to the service unchanged.
 */
namespace QZFramework;

/// <summary>Starts purchases in the device's store, one at a time, and hands its answers to the game's listener.</summary>
public sealed class Store : IStoreListener
{
    static Store? instance;

    QZIAPListener listener = null!;
    bool m_PurchaseInProgress;

    public bool PurchaseInProgress => m_PurchaseInProgress;

    /// <summary>Null until the store has started.</summary>
    public IStoreService? Controller { get; private set; }

    public IStoreExtensions? Extensions { get; private set; }

    public static Store getInstance() => instance ??= new Store();

    public void Init(QZIAPListener iapListener)
    {
        // Set before Initialize, because OnInitialized uses the listener and may be called as soon
        // as the service starts.
        listener = iapListener;
        // Rows with an empty StoreID are not registered as products.
        GameHost.Current.Get<IStoreService>().Initialize(this, Configs.Shop.Values.Where(row => row.StoreID != "").Select(ProductOf));
    }

    public StoreProduct? GetProduct(string? productID) => string.IsNullOrEmpty(productID) ? null : Controller?.Find(productID);

    public void InitiatePurchase(TShop row) => InitiatePurchase(row.StoreID, row.ID, row.ShopPrice);

    /// <summary>A refusal shows nothing, and success is told only by <see cref="UIEventID.IAP_COMPLATE"/>.</summary>
    public void InitiatePurchase(string productId, string shopId, string price)
    {
        // Counted before the checks, so a refused tap is tracked as a click too, but not as a
        // start.
        QZTrack.QZTrackPurchaseClick(shopId, price);
        if (PurchaseInProgress)
        {
            Log.Info("Please wait, purchase in progress");
        }
        else if (Controller is null || Extensions is null)
        {
            // Tested before the product, as GetProduct also gives null without a Controller and
            // the log would then blame the product id.
            Log.Error("Purchasing is not initialized");
        }
        else if (GetProduct(productId) is not { } product)
        {
            Log.Error($"No product has id {productId}");
        }
        else
        {
            // Set before Purchase is called, so an answer that comes within that call clears the
            // flag and is not overwritten afterwards.
            m_PurchaseInProgress = true;
            listener.OnPurchaseStart();
            Controller.Purchase(product);
            QZTrack.QZTrackPurchaseStart(shopId, price);
        }
    }

    /// <summary>The store delivers unfinished purchases by itself, so there is nothing to restore.</summary>
    public void RestorePurchase()
    {
    }

    public void OnInitialized(IStoreService controller, IStoreExtensions extensions)
    {
        (Controller, Extensions) = (controller, extensions);
        extensions.RegisterDeferredListener(OnDeferred);
        listener.OnInitialized(controller, extensions);
        // The subscription helper keeps the same pair and reads the subscriptions from it at once.
        ShopManager.instance.cSubscriptionHelper.OnStoreInitialized(controller, extensions);
    }

    /// <summary>
    /// Controller and Extensions are not set here, and while they are null InitiatePurchase
    /// refuses.
    /// </summary>
    public void OnInitializeFailed(StoreFailure reason)
    {
        Log.Info("Billing failed to initialize!");
        if (reason == StoreFailure.AppNotKnown)
        {
            Log.Error("Is your App correctly uploaded on the relevant publisher console?");
        }
        else
        {
            Log.Info(reason == StoreFailure.PurchasingUnavailable ? "Billing disabled!" : "No products available for purchase!");
        }
    }

    public bool ProcessPurchase(StoreProduct purchase)
    {
        m_PurchaseInProgress = false;
        return listener.ProcessPurchase(purchase);
    }

    public void OnPurchaseFailed(StoreProduct product, string reason)
    {
        m_PurchaseInProgress = false;
        Log.Info($"Purchase failed: {product.Id}");
        Log.Info(reason);
        if (Extensions is not null)
        {
            Log.Info($"Store specific error code: {Extensions.LastErrorCode}");
        }

        if (Extensions?.LastFailureMessage is { } message)
        {
            Log.Info($"Purchase failure description message: {message}");
        }

        listener.OnPurchaseFailed(product);
    }

    /// <summary>Nothing is granted before the purchase completes.</summary>
    public void OnDeferred(StoreProduct product) => Log.Info($"Purchase deferred: {product.Id}");

    static StoreProduct ProductOf(TShop row) =>
        new(row.StoreID, row.ID, row.ShopName, row.Price, row.ShopType == GoodType.SUBSCRIBE);
}
