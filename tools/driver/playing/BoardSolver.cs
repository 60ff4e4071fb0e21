namespace Dovoru.Tools;

/// <summary>Finds an order in which to take all tiles of a classic board. Unlike a player it knows every covered tile.</summary>
sealed class BoardSolver
{
    readonly TileCollider[] tiles;
    readonly int[][] coveredBy;
    readonly int slots;

    public BoardSolver(IEnumerable<TileCollider> tilesLeft, int slots)
    {
        tiles = [.. tilesLeft];
        this.slots = slots;
        var tops = Array.ConvertAll(tiles, tile => tile.Node.Require<BoxCollider>().WorldBounds.Inflate(-0.01f));
        var indices = Enumerable.Range(0, tiles.Length);
        coveredBy =
            [.. indices.Select(i => indices.Where(j => tiles[j].mSelfIdx > tiles[i].mSelfIdx && tops[j].Overlaps(tops[i])).ToArray())];
    }

    /// <summary>A beam search: after each move only the positions with the emptiest trays are followed further.</summary>
    public List<TileCollider>? Solve(List<int> tray, int beamWidth)
    {
        List<Position> beam = [new(null, -1, BigInteger.Zero, tray)];
        for (int move = 0; move < tiles.Length && beam.Count > 0; move++)
        {
            beam = [.. beam.SelectMany(Successors).DistinctBy(next => next.Taken).OrderBy(Crowding).Take(beamWidth)];
        }

        return beam is [var solved, ..] ? MovesTo(solved) : null;
    }

    static int Crowding(Position position) => position.Tray.Count + 2 * position.Tray.Distinct().Count();

    IEnumerable<Position> Successors(Position position)
    {
        var taken = new System.Collections.BitArray(position.Taken.ToByteArray()) { Length = tiles.Length };
        for (int i = tiles.Length - 1; i >= 0; i--)
        {
            if (taken[i] || !Array.TrueForAll(coveredBy[i], taken.Get))
            {
                continue;
            }

            List<int> tray = [.. position.Tray];
            tray.Insert(TrayRule.PlaceFor(tray, tiles[i].mType), tiles[i].mType);
            if (TrayRule.FirstTriple(tray) is >= 0 and var first)
            {
                tray.RemoveRange(first, TrayRule.Triple);
            }

            if (tray.Count < slots)
            {
                yield return new Position(position, i, position.Taken | BigInteger.One << i, tray);
            }
        }
    }

    List<TileCollider> MovesTo(Position position) => position.Before is null ? [] : [.. MovesTo(position.Before), tiles[position.Move]];

    sealed record Position(Position? Before, int Move, BigInteger Taken, List<int> Tray);
}
