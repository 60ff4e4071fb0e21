/*
 * Shows how long the gift in one lobby slot still runs, and opens its offer on a click. Create
 * fixes the slot; on the first frame the icon registers its events and loads its own copy of the
 * stored slot. Relevant events and a purchase for this slot load that copy afresh, while each step
 * merely counts it down.
 */
namespace Varnell.Shops;

/// <summary>The lobby icon of one slot's gift, with its countdown.</summary>
public sealed class DynamicGiftIcon : BaseUI
{
    public Node m_objTime = null!;
    public Node m_objIcon = null!;
    public Button m_btnIcon = null!;
    public Node objMore = null!;
    public GiftTime giftTime;

    DynamicGiftPushData _data = null!;
    string lastTimeStr = "";

    /// <summary>The seconds on show, so that the text is written only when they change.</summary>
    long shownSeconds;

    public static DynamicGiftIcon Create(GiftTime slot) => Kit.View<DynamicGiftIcon>(icon =>
    {
        icon.giftTime = slot;
        icon.m_btnIcon = Kit.SideIcon(icon.m_objIcon = Kit.Picture(), icon.m_objTime = Kit.Number()).Named($"{slot}");
        return icon.m_btnIcon.Holding(Kit.Tag(Tone.Alert, icon.objMore = Kit.Number(), 88, 32).At(-26, 52).Turned(12));
    });

    public void RefreshStatus()
    {
        // A slot that holds no running gift, or a feature that is switched off, counts as zero
        // seconds and hides the icon.
        long seconds = DynamicGiftHelper.IsSwitchedOn && _data.valid ? _data.GETLeftTime() : 0;
        Node.SetActive(seconds > 0);
        if (seconds > 0 && seconds != shownSeconds && _data.Gift is { } gift)
        {
            EngineHelper.SetImageSprite(m_objIcon, Art.Icon(gift.GiftTrig.Icon));
            lastTimeStr = ClockManager.ConvertTime(seconds);
            EngineHelper.SetTextContent(m_objTime, lastTimeStr);
        }

        shownSeconds = seconds;
    }

    /// <summary>
    /// An expired gift is replaced here. The slot must be stored before the offer opens, because
    /// TrigGift and the dialog load their own copies from storage.
    /// </summary>
    public void OnClickIcon()
    {
        if (_data is { valid: true } slot)
        {
            slot.CheckPush();
            slot.Save();
            UserLayeringManager.instance.GiftHelper.TrigGift(giftTime, DynamicGiftPushHelper.Placement);
        }
    }

    protected override void OnFirstFrame()
    {
        InitEvent();
        OnStatusChanged(null);
    }

    protected override void OnStep() => RefreshStatus();

    void InitData() => _data = DynamicGiftPushData.Load(giftTime);

    void InitView()
    {
        // Without a known pack the badge keeps its former text.
        if (_data is { valid: true, shopId: { } shopId } && Configs.Shop.TryGetValue(shopId, out var pack))
        {
            EngineHelper.SetTextContent(objMore, $"+{pack.More}%");
        }
    }

    void InitEvent()
    {
        UITool.AddSoundClick(m_btnIcon, OnClickIcon);
        Array.ForEach(OfferParts.IconEvents, eventId => AddUIEvent(eventId, OnStatusChanged));
        AddUIEvent(UIEventID.GIFT_PURCHASED, OnPurchaseComplete);
    }

    void OnStatusChanged(object? param)
    {
        InitData();
        InitView();
        RefreshStatus();
    }

    void OnPurchaseComplete(object? boughtSlot)
    {
        // The event carries the slot's number, so a purchase from the other slot is ignored.
        if (boughtSlot is int slot && slot == (int)giftTime)
        {
            OnStatusChanged(null);
        }
    }
}
