namespace Varnell.Events;

/// <summary>Fills a fixed set of cells with a list of items.</summary>
static class ItemCells
{
    /// <summary>The cells that are left over are hidden.</summary>
    public static void Show(IReadOnlyList<BaseItemUI> cells, IReadOnlyList<ItemProp> items)
    {
        foreach (var (index, cell) in cells.Index())
        {
            cell.Show(index < items.Count);
            if (index < items.Count)
            {
                cell.Load(items[index]);
            }
        }
    }

    public static void Show(IReadOnlyList<BaseItemUI> cells, GiftItem pack) =>
        Show(cells, pack.Products.ConvertAll(good => new ItemProp(good.key, good.value)));
}
