namespace Varnell.Ui;

/// <summary>The base of a row in a <see cref="ListView"/>.</summary>
public class ListItemBase : Component
{
    /// <summary>The row's refresh, run by <see cref="ListView.ReloadData"/>.</summary>
    public Action? OnDataChanged;

    public OnSelectedHandler? onSelected;

    public delegate void OnSelectedHandler(ListItemBase item);

    /// <summary>Which entry of the data the row shows at present.</summary>
    public int Index { get; set; }

    public Vector2 Size { get => Node.Size; set => Node.Size = value; }
    public Vector2 Position { get => Node.AnchoredPosition; set => Node.AnchoredPosition = value; }

    public void Selected(bool clear = false)
    {
        onSelected?.Invoke(this);
        if (clear)
        {
            onSelected = null;
        }
    }
}
