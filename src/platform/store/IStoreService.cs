namespace Dovoru.Platform;

/// <summary>The device's store. Every answer reaches the listener in a later frame.</summary>
public interface IStoreService
{
    void Initialize(IStoreListener listener, IEnumerable<StoreProduct> catalogue);

    StoreProduct? Find(string productId);

    void Purchase(StoreProduct product);
}
