namespace Varnell.Core;

/// <summary>A board of the tile battle.</summary>
[Table("Battlemap")]
public sealed class TBattleMap : TBase
{
    public int Mapid;
}
