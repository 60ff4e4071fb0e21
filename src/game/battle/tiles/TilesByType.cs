namespace Varnell.Battles;

/// <summary>
/// Tiles grouped by type, in the order in which the types were met. It reuses its lists, since a board refills it
/// every frame.
/// </summary>
public sealed class TilesByType<T> where T : BoardTile<T>
{
    readonly Dictionary<int, List<T>> byType = [];
    readonly List<List<T>> groups = [];

    /// <summary>None of these is empty.</summary>
    public IReadOnlyList<List<T>> Groups => groups;

    /// <summary>The groups of these types, in their order and once each.</summary>
    public List<List<T>> GroupsOf(IEnumerable<int> types) =>
        [.. types.Distinct().Select(type => byType.GetValueOrDefault(type) ?? []).Where(group => group.Count > 0)];

    public void Clear()
    {
        groups.ForEach(static group => group.Clear());
        groups.Clear();
    }

    public void AddUncovered(List<T> tiles)
    {
        foreach (var tile in tiles)
        {
            if (tile.IsOnBoard && !tile.IsGrey)
            {
                Add(tile);
            }
        }
    }

    void Add(T tile)
    {
        var group = byType.GetValueOrDefault(tile.mType) ?? (byType[tile.mType] = []);
        if (group.Count == 0)
        {
            groups.Add(group);
        }

        group.Add(tile);
    }
}
