namespace Varnell.Modes;

/// <summary>The cells of the link-up board: where they are, which tile each has, and which are still occupied.</summary>
public sealed class LinkGameManager : SingleTon<LinkGameManager>
{
    (AVec2 Cell, Vector2 Position) CoordinateSystem;

    /// <summary>1 for an occupied cell and 0 for a free one, column by column. Holes and the border have no entry.</summary>
    public OrderedDictionary<AVec2, int> AllItemsInfoDic2 { get; private set; } = [];

    public Dictionary<AVec2, LinkTile> linkTiles { get; private set; } = [];
    public LinkePlayCtrl.LinkBattle LinkBattleInfo { get; private set; } = null!;

    public List<LinkTile> OccupiedTiles => [.. AllItemsInfoDic2.Where(cell => cell.Value > 0).Select(cell => linkTiles[cell.Key])];

    /// <summary>Reads a map, whose children are its tiles, each named after its cell as "x_y".</summary>
    public void InitMap(Node map, LinkePlayCtrl.LinkBattle linkBattle)
    {
        LinkBattleInfo = linkBattle;
        TileManager.instance.GenerateTileIds(linkBattle.Color);
        CoordinateSystem = (CellOf(map.Children[0]), map.Children[0].LocalPosition);
        linkTiles = map.Children.ToDictionary(CellOf, child => child.Require<LinkTile>());
    }

    public void GetAllLinkSiteInfo2() =>
        AllItemsInfoDic2 = new(linkTiles.Keys.OrderBy(cell => (cell.x, cell.y)).Select(cell => KeyValuePair.Create(cell, 1)));

    /// <summary>A cell's position in the map's space.</summary>
    public Vector2 GetSiteByCoordinateSystem(AVec2 site) =>
        CoordinateSystem.Position + new Vector2(site.x - CoordinateSystem.Cell.x, site.y - CoordinateSystem.Cell.y) * LInkConst.CellSize;

    public void DelALllLinkItemsByXY(int x, int y) => SetOccupied(new AVec2(x, y), false);

    public void SetOccupied(AVec2 cell, bool isOccupied)
    {
        if (AllItemsInfoDic2.ContainsKey(cell))
        {
            AllItemsInfoDic2[cell] = isOccupied ? 1 : 0;
        }
    }

    static AVec2 CellOf(Node tile) => tile.Name.Split('_').Select(int.Parse).ToArray() is [var x, var y]
        ? new AVec2(x, y)
        : throw new FormatException($"\"{tile.Path}\" is not named after a cell.");
}
