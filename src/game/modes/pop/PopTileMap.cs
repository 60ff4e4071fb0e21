namespace Varnell.Modes;

/// <summary>The pop board: its tiles in reading order, seven to a row, and the searches of props and special tiles.</summary>
public sealed class PopTileMap : TileMap
{
    const int InkChancePercent = 30;

    /// <summary>A row below this height has not fully come into view.</summary>
    const float LowestWholeRow = -4.5f * PopConstant.TILE_OFFSET;

    public PopTileMap(Node rootTrans) : base(rootTrans) => Layer = AddLayer();

    public TileLayer Layer { get; }

    /// <summary>The tiles in list order, without the gaps.</summary>
    public IEnumerable<PopTile> Tiles => Layer.tiles.OfType<PopTile>();

    public Node? GetTopRect() => Tiles.FirstOrDefault()?.Node;

    public Node? GetBottomRect() => Tiles.LastOrDefault()?.Node;

    /// <summary>A tile's height in the board's frame, which does not rise.</summary>
    public float HeightOf(Node tile) => rootTrans.LocalPosition.Y + tile.LocalPosition.Y;

    /// <summary>The tiles at rest of each face, the faces in the order of their first tile.</summary>
    public IEnumerable<List<PopTile>> OrderTilesByID() =>
        Tiles.GroupBy(tile => tile.TileID).Select(face => face.Where(tile => tile.CurState == TileState.NORMAL).ToList());

    /// <summary>Taps three alike for the player, if there are any.</summary>
    public bool SelectThreeTiles()
    {
        if (OrderTilesByID().FirstOrDefault(tiles => tiles.Count >= PopTileCtrl.Triple) is not { } alike)
        {
            return false;
        }

        PopPlayCtrl.instance.TileCtrl.RemoveAllSelect();
        alike[..PopTileCtrl.Triple].ForEach(tile => tile.OnNormalClick());
        return true;
    }

    /// <summary>Deletes all tiles of the commonest plain face, and gives their number.</summary>
    public int MagicSelectTiles()
    {
        var most = OrderTilesByID().Where(tiles => tiles.Count > 0 && !TileHelper.IsBuffTile(tiles[0].TileID))
            .MaxBy(tiles => tiles.Count) ?? [];
        most.ForEach(tile => tile.OnDeleteTile());
        return most.Count;
    }

    /// <summary>One walk over the board, so there may be fewer than asked for.</summary>
    public List<PopTile> ChooseInkTiles(int count) => Tiles
        .Where(tile => tile.ObjInk is null && Rng.ForModes.Range(0, 100) < InkChancePercent && tile.CurState == TileState.NORMAL)
        .Take(count).ToList();

    /// <summary>The tiles of the lowest row that is wholly in view.</summary>
    public List<PopTile> GetFirstLineTiles() => Layer.tiles.Chunk(PopConstant.MAP_WIDTH)
        .Select(row => row.OfType<PopTile>().ToList())
        .LastOrDefault(row => row.Count > 0 && row.TrueForAll(tile => HeightOf(tile) >= LowestWholeRow)) ?? [];

    public List<PopTile> FistFirstLine(out Vector2 position)
    {
        var row = GetFirstLineTiles();
        position = row.FirstOrDefault()?.Node.WorldPosition ?? Vector2.Zero;
        return row;
    }

    /// <summary>Lets every tile fall to the lowest free entry of its column.</summary>
    public void RefreshDrop()
    {
        var grid = Layer.tiles;
        for (int foot = Math.Max(0, grid.Count - PopConstant.MAP_WIDTH); foot < grid.Count; foot++)
        {
            int free = foot;
            for (int index = foot; index >= 0; index -= PopConstant.MAP_WIDTH)
            {
                if (grid[index] is not PopTile tile)
                {
                    continue;
                }

                if (index != free)
                {
                    (grid[index], grid[free]) = (null, tile);
                    tile.DropTile(free);
                }

                free -= PopConstant.MAP_WIDTH;
            }
        }
    }

    /// <summary>
    /// Lowers the root to the top tile, while every tile stays where it is seen. The root rises on past each row that is cleared, and
    /// root and tiles would make up that distance with different eases, which flings the board out of view.
    /// </summary>
    public void LowerRootToTop()
    {
        var slack = new Vector2(0, GetTopRect()?.LocalPosition.Y ?? 0);
        rootTrans.LocalPosition += slack;
        foreach (var tile in Tiles)
        {
            tile.Node.LocalPosition -= slack;
        }
    }

    /// <summary>Closes the gaps and mixes the list; the tiles have yet to move.</summary>
    public void Mix()
    {
        var mixed = new List<Tile?>();
        foreach (var tile in Tiles.Reverse())
        {
            mixed.Insert(Rng.ForModes.Range(0, mixed.Count), tile);
        }

        Layer.tiles = mixed;
    }

    /// <summary>Sweeps the board at the end. The tiles are destroyed, so that none comes back to the pool late.</summary>
    public void RecycleMap()
    {
        foreach (var tile in Tiles.Reverse())
        {
            tile.TileID = "";
            tile.ChangeState(TileState.DELETE);
        }

        Layer.tiles.Clear();
        Layer.layerTrans.DestroyChildren();
    }
}
