namespace Varnell.Ui;

/// <summary>Shows a short list in a fixed set of cells.</summary>
public static class FixedCells
{
    /// <summary>The cells that are left over are hidden.</summary>
    public static void Fill<TCell, TItem>(IReadOnlyList<TCell> cells, IReadOnlyList<TItem> items, Action<TCell, TItem> fill)
        where TCell : ISceneObject
    {
        foreach (var (index, cell) in cells.Index())
        {
            cell.Node.SetActive(index < items.Count);
            if (index < items.Count)
            {
                fill(cell, items[index]);
            }
        }
    }
}
