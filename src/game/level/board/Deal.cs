namespace Varnell.Levels;

/// <summary>Decides which type lies where. Every list is in board order: bottom layer first, each layer in the map's order.</summary>
public static class Deal
{
    /// <summary>The topmost tiles always hold a triple and a pair, so that every board has a first move.</summary>
    const int TopTiles = 5;

    /// <summary>
    /// A theme's types, taken from its shuffled groups in turn, so that a short deal has faces that look unlike each other.
    /// </summary>
    public static List<int> TypeOrder(string themeId, RandomSource random) => TypeOrder(TileThemes.GroupsOf(themeId), random);

    /// <summary>The same for any groups of types.</summary>
    public static List<int> TypeOrder(List<List<int>> groups, RandomSource random)
    {
        groups.ForEach(random.Shuffle);
        return [.. groups.SelectMany(group => group.Index()).OrderBy(entry => entry.Index).Select(entry => entry.Item)];
    }

    /// <summary>The types of a new board. Tiles that don't fill a triple get none: the caller drops them from the board's start.</summary>
    public static List<int> Types(
        string themeId, int tileCount, int typeCount, RandomSource random, bool keepTopOrder = false, bool keepRestOrder = false) =>
        Types(TileThemes.GroupsOf(themeId), tileCount, typeCount, random, keepTopOrder, keepRestOrder);

    /// <summary>The same for any groups of types.</summary>
    public static List<int> Types(
        List<List<int>> groups, int tileCount, int typeCount, RandomSource random, bool keepTopOrder, bool keepRestOrder)
    {
        var order = TypeOrder(groups, random);
        typeCount = Math.Clamp(typeCount, 1, order.Count);
        var types = Enumerable.Range(0, tileCount - tileCount % TrayRule.Triple).Select(i => order[i / TrayRule.Triple % typeCount])
            .ToList();
        var restCount = Math.Max(types.Count - TopTiles, 0);
        var (rest, top) = (types[..restCount], types[restCount..]);
        if (!keepTopOrder)
        {
            random.Shuffle(top);
        }

        if (!keepRestOrder)
        {
            random.Shuffle(rest);
        }

        return [.. rest, .. top];
    }

    /// <summary>The same types in a new order, with one tile of each type that waits in the tray on top.</summary>
    public static List<int> Reshuffle(IEnumerable<int> boardTypes, IEnumerable<int> trayTypes, RandomSource random)
    {
        var wanted = trayTypes.ToHashSet();
        List<int> free = [], reserved = [];
        foreach (var type in boardTypes)
        {
            (wanted.Remove(type) ? reserved : free).Add(type);
        }

        random.Shuffle(free);
        return [.. free, .. reserved];
    }
}
