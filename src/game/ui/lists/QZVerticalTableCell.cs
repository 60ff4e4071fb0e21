using System.Collections;

namespace QZFramework;

/// <summary>Marks the content of a row in a <see cref="QZVerticalTableView"/>, and passes on the requests to fill it.</summary>
public class QZVerticalTableCell : Component
{
    /// <summary>Takes the row, the items to a row, and all the items.</summary>
    public Action<int, int, IList>? OnUpdateCellHandle;

    public void UpdateCell(int idx, int interval, IList data) => OnUpdateCellHandle?.Invoke(idx, interval, data);
}
