namespace Varnell.Core;

/// <summary>The tile battle at one band of the ladder.</summary>
[Table("Battlescore")]
public sealed class TBattleScore : TBaseBattleGrade
{
    public int Level;
    public int Type;
    public int Color;
    public int propnum;
    public int Inknum;
    public int Boomnum;
}
