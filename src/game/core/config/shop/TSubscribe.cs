namespace Varnell.Core;

/// <summary>One day of the weekly subscription.</summary>
[Table("Subscribe")]
public sealed class TSubscribe : TBase
{
    [RefersTo<TShop>(Required = true)]
    public string ShopID = "";

    public int day;

    [RewardText(Required = true)]
    public string RewardNumber = "";

    public int GridUnclock;

    /// <summary>Above 0 when the day is free of advertisements.</summary>
    public int Ads;
}
