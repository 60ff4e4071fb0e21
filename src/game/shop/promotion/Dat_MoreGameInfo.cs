namespace Varnell.Shops;

/// <summary>The server's list of promoted apps.</summary>
public sealed class Dat_MoreGameInfo
{
    /// <summary>1 shows the lobby's button.</summary>
    public int open;

    public List<Dat_MoreGame?>? list;
}
