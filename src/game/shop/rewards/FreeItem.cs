namespace Varnell.Shops;

/// <summary>Offers a prop for a video.</summary>
public sealed class FreeItem : QZDialog
{
    public void LoadUI(string itemID)
    {
        // PENDING: the dialog
    }
}
