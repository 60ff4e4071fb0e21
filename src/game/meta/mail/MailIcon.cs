/*
 * Follows the REFRESH_MAIL event, taking the dot from DotManager's count and its own visibility
 * from the mailbox.
 */
namespace Varnell.Meta;

/// <summary>Appears in the lobby while the mailbox holds something to claim, or a notice.</summary>
public sealed class MailIcon : MainPageIcon
{
    public Node m_objMailDot = null!;

    public static MailIcon Create() =>
        Create<MailIcon>("mail", "TXT_NO_611001", JumpSystem.MAIL_DIALOG).Also(icon => icon.Holding(icon.m_objMailDot = Kit.Dot()));

    public void OnRefreshDot(object? param)
    {
        m_objMailDot.SetActive(DotManager.instance.GetDotCount(DotType.MailManager, MailManager.MAIL_MAIN) > 0);
        // A new mail without awards raises the count but does not make the icon appear.
        Node.SetActive(MailManager.instance.GetHaveAwardMail());
    }

    protected override void OnWake()
    {
        DotEventManager.instance.AddEvent(DotEventID.REFRESH_MAIL, OnRefreshDot);
        OnRefreshDot(null);
    }

    /// <summary>
    /// The subscription lasts until destruction, so a hidden icon still hears of the mail that
    /// brings it back.
    /// </summary>
    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        DotEventManager.instance.RemoveEvent(DotEventID.REFRESH_MAIL, OnRefreshDot);
    }
}
