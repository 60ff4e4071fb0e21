/*
 * Splits the offers of one shop type into rows and hands each row's share to a callback that draws
 * it. Load fetches the offers, then creates the list; as a row loads, OnItemLoadedHandler passes
 * it to the callback with its slice.
 */
namespace Varnell.Events;

/// <summary>The list of an exchange shop's offers, several to a row, which a festival's dialog embeds.</summary>
public sealed class ExchangeShop : Component
{
    public ListView shopView = null!;
    public ListItemBase shopRow = null!;

    int mType;
    int COL_COUNT = 3;
    List<ExchangeShopData> mItems = [];
    ExchangeShopRowFunc? mDoExchangeShopRowFunc;

    public delegate void ExchangeShopRowFunc(ListItemBase item, List<ExchangeShopData> data);

    public static ExchangeShop Create(ListItemBase row, int visibleRows) => Kit.View<ExchangeShop>(shop =>
        shop.shopView = Kit.List(Kit.InnerWidth, visibleRows * (row.Size.Y + 12), shop.shopRow = row));

    public void Load(int type, int col, ExchangeShopRowFunc? doRowFunc)
    {
        // InitView counts rows from the offers and column count stored here, so InitData goes
        // first; col must be above zero, as it is divided by.
        InitData(type, col, doRowFunc);
        InitView();
    }

    public void InitData(int type, int col, ExchangeShopRowFunc? doRowFunc) =>
        (mType, mItems, COL_COUNT, mDoExchangeShopRowFunc) = (type, ShopManager.instance.ExchangeShop.GetShop(type), col, doRowFunc);

    public void InitView()
    {
        shopView.onItemLoaded = OnItemLoadedHandler;
        // Rounds up to count a part-filled last row: 7 offers in 3 columns give (7 + 2) / 3 = 3
        // rows.
        shopView.Create((mItems.Count + COL_COUNT - 1) / COL_COUNT, shopRow);
    }

    /// <summary>The list listens to nothing: the dialog that embeds it refreshes it.</summary>
    public void InitEvent()
    {
    }

    /// <summary>
    /// With 7 offers in 3 columns, row 2 skips 6 and holds the one left.
    /// </summary>
    public List<ExchangeShopData> GetRowData(int row) => [.. mItems.Skip(row * COL_COUNT).Take(COL_COUNT)];

    public void RefreshUI()
    {
        mItems = ShopManager.instance.ExchangeShop.GetShop(mType);
        shopView.ReloadData();
    }

    void OnItemLoadedHandler(ListItemBase item) => mDoExchangeShopRowFunc?.Invoke(item, GetRowData(item.Index));
}
