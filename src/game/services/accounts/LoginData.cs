namespace Varnell.Services;

/// <summary>What the last login or bind told about the season and the mail.</summary>
public sealed class LoginData
{
    /// <summary>The lowest score that still reaches the season's rank list.</summary>
    public int rank_last;

    /// <summary>The newest group of server mails.</summary>
    public int mail_gid;
}
