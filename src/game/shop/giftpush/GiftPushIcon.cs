namespace Varnell.Shops;

/// <summary>The lobby icon of the running timed offer, with its countdown.</summary>
public sealed class GiftPushIcon : BaseUI
{
    public Node m_objTime = null!;
    public Node m_objIcon = null!;
    public Button m_btnIcon = null!;

    /// <summary>The seconds on show, so that the text is written only when they change.</summary>
    int shownSeconds;

    static GiftPushCtrl? Running => PushManager.instance.cGiftPush.GetCurGiftPush();

    public static GiftPushIcon Create() => Kit.View<GiftPushIcon>(icon =>
        icon.m_btnIcon = Kit.SideIcon(icon.m_objIcon = Kit.Picture(), icon.m_objTime = Kit.Number()).Named(nameof(GiftPushIcon)));

    public void CheckStatu()
    {
        int seconds = Running?.GetLastTime() ?? 0;
        Node.SetActive(seconds > 0);
        if (seconds > 0 && seconds != shownSeconds)
        {
            EngineHelper.SetImageSprite(m_objIcon, OfferParts.PackPicture(Running!.cModel.GetConfig().Icon));
            EngineHelper.SetTextContent(m_objTime, ClockManager.ConvertTimeToHHMMSS(seconds));
        }

        shownSeconds = seconds;
    }

    public void OnClickIcon() => Running?.ShowGiftUI();

    protected override void OnFirstFrame()
    {
        UITool.AddSoundClick(m_btnIcon, OnClickIcon);
        Array.ForEach(OfferParts.IconEvents, eventId => AddUIEvent(eventId, _ => CheckStatu()));
    }

    protected override void OnStep() => CheckStatu();
}
