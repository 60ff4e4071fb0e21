namespace Varnell.Shops;

/// <summary>The wrapper around the store.</summary>
public sealed class Store
{
    static Store? instance;

    public static Store getInstance() => instance ??= new Store();

    public void Init(IapManager iapListener)
    {
        // PENDING: load the catalogue
    }

    public void InitiatePurchase(string storeId, string shopId, string price)
    {
        // PENDING: start the purchase
    }
}
