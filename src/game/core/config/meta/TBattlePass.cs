namespace Varnell.Core;

/// <summary>A grade of the battle pass. Its id is the grade's number.</summary>
[Table("BattlePass")]
public sealed class TBattlePass : TBase
{
    public int Score;
    public int Type;

    [SpriteName(Constant.TEXTURE_DYNAMIC, "icons")]
    public string Icon = "";

    [TextId]
    public string Name = "";

    /// <summary>An item, or for a box a row of <see cref="TDrop"/>.</summary>
    public int Rid;

    public int Num;
    public int Show;
}
