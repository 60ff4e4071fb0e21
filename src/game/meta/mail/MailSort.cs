namespace Varnell.Meta;

/// <summary>The priorities above that of an ordinary mail, which is 0.</summary>
public static class MailSort
{
    public const int ONE = 1;
    public const int TWO = 2;
}
