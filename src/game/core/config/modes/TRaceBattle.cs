namespace Varnell.Core;

/// <summary>The pop race at one band of the ladder.</summary>
[Table("RaceBattleGrade")]
public sealed class TRaceBattle : TBaseBattleGrade
{
    public int Color;
    public int Speed1;
    public int Speed2;
    public int Speed3;
    public int CommonTile;
    public int InkTile;
    public int FistTile;
    public int MagicTile;
}
