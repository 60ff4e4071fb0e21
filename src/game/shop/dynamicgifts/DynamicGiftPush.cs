namespace Varnell.Shops;

/// <summary>The offer of a dynamic gift.</summary>
public sealed class DynamicGiftPush : QZDialog
{
    // PENDING: the dialog
    public static TDynamicGift? TrackGiftConfig;
}
