/*
 * Shows the running offer's icon and countdown and opens its dialog on a click. CheckStatu runs at
 * each step and on the shared icon events, and fetches the current controller anew, so the icon
 * follows an offer that starts or ends.
 */
namespace Varnell.Shops;

/// <summary>The lobby icon of the running timed offer, with its countdown.</summary>
public sealed class GiftPushIcon : BaseUI
{
    public Node m_objTime = null!;
    public Node m_objIcon = null!;
    public Button m_btnIcon = null!;

    GiftPushCtrl? m_cCtrl;
    string m_sLastTime = "";

    /// <summary>The seconds on show, so that the text is written only when they change.</summary>
    int shownSeconds;

    public static GiftPushIcon Create() => Kit.View<GiftPushIcon>(icon =>
        icon.m_btnIcon = Kit.SideIcon(icon.m_objIcon = Kit.Picture(), icon.m_objTime = Kit.Number()).Named(nameof(GiftPushIcon)));

    public void CheckStatu()
    {
        m_cCtrl = PushManager.instance.cGiftPush.GetCurGiftPush();
        int seconds = m_cCtrl?.GetLastTime() ?? 0;
        Node.SetActive(seconds > 0);
        if (seconds > 0 && seconds != shownSeconds)
        {
            EngineHelper.SetImageSprite(m_objIcon, OfferParts.PackPicture(m_cCtrl!.cModel.GetConfig().Icon));
            m_sLastTime = ClockManager.ConvertTimeToHHMMSS(seconds);
            EngineHelper.SetTextContent(m_objTime, m_sLastTime);
        }

        // Hiding stores 0 here, so the next offer draws its picture and time even if it starts
        // with the seconds last shown.
        shownSeconds = seconds;
    }

    /// <summary>
    /// Reopens the dialog without SavePushData, so it counts as no new show and leaves the push
    /// stamp alone.
    /// </summary>
    public void OnClickIcon() => m_cCtrl?.ShowGiftUI();

    protected override void OnFirstFrame()
    {
        UITool.AddSoundClick(m_btnIcon, OnClickIcon);
        Array.ForEach(OfferParts.IconEvents, eventId => AddUIEvent(eventId, _ => CheckStatu()));
    }

    protected override void OnStep() => CheckStatu();
}
