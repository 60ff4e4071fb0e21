namespace Varnell.Core;

/// <summary>The opponents met at a grade and a streak.</summary>
[Table("Match")]
public sealed class TMatch : TBase
{
    public int BattleID;
    public int Level;
    public int Type;
    public int Cw;

    /// <summary>Pairs of an opponent and its weight: "101,50|102,50".</summary>
    public string Enemy = "";
}
