/*
 * Fills the pop board's list with pooled tiles whose faces PopConfig draws, and turns the row
 * times of the race into speeds. A tile's index in the list is its place on the board, so tiles
 * are added at the end and the list is kept to whole rows of seven.
 */
namespace Varnell.Modes;

/// <summary>Makes the rows of the pop board from pooled tiles.</summary>
public sealed class PopMapFactory
{
    const float MillisecondsPerSecond = 1000;

    public PopMapFactory(Node rootTrans)
    {
        rootTrans.DestroyChildren();
        Pool = new TilePool<PopTile>(rootTrans, PopConstant.TILE_ASSET_NAME);
        Map = new PopTileMap(rootTrans);
    }

    public PopTileMap Map { get; }
    public PopConfig Config { get; } = new();
    public TilePool<PopTile> Pool { get; }

    public void RefreshMapConfig() => TileManager.instance.GenerateTileIds(Config.LoadConfig()?.Color ?? TileManager.DefaultFaceCount);

    public float GetMapVelocity1() => Velocity(Config.RaceBattle!.Speed1);

    public float GetMapVelocity2() => Velocity(Config.RaceBattle!.Speed2);

    public float GetMapVelocity3() => Velocity(Config.RaceBattle!.Speed3);

    public List<PopTile> GenerateTiles(int count) => [.. Enumerable.Range(0, count).Select(_ => AddTile(Config.RandomTileID()))];

    public void SpawnRow() => GenerateTiles(PopConstant.MAP_WIDTH);

    /// <summary>
    /// After a shuffle has closed the gaps, 17 tiles get 4 more to make 21; a full or empty list
    /// gets none.
    /// </summary>
    public void ComplementRow()
    {
        while (Map.Layer.tiles.Count % PopConstant.MAP_WIDTH != 0)
        {
            AddTile(Config.RandomTileID());
        }
    }

    public PopTile AddTile(string tileID)
    {
        var tile = Pool.GetPooled(Map.Layer.layerTrans);
        Map.Layer.tiles.Add(tile);
        // The tile is already in the list, so its place is the last index.
        tile.Init(Map, 0, Map.Layer.tiles.Count - 1, tileID);
        tile.RefreshTileSprite();
        return tile;
    }

    public void RecycleTile(PopTile tile)
    {
        // A tween left running would move the tile after the pool has handed it out again.
        tile.Node.KillTweens();
        Pool.Recycle(tile);
    }

    /// <summary>
    /// A row time of 9450 milliseconds gives 94.5 * 1000 / 9450 = 10 units a second.
    /// </summary>
    static float Velocity(int millisecondsPerRow) => PopConstant.TILE_OFFSET * MillisecondsPerSecond / millisecondsPerRow;
}
