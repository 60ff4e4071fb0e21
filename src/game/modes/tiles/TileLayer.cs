namespace Varnell.Modes;

/// <summary>Sees one entry of a layer; true ends the walk.</summary>
public delegate bool OnIterateTile(Tile? tile);

/// <summary>The tiles of one layer, with an empty entry wherever one has gone.</summary>
public sealed class TileLayer(Node layerTrans)
{
    public readonly Node layerTrans = layerTrans;
    public List<Tile?> tiles = [];

    /// <summary>An empty layer calls back once, with no tile.</summary>
    public void IterateTiles(OnIterateTile callback) => Walk(tiles, callback);

    /// <inheritdoc cref="IterateTiles"/>
    public void ReverseTiles(OnIterateTile callback) => Walk(Enumerable.Reverse(tiles), callback);

    static void Walk(IEnumerable<Tile?> entries, OnIterateTile callback)
    {
        foreach (var tile in entries.DefaultIfEmpty())
        {
            if (callback(tile))
            {
                return;
            }
        }
    }
}
