namespace Varnell.Core;

/// <summary>A shape of the block game.</summary>
[Table("ZuvoruzShape")]
public sealed class TShape : TBase
{
    public string Name = "";
    public int Type;

    /// <summary>Its cells as offsets from the first one: "0,0|1,0".</summary>
    public string Coordinate = "";
}
