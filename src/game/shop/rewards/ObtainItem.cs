namespace Varnell.Shops;

/// <summary>Offers a pack of a prop that the player has run out of.</summary>
public sealed class ObtainItem : QZDialog
{
    public void LoadUI(string sItemID, Action? fnSuccess, Action? fnFail)
    {
        // PENDING: fill the offer
    }
}
