namespace Varnell.Events;

/// <summary>Fills a fixed set of cells with a list of items.</summary>
static class ItemCells
{
    public static void Show(IReadOnlyList<BaseItemUI> cells, IReadOnlyList<ItemProp> items) =>
        FixedCells.Fill(cells, items, (cell, item) => cell.Load(item));

    public static void Show(IReadOnlyList<BaseItemUI> cells, GiftItem pack) =>
        Show(cells, pack.Products.ConvertAll(good => new ItemProp(good.key, good.value)));
}
