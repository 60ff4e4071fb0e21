/*
 * Refresh decides whether the button shows, and a tap jumps to the subscription dialog. Refresh
 * runs on the first frame and again after a purchase, a subscription change or a passed level.
 * SubscriptionHelper also raises IAP_SUBSCRIBE_CHANGED shortly after the expiry, so the button can
 * return without a purchase.
 */
namespace Varnell.Shops;

/// <summary>The lobby button that offers the subscription to a player who has none.</summary>
public sealed class SubscriptionIcon : BaseUI
{
    Node m_objSubscribeBtn = null!;

    static bool IsOffered => UnlockManager.instance.IsUnlock(UnlockID.SUBSCRIPTION)
        && !ShopManager.instance.cSubscriptionHelper.IsSubscribed(SubscriptionHelper.WeeklyShopId);

    public static SubscriptionIcon Create() => Kit.View<SubscriptionIcon>(icon => icon.m_objSubscribeBtn =
        Kit.SideIcon(Kit.Picture("crown"), Kit.Caption("TXT_NO_800035"), icon.OnClickSubscribe).Named(nameof(SubscriptionIcon)));

    public void OnClickSubscribe()
    {
        JumpManager.instance.JumpSystemByID(JumpSystem.SUBSCRIBE_DIALOG);
        QZTrack.QZTrackClick("VIP");
    }

    protected override void OnFirstFrame()
    {
        AddUIEvent(UIEventID.IAP_COMPLATE, Refresh);
        AddUIEvent(UIEventID.IAP_SUBSCRIBE_CHANGED, Refresh);
        AddUIEvent(UIEventID.PASS_LEVEL, Refresh);
        Refresh(null);
    }

    /// <summary>
    /// The first action hides the button whatever IsOffered says; the second follows it.
    /// </summary>
    void Refresh(object? param) =>
        ChannelCheck.DoCNChannelAction(() => m_objSubscribeBtn.SetActive(false), () => m_objSubscribeBtn.SetActive(IsOffered));
}
