namespace Varnell.Core;

/// <summary>The block game at one band of the ladder.</summary>
[Table("ZuvoruzBattle")]
public sealed class TZuvoruzLevel : TBaseBattleGrade
{
    public int Block1;
    public int Block2;
    public int Block3;
    public int Block4;
    public int Block5;
    public int Blank;
    public int Stone;
    public int Bomb;
}
