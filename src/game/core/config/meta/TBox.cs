namespace Varnell.Core;

/// <summary>One possible content of a reward box.</summary>
[Table("Box")]
public sealed class TBox : TBase
{
    public string BoxType = "";

    [RewardText]
    public string Reward = "";

    public int Weight;
    public int Special;
}
