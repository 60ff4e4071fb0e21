namespace Varnell.Shops;

/// <summary>A store purchase that counts towards the gift score.</summary>
public sealed class PurchaseRecord
{
    public string shopId = "";
    public int count;

    /// <summary>Local seconds.</summary>
    public string timestamp = "";

    internal long TimeStamp => DDynamicGiftData.StampIn(timestamp);
}
