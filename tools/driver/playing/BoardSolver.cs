using System.Runtime.InteropServices;

namespace Dovoru.Tools;

/// <summary>Finds an order in which to take all tiles of a classic board. Unlike a player it knows every covered tile.</summary>
sealed class BoardSolver
{
    readonly TileCollider[] tiles;
    readonly int[][] coveredBy;
    readonly int slots;
    readonly List<Position> successors = [];
    readonly HashSet<TakenTiles> seen = [];
    readonly List<long> ranks = [];

    public BoardSolver(IEnumerable<TileCollider> tilesLeft, int slots)
    {
        tiles = [.. tilesLeft];
        if (tiles.Length > TakenTiles.Most)
        {
            throw new DriverException($"A board of {tiles.Length} tiles is too large to solve.");
        }

        this.slots = slots;
        var tops = Array.ConvertAll(tiles, tile => tile.Node.Require<BoxCollider>().WorldBounds.Inflate(-0.01f));
        var indices = Enumerable.Range(0, tiles.Length);
        coveredBy =
            [.. indices.Select(i => indices.Where(j => tiles[j].mSelfIdx > tiles[i].mSelfIdx && tops[j].Overlaps(tops[i])).ToArray())];
    }

    /// <summary>A beam search: after each move only the positions with the emptiest trays are followed further.</summary>
    /// <remarks>
    /// It runs inside the game whose frames the benchmark times, so it keeps its garbage small: what it leaves for the collector
    /// would otherwise be collected in the game's frames.
    /// </remarks>
    public List<TileCollider>? Solve(List<int> tray, int beamWidth)
    {
        List<Position> beam = [new(null, -1, default, [.. tray])];
        for (int move = 0; move < tiles.Length && beam.Count > 0; move++)
        {
            successors.Clear();
            seen.Clear();
            foreach (var position in beam)
            {
                AddSuccessors(position);
            }

            // Sorting by crowding and then by place keeps the order of a stable sort.
            var order = CollectionsMarshal.AsSpan(ranks)[..successors.Count];
            for (int i = 0; i < order.Length; i++)
            {
                order[i] = (long)Crowding(successors[i].Tray) << 32 | (uint)i;
            }

            order.Sort();
            beam = new List<Position>(Math.Min(beamWidth, order.Length));
            foreach (long rank in order[..beam.Capacity])
            {
                beam.Add(successors[(int)rank]);
            }
        }

        return beam is [var solved, ..] ? MovesTo(solved) : null;
    }

    static int Crowding(int[] tray)
    {
        int distinct = 0;
        for (int i = 0; i < tray.Length; i++)
        {
            distinct += Array.IndexOf(tray, tray[i]) == i ? 1 : 0;
        }

        return tray.Length + 2 * distinct;
    }

    void AddSuccessors(Position position)
    {
        for (int i = tiles.Length - 1; i >= 0; i--)
        {
            if (position.Taken.Has(i) || !IsUncovered(position.Taken, i))
            {
                continue;
            }

            int type = tiles[i].mType;
            int place = TrayRule.PlaceFor(position.Tray, type);
            int[] tray = [.. position.Tray.AsSpan(0, place), type, .. position.Tray.AsSpan(place)];
            if (TrayRule.FirstTriple(tray) is >= 0 and var first)
            {
                tray = [.. tray.AsSpan(0, first), .. tray.AsSpan(first + TrayRule.Triple)];
            }

            var taken = position.Taken.With(i);
            if (tray.Length < slots && seen.Add(taken))
            {
                successors.Add(new Position(position, i, taken, tray));
                if (ranks.Count < successors.Count)
                {
                    ranks.Add(0);
                }
            }
        }
    }

    bool IsUncovered(in TakenTiles taken, int tile)
    {
        foreach (int above in coveredBy[tile])
        {
            if (!taken.Has(above))
            {
                return false;
            }
        }

        return true;
    }

    List<TileCollider> MovesTo(Position position) => position.Before is null ? [] : [.. MovesTo(position.Before), tiles[position.Move]];

    sealed record Position(Position? Before, int Move, TakenTiles Taken, int[] Tray);

    /// <summary>Which of the board's tiles are taken, as a value that needs no memory of its own.</summary>
    readonly record struct TakenTiles(UInt128 Low, UInt128 High)
    {
        public const int Most = 256;

        public bool Has(int tile) => ((tile < 128 ? Low >> tile : High >> (tile - 128)) & UInt128.One) != 0;

        public TakenTiles With(int tile) =>
            tile < 128 ? this with { Low = Low | UInt128.One << tile } : this with { High = High | UInt128.One << (tile - 128) };
    }
}
