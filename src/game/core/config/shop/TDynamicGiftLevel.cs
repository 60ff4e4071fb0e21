namespace Varnell.Core;

/// <summary>A rule that raises or lowers the player's gift score.</summary>
[Table("DynamicGiftLevel")]
public sealed class TDynamicGiftLevel : TBase
{
    public int Level;
    public int Condition;
    public int Param1;
    public int Param2;
}
