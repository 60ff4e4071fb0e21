namespace Varnell.Core;

/// <summary>Goods that can be bought, with money or with gold.</summary>
[Table("Shop")]
public sealed class TShop : TBase
{
    [TextId]
    public string ShopName = "";

    public string ShopType = "";

    /// <summary>US dollars, or gold for gold goods.</summary>
    public string ShopPrice = "";

    public string StoreID = "";
    public string IsRebuy = "";

    [RewardText]
    public string ShopNumber = "";

    public string ShopIcon = "";

    [TemplateName]
    public string Template = "";

    /// <summary>A template on the shelves, an icon in the item packs.</summary>
    public string Picture = "";

    /// <summary>The percentage on the sale tag.</summary>
    public int More;

    public string Time = "";
    public int Sort;
    public string StartTime = "";

    /// <summary>Seconds.</summary>
    public int Duration;

    public int Show;

    internal decimal Price => decimal.Parse(ShopPrice, System.Globalization.CultureInfo.InvariantCulture);
}
