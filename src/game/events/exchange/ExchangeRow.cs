/*
 * Lays COL_NUM offer cards side by side and fills them from the data given to RefreshUI, which
 * also keeps Fill as the handler for later data changes.
 */
namespace Varnell.Events;

/// <summary>A row of an exchange shop's list.</summary>
public abstract class ExchangeRow : ListItemBase
{
    public const int COL_NUM = 3;

    public ExchangeShopItem[] allItems = [];

    List<ExchangeShopData> mAllData = [];

    public void RefreshUI(List<ExchangeShopData> data)
    {
        (mAllData, OnDataChanged) = (data, Fill);
        Fill();
    }

    protected static T Create<T>(Func<ExchangeShopItem> offer) where T : ExchangeRow, new() => Kit.View<T>(row =>
    {
        // The factory runs once per column, so it must return a new card at each call.
        row.allItems = [.. Enumerable.Range(0, COL_NUM).Select(_ => offer())];
        return Kit.Stack(Kit.InnerWidth, ExchangeShopItem.Height, Kit.Row(8, row.allItems.Select(item => item.Node)));
    });

    void Fill() => FixedCells.Fill(allItems, mAllData, (item, data) => item.RefreshUI(data));
}
