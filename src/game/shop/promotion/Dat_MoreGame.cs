namespace Varnell.Shops;

/// <summary>A promoted app and the address of its page.</summary>
public sealed class Dat_MoreGame
{
    public int id;
    public string? url;
}
