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
        long seconds = DynamicGiftHelper.IsSwitchedOn && _data.valid ? _data.GETLeftTime() : 0;
        Node.SetActive(seconds > 0);
        if (seconds > 0 && seconds != shownSeconds && _data.Gift is { } gift)
        {
            EngineHelper.SetImageSprite(m_objIcon, Art.Icon(gift.GiftTrig.Icon));
            EngineHelper.SetTextContent(objMore, $"+{gift.More}%");
            EngineHelper.SetTextContent(m_objTime, ClockManager.ConvertTime(seconds));
        }

        shownSeconds = seconds;
    }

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
        UITool.AddSoundClick(m_btnIcon, OnClickIcon);
        Array.ForEach([.. OfferParts.IconEvents, UIEventID.GIFT_PURCHASED], eventId => AddUIEvent(eventId, OnStatusChanged));
        OnStatusChanged(null);
    }

    protected override void OnStep() => RefreshStatus();

    void OnStatusChanged(object? param)
    {
        _data = DynamicGiftPushData.Load(giftTime);
        RefreshStatus();
    }
}
