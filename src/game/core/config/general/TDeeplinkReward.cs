namespace Varnell.Core;

/// <summary>The gift behind a link.</summary>
[Table("DeeplinkReward")]
public sealed class TDeeplinkReward : TBase
{
    public string RewardID = "";

    [RewardText(Required = true)]
    public string Reward = "";
}
