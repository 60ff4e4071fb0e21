namespace Varnell.Shops;

/// <summary>The cross-promotion list.</summary>
public sealed class MoreHelper
{
    public void RequestServer()
    {
        // PENDING: fetch the list
    }
}
