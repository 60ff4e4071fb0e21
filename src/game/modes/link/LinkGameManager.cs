namespace Varnell.Modes;

/// <summary>The cells of the link-up board: where they are, which tile each has, and which are still occupied.</summary>
public sealed class LinkGameManager : SingleTon<LinkGameManager>
{
    const int Columns = LInkConst.READYX - 2;
    const int Rows = LInkConst.READYY - 2;

    (AVec2 Cell, Vector2 Position) CoordinateSystem;

    /// <summary>1 where the map has a cell. The border is left out, so the cell (1, 1) comes first.</summary>
    public int[,] Config { get; private set; } = new int[Columns, Rows];

    /// <summary>1 for an occupied cell and 0 for a free one or a hole, column by column. The border has no entry.</summary>
    public OrderedDictionary<AVec2, int> AllItemsInfoDic2 { get; private set; } = [];

    public Dictionary<AVec2, LinkTile> linkTiles { get; private set; } = [];
    public LinkePlayCtrl.LinkBattle LinkBattleInfo { get; private set; } = null!;

    /// <summary>The cells of the line that the last pair was given.</summary>
    public List<AVec2> LinkeLinePath { get; set; } = [];

    public List<AVec2> CornerList { get; set; } = [];

    /// <summary>The cells within the border, column by column.</summary>
    public static IEnumerable<AVec2> Cells =>
        from x in Enumerable.Range(1, Columns) from y in Enumerable.Range(1, Rows) select new AVec2(x, y);

    public List<LinkTile> OccupiedTiles => [.. AllItemsInfoDic2.Where(cell => cell.Value > 0).Select(cell => linkTiles[cell.Key])];

    /// <summary>Reads the map under a root. The map's children are its tiles, each named after its cell as "x_y".</summary>
    public void InitMap(Node GameRoot, int Myscore, LinkePlayCtrl.LinkBattle linkBattle)
    {
        var map = GameRoot.Children[0];
        LinkBattleInfo = linkBattle;
        TileManager.instance.GenerateTileIds(linkBattle.Color);
        GetCoordinateSystem(map);
        linkTiles = map.Children.ToDictionary(CellOf, child => child.Require<LinkTile>());
        Config = new int[Columns, Rows];
        foreach (var cell in linkTiles.Keys)
        {
            Config[cell.x - 1, cell.y - 1] = 1;
        }
    }

    public void GetCoordinateSystem(Node mapRoot) => CoordinateSystem = (CellOf(mapRoot.Children[0]), mapRoot.Children[0].LocalPosition);

    public void GetAllLinkSiteInfo2() => AllItemsInfoDic2 = ConfigByCell();

    /// <summary>A copy of <see cref="Config"/> with the border around it.</summary>
    public int[,] GetAllLinkItemList() => LinkGameHelper.GetAllLinkSiteToInt2(ConfigByCell());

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

    OrderedDictionary<AVec2, int> ConfigByCell() => new(Cells.Select(cell => KeyValuePair.Create(cell, Config[cell.x - 1, cell.y - 1])));
}
