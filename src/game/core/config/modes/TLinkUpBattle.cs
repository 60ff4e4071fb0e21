namespace Varnell.Core;

/// <summary>The link-up board at one band of the ladder.</summary>
[Table("LinkUpBattle")]
public sealed class TLinkUpBattle : TBaseBattleGrade
{
    public int Color;

    [RefersTo<TLinkUpMap>(Separator = ';')]
    public string Map = "";

    public int Common;
    public int InkTile;
    public int FistTile;
}
