namespace Varnell.Meta;

/// <summary>Whether a mail was read. The awards of a read mail count as received.</summary>
public static class MailStatu
{
    public const int New = 0;
    public const int Read = 1;
}
