namespace Varnell.Levels;

/// <summary>The rules of the tray, on the types of its tiles from left to right.</summary>
public static class TrayRule
{
    public const int Triple = 3;

    /// <summary>Where a new tile goes: after the first run of its type that isn't made of whole triples, or else at the end.</summary>
    public static int PlaceFor(IReadOnlyList<int> tray, int type)
    {
        var run = 0;
        for (var i = 0; i < tray.Count; i++)
        {
            if (tray[i] != type && run % Triple != 0)
            {
                return i;
            }

            run = tray[i] == type ? run + 1 : 0;
        }

        return tray.Count;
    }

    /// <summary>Where the first three equal neighbours begin, or -1.</summary>
    public static int FirstTriple(IReadOnlyList<int> tray)
    {
        for (var i = 0; i + Triple <= tray.Count; i++)
        {
            if (tray[i] == tray[i + 1] && tray[i] == tray[i + 2])
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>The tiles of the first triple, or none.</summary>
    public static List<T> FirstTriple<T>(List<T> tiles, IReadOnlyList<int> types) =>
        FirstTriple(types) is >= 0 and var first ? tiles.GetRange(first, Triple) : [];

    /// <summary>The runs of equal neighbours among the tiles that no hint has claimed.</summary>
    public static List<List<T>> UnclaimedRuns<T>(List<T> tray) where T : BoardTile<T>
    {
        List<List<T>> groups = [];
        foreach (var tile in tray.Where(tile => !tile.mIsTips))
        {
            if (groups.Count == 0 || groups[^1][0].mType != tile.mType)
            {
                groups.Add([]);
            }

            groups[^1].Add(tile);
        }

        return groups;
    }

    public static bool IsLost(IReadOnlyList<int> tray, int slots) => tray.Count >= slots && FirstTriple(tray) < 0;
}
