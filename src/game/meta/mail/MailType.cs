namespace Varnell.Meta;

/// <summary>Where a mail came from.</summary>
public static class MailType
{
    public const int Notice = 0;
    public const int Normal = 1;
    public const int Server = 2;

    /// <summary>The gold for spare dress chips.</summary>
    public const int Decomp = 3;
}
