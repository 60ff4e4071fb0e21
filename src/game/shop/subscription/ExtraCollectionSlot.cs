/*
 * Shows a button that opens the dialog for an extra slot, and switches it between two states. Show
 * plays the matching motion and sets whether the button can be tapped. PURCHASE_SLOT puts it in
 * the opened state. START_LEVEL asks cSubscriptionHelper again, whose IsUnlockExtraSlot returns
 * false, so the button comes back with the next level.
 */
namespace Varnell.Shops;

/// <summary>The button by the tray that offers an eighth slot. It shrinks away once the slot is open.</summary>
public sealed class ExtraCollectionSlot : BaseUI
{
    const string Opened = "A_btn_extra_slot";
    const string Idle = "A_btn_extra_idle";

    Button m_btnExtraSlot = null!;
    Animator m_aniExtraSlot = null!;

    public static ExtraCollectionSlot Create() => Kit.View<ExtraCollectionSlot>(slot =>
    {
        slot.m_btnExtraSlot = Kit.Tappable(Kit.Picture("slot_plus", 76), slot.OnClickExtra);
        slot.m_aniExtraSlot = new Animator(
            new Motion(Idle).Scale("", (0, 0), (0.3f, 1, Ease.OutBack)),
            new Motion(Opened).Scale("", (0, 1), (0.3f, 0, Ease.InBack)));
        return Kit.Stack(76, 76, Kit.Stack(76, 76, slot.m_btnExtraSlot).With(slot.m_aniExtraSlot)).Named(nameof(ExtraCollectionSlot));
    });

    public void OnClickExtra()
    {
        // During the guide a tap does nothing and is not tracked.
        if (!Game.IsGuide)
        {
            LevelUtils.PauseFor<QZDialog>("BuyExtraSlotDialog", DialogAniType.Empty);
            QZTrack.QZTrackClick("MorePlacement");
        }
    }

    protected override void OnFirstFrame()
    {
        Refresh(null);
        AddUIEvent(UIEventID.PURCHASE_SLOT, _ => Show(isOpen: true));
        AddUIEvent(UIEventID.START_LEVEL, Refresh);
    }

    void Refresh(object? param) => Show(ShopManager.instance.cSubscriptionHelper.IsUnlockExtraSlot());

    void Show(bool isOpen)
    {
        m_aniExtraSlot.Play(isOpen ? Opened : Idle);
        // The button is still on screen while it shrinks, so taps are blocked at once.
        m_btnExtraSlot.IsInteractable = !isOpen;
    }
}
