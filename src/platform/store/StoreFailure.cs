namespace Dovoru.Platform;

/// <summary>Why the store could not start.</summary>
public enum StoreFailure
{
    PurchasingUnavailable,
    NoProductsAvailable,
    AppNotKnown,
}
