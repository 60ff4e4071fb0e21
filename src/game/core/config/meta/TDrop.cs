namespace Varnell.Core;

/// <summary>The contents of a box. The ids run from 1001 without gaps.</summary>
[Table("Drop")]
public sealed class TDrop : TBase
{
    [RewardText(Required = true)]
    public string Reward = "";
}
