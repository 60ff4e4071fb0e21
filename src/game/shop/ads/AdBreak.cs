namespace Varnell.Shops;

/// <summary>Announces an interstitial.</summary>
public sealed class AdBreak : QZDialog
{
    public static void Show(AdsManager.AdType type, Action? finishCallBack) => finishCallBack?.Invoke(); // PENDING: the overlay
}
