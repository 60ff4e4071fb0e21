namespace Varnell.Shops;

/// <summary>Asks before a video.</summary>
public sealed class VideoConfirm : QZDialog
{
    public Action? OnClickOkHandle; // PENDING: the dialog
}
