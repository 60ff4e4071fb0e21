namespace Varnell.Core;

/// <summary>The tile battle at one band of the ladder.</summary>
[Table("Battlescore")]
public sealed class TBattleScore : TBaseBattleGrade
{
    /// <summary>Chooses the opponents' names.</summary>
    public int Level;

    public int Type;

    /// <summary>The number of tile types.</summary>
    public int Color;

    /// <summary>2 deals ink and bombs, 1 either of them, and 0 neither.</summary>
    public int propnum;

    public int Inknum;
    public int Boomnum;
}
