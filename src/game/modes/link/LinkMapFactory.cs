/*
 * Gives the tiles that a map already holds their faces, two cells to a face. SpawnRow draws a
 * face, takes two random waiting cells and has AddTile set up the tile of each. The waiting cells
 * come from the grid that LinkePlayCtrl fills on entering INIT, which must be done before SpawnRow
 * is called.
 */
namespace Varnell.Modes;

/// <summary>Deals pairs of faces onto the cells of a map.</summary>
public sealed class LinkMapFactory(Node _rootTrans)
{
    public TilePool<LinkTile> Pool { get; } = new(_rootTrans, LinkConst.TIELASSETNAME);
    public LinkeTileMap Map { get; } = new(_rootTrans);

    static int[,] SpawnGrid => LinkePlayCtrl.instance.CopyAllItems;
    static List<AVec2> WaitingCells => [.. LinkGameManager.Cells.Where(cell => SpawnGrid[cell.x, cell.y] > 0)];

    /// <summary>The special face that a draw stands for, if any. Each bound counts, which favours the plain faces by one.</summary>
    public static string? SpecialFaceOf(LinkePlayCtrl.LinkBattle row, int draw) =>
        draw <= row.normalTile ? null : draw <= row.normalTile + row.explodeTile ? SpecialFace.Bomb : SpecialFace.Ink;

    public void SpawnRow(Dictionary<AVec2, LinkTile> linkTiles)
    {
        for (int pairs = WaitingCells.Count / 2; pairs > 0; pairs--)
        {
            string face = RandomTileID();
            AddTile(face, GetASite(), linkTiles);
            AddTile(face, GetASite(), linkTiles);
        }
    }

    public string RandomTileID()
    {
        var row = LinkGameManager.instance.LinkBattleInfo;
        // With weights of 10 plain, 2 bomb and 3 ink, draws of 0 to 10 are plain, 11 and 12 a
        // bomb, and 13 to 15 ink.
        return SpecialFaceOf(row, Rng.ForModes.Range(0, row.normalTile + row.explodeTile + row.inkTile)) ?? TileManager.instance.GetRandTileID();
    }

    public AVec2 GetASite()
    {
        var waiting = WaitingCells;
        var site = Rng.ForModes.Pick(waiting);
        // Zeroing takes the cell out of WaitingCells, so no cell is dealt twice.
        SpawnGrid[site.x, site.y] = 0;
        return site;
    }

    public LinkTile AddTile(string tileID, AVec2 vector, Dictionary<AVec2, LinkTile> linkTiles)
    {
        var tile = linkTiles[vector];
        (tile.X, tile.Y) = (vector.x, vector.y);
        // Count is the index that the Add below gives this tile, so Init has to come before it.
        tile.Init(Map, 0, Map.Layer.tiles.Count, tileID);
        tile.RefreshTileSprite();
        tile.action = tileID switch
        {
            SpecialFace.Bomb => LinkePlayCtrl.instance.SetBombTile,
            SpecialFace.Ink => () => LinkePlayCtrl.instance.InkTileSendMes(tileID),
            _ => null,
        };
        Map.Layer.tiles.Add(tile);
        return tile;
    }
}
