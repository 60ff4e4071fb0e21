namespace Varnell.Shops;

/// <summary>Grants what the store has sold.</summary>
public sealed class IapManager
{
    // PENDING: listen to the store
}
