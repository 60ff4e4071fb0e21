using System.Globalization;

namespace Varnell.Events;

/// <summary>One pack of a gift event, and whether it was bought in this run.</summary>
public sealed class GiftItem
{
    public string ID = "";
    public string ShopName = "";
    public double ShopPrice;
    public string StoreID = "";
    public List<KeyValue> Products = [];

    /// <summary>Per cent.</summary>
    public int Discount;

    public bool IsPurchased;

    public static GiftItem Of(TShop row) => new()
    {
        ID = row.ID,
        ShopName = row.ShopName,
        ShopPrice = double.Parse(row.ShopPrice, CultureInfo.InvariantCulture),
        StoreID = row.StoreID,
        Products = Utils.ParseConfig(row.ShopNumber),
        Discount = row.More,
    };
}
