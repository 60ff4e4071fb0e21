namespace Varnell.Meta;

/// <summary>The ids of <see cref="MailEventManager"/>.</summary>
public static class MailEventID
{
    /// <summary>The server's mails were stored.</summary>
    public const int GET_MAILS = 1;
    public const int REFRESH_MAILS = 2;

    /// <summary>Carries the mail that was claimed; the dialog that shows it grants the awards.</summary>
    public const int GET_MAIL_AWARD = 3;
}
