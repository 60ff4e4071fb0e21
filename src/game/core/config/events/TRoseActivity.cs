/*
 * Pairs ItemID with ItemNum, while Reward packs ids and counts into one cell, where "10022,100" is
 * 100 gold.
 */
namespace Varnell.Core;

/// <summary>A stage of the rose story.</summary>
[Table("RoseActivity")]
public sealed class TRoseActivity : TBase
{
    public int Type;
    public string ItemID = "";
    public int ItemNum;

    [RewardText]
    public string Reward = "";

    public string BoxID = "";

    [SpriteName(Constant.TEXTURE_DYNAMIC, "icons")]
    public string BoxIcon = "";

    public int Stage;
}
