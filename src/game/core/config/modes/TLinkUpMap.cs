namespace Varnell.Core;

/// <summary>A link-up board.</summary>
[Table("LinkUpMap")]
public sealed class TLinkUpMap : TBase
{
    public int Mapid;
}
