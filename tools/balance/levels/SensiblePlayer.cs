namespace Dovoru.Tools;

/// <summary>
/// Plays one deal without props, seeing only the faces that show. It goes for the triple that puts the fewest other tiles into the
/// tray, and thinks no further ahead than that.
/// </summary>
sealed class SensiblePlayer(BoardCover cover, List<int> types)
{
    const int Triple = TrayRule.Triple;
    const int TraySlots = LevelConst.COLLECTION_DEFAULT_COUNT;
    const int TypeLimit = 32;

    readonly List<int> tray = [];
    readonly List<int> left = [.. Enumerable.Range(0, cover.TileCount)];
    TileSet board = TileSet.Of(Enumerable.Range(0, cover.TileCount));

    /// <summary>The share of games won on a board, each with a new deal.</summary>
    public static double WinRate(BoardCover cover, int typeCount, int games, RandomSource random) =>
        Enumerable.Range(0, games)
            .Select(_ => Deal.Types(Constant.ITEM_ID_THEMEID, cover.TileCount, typeCount, random))
            .Average(types => new SensiblePlayer(cover, types).Wins() ? 1 : 0);

    public bool Wins()
    {
        while (!board.IsEmpty && !TrayRule.IsLost(tray, TraySlots))
        {
            Take(Choose());
        }

        return board.IsEmpty;
    }

    int Choose()
    {
        Span<Plan> plans = stackalloc Plan[TypeLimit];
        foreach (int type in tray)
        {
            plans[type].Held++;
        }

        Span<int> reachable = stackalloc int[cover.TileCount];
        reachable = reachable[..ListReachable(reachable)];
        foreach (int entry in reachable)
        {
            int tile = TileOf(entry);
            plans[types[tile]].Include(cover.Above(tile, board) | TileSet.Of(tile));
        }

        return NextStep(Cheapest(plans), plans, reachable);
    }

    /// <summary>
    /// Lists the visible tiles that could be dug out with the room in the tray: shallowest first, and among equals topmost.
    /// </summary>
    int ListReachable(Span<int> entries)
    {
        int count = 0;
        foreach (int tile in left)
        {
            if (cover.Above(tile, board).Count is var depth && depth < TraySlots - tray.Count && cover.IsVisible(tile, board))
            {
                entries[count++] = (depth + 1) * TileSet.Capacity - 1 - tile;
            }
        }

        entries[..count].Sort();
        return count;
    }

    static int TileOf(int entry) => TileSet.Capacity - 1 - entry % TileSet.Capacity;

    Plan Cheapest(Span<Plan> plans)
    {
        (Plan Plan, int Cost) best = (default, int.MaxValue);
        foreach (var plan in plans)
        {
            int taps = plan.Tiles.Count;
            int strays = taps - plan.Found;
            bool fits = plan.Held + plan.Found == Triple && tray.Count + taps <= TraySlots;
            int cost = (fits ? 0 : 100 + 20 * (Triple - plan.Held - plan.Found)) + 10 * strays + taps - plan.Held;
            best = plan.Found > 0 && cost < best.Cost ? (plan, cost) : best;
        }

        return best.Plan;
    }

    /// <summary>Among the plan's free tiles, one that joins the most of its kind in the tray.</summary>
    int NextStep(Plan plan, Span<Plan> plans, Span<int> reachable)
    {
        int best = -1;
        foreach (int entry in reachable)
        {
            int tile = TileOf(entry);
            if (plan.Tiles.Contains(tile) && cover.Above(tile, board).IsEmpty
                && (best < 0 || plans[types[tile]].Held > plans[types[best]].Held))
            {
                best = tile;
            }
        }

        return best;
    }

    void Take(int tile)
    {
        board -= TileSet.Of(tile);
        left.Remove(tile);
        tray.Insert(TrayRule.PlaceFor(tray, types[tile]), types[tile]);
        if (TrayRule.FirstTriple(tray) is >= 0 and var start)
        {
            tray.RemoveRange(start, Triple);
        }
    }

    /// <summary>The shallowest tiles that would complete one type's triple, with all that lies on them.</summary>
    struct Plan
    {
        public int Held;
        public int Found;
        public TileSet Tiles;

        public void Include(TileSet tileAndCovers)
        {
            if (Held + Found < Triple)
            {
                Found++;
                Tiles |= tileAndCovers;
            }
        }
    }
}
