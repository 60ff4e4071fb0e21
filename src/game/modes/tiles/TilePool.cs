namespace Varnell.Modes;

/// <summary>Keeps idle tiles hidden, and hands out the one that came back last. The caller initialises it.</summary>
public sealed class TilePool<T>(Node parent, string tileAsset) where T : Tile, new()
{
    readonly Stack<T> pooledTiles = [];
    readonly Node transform = Scene.Create("pool", parent).Inactive();
    readonly string tileAssetName = tileAsset;

    public T GetPooled(Node layer)
    {
        var tile = pooledTiles.TryPop(out var idle) ? idle : Templates.Get(tileAssetName).Instantiate().GetOrAdd<T>();
        tile.Node.SetParent(layer);
        return tile;
    }

    public void Recycle(T tile)
    {
        tile.Node.SetParent(transform);
        pooledTiles.Push(tile);
    }
}
