namespace Varnell.Shops;

/// <summary>The shop's timed goods.</summary>
public sealed class TimeShopHelper
{
    public void Insert(string shopId, long endStamp)
    {
        // PENDING: put the good on the shelf
    }

    public void Remove(string shopId)
    {
        // PENDING: take the good off the shelf
    }
}
