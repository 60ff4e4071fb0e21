namespace Dovoru.Tools;

/// <summary>Which tiles of a board lie over which. Tiles are numbered as the deal walks them: layer by layer from the bottom.</summary>
sealed class BoardCover
{
    const int Quarter = Spot.TileSize / 4;

    readonly TileSet[] above;
    readonly TileSet[][] overQuarters;

    public BoardCover(BoardShape shape)
    {
        var tiles = shape.Layers.SelectMany((layer, height) => layer.Select(spot => (Spot: spot, Height: height))).ToArray();
        above = new TileSet[tiles.Length];
        overQuarters = new TileSet[tiles.Length][];
        for (int i = tiles.Length - 1; i >= 0; i--)
        {
            var (spot, height) = tiles[i];
            int[] covers = [.. Enumerable.Range(0, tiles.Length)
                .Where(other => tiles[other].Height > height && tiles[other].Spot.Overlaps(spot))];
            above[i] = covers.Aggregate(TileSet.Of(covers), (all, cover) => all | above[cover]);
            Spot[] quarters =
                [spot.Moved(-Quarter, -Quarter), spot.Moved(Quarter, -Quarter),
                 spot.Moved(-Quarter, Quarter), spot.Moved(Quarter, Quarter)];
            overQuarters[i] = Array.ConvertAll(quarters, point => TileSet.Of(covers.Where(cover => Hides(tiles[cover].Spot, point))));
        }
    }

    public int TileCount => above.Length;

    /// <summary>All that must be taken before this tile can be.</summary>
    public TileSet Above(int tile, TileSet board) => above[tile] & board;

    /// <summary>A face can be made out when half of it shows.</summary>
    public bool IsVisible(int tile, TileSet board)
    {
        int shown = 0;
        foreach (var covers in overQuarters[tile])
        {
            shown += (covers & board).IsEmpty ? 1 : 0;
        }

        return shown >= 2;
    }

    static bool Hides(Spot cover, Spot point) =>
        Math.Abs(cover.X - point.X) < Spot.HalfStep && Math.Abs(cover.Y - point.Y) < Spot.HalfStep;
}
