namespace Varnell.Services;

/// <summary>The reply to a login and to a bind.</summary>
public sealed class LoginResult
{
    /// <summary>After a login, 401 asks for an upload. After a bind, 1 is a known player and 0 a new one.</summary>
    public int bind;

    /// <summary>The server's copy of the save.</summary>
    public AllLocalData? reply;

    public long uid;
    public int rank_last;

    /// <summary>The player's place in the season.</summary>
    public int rank_idx;

    public int mail_gid;
    public int hs;

    /// <summary>The seconds between two packs of changes.</summary>
    public int ops;
}
