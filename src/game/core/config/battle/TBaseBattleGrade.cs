namespace Varnell.Core;

/// <summary>A row that applies to a band of ladder scores.</summary>
public abstract class TBaseBattleGrade : TBase
{
    public int MinS;
    public int MaxS;
}
