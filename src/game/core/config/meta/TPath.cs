namespace Varnell.Core;

/// <summary>A way to obtain an item.</summary>
[Table("Path")]
public sealed class TPath : TBase
{
    public int JumpKey;
    public int Unblock;
    public int Parameter;

    [TextId]
    public string Txt = "";

    public int P1;
    public string P2 = "";
}
