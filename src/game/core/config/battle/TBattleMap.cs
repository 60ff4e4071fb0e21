namespace Varnell.Core;

/// <summary>A board of the tile battle.</summary>
[Table("Battlemap")]
public sealed class TBattleMap : TBase
{
    [AssetName(MapBuilder.Package, Required = true)]
    public int Mapid;
}
