namespace Varnell.Levels;

/// <summary>
/// The tile themes: which types each has, grouped by colour, and the face of each type. An unknown theme counts as the first.
/// </summary>
public static class TileThemes
{
    const string First = Constant.ITEM_ID_THEMEID;

    public static IReadOnlyList<string> Ids =>
        [First, "10014", "10015", "10016", "10017", "10034", "10035", "10036", "10049", "10057", "10058"];

    /// <summary>The faces of the special tiles, in the order of their ids.</summary>
    public static IReadOnlyList<Sprite> SpecialFaces => field ??= Assets.Atlas(Constant.TEXTURE_STATIC, "tiles_special");

    static Dictionary<string, IReadOnlyList<Sprite>> LoadedFaces => field ??= [];

    /// <summary>Fresh lists, which the caller may shuffle.</summary>
    public static List<List<int>> GroupsOf(string themeId) => themeId switch
    {
        "10014" => [[1, 2, 3, 4, 22], [5, 6, 7, 8, 23], Run(9, 14), [15, 16, 17, 21], Run(18, 20)],
        "10015" => [[1, 2, 3, 4, 5, 22], [6, 7, 8, 9, 23], [10, 11, 12, 13, 21], Run(14, 17), Run(18, 20)],
        "10016" => [Run(1, 6), Run(7, 11), Run(12, 16), Run(17, 21), Run(22, 24)],
        "10017" => [Run(1, 6), Run(7, 11), [12, 13, 14, 15, 23], Run(16, 19), Run(20, 22)],
        "10034" or "10035" or "10036" or "10049" or "10057" => [Run(1, 5), Run(6, 10), Run(11, 15), Run(16, 20), Run(21, 27)],
        "10058" => [Run(1, 5), Run(6, 11), Run(12, 15), Run(16, 20), Run(21, 24)],
        _ => [Run(4, 6), Run(7, 10), Run(11, 15), Run(16, 19), Run(1, 3), Run(20, 23)],
    };

    public static int TypeCountOf(string themeId) => GroupsOf(themeId).Sum(group => group.Count);

    /// <summary>A theme's faces; type 1 is the first.</summary>
    public static IReadOnlyList<Sprite> FacesOf(string themeId)
    {
        if (!LoadedFaces.TryGetValue(themeId, out var faces))
        {
            faces = LoadedFaces[themeId] = Assets.Atlas(Constant.TEXTURE_STATIC, $"tiles_{(Ids.Contains(themeId) ? themeId : First)}");
        }

        return faces;
    }

    /// <summary>The face of a plain or special type, or null when there is no such type.</summary>
    public static Sprite? FaceOf(string themeId, int type) =>
        FacesOf(themeId).ElementAtOrDefault(type - 1) ?? TileHelper.GetSpecialTileSprite(SpecialFaces, type);

    /// <summary>The face of a type in the player's theme.</summary>
    public static Sprite? FaceOf(int type) => FaceOf(Player.ThemeID, type);

    /// <summary>The face of a row of the table "Tiles".</summary>
    public static Sprite? FaceOf(TTiles row) => Art.Static(row.Image);

    static List<int> Run(int first, int last) => [.. Enumerable.Range(first, last - first + 1)];
}
