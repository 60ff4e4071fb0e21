namespace Varnell.Core;

/// <summary>A group of lobby pop-ups.</summary>
[Table("PushType")]
public sealed class TPushType : TBase
{
    public int Weight;
}
