/*
 * Groups the tile rows by theme and then by colour, and draws from the player's theme the faces
 * that GetRandTileID picks from. InitConfig has to run before GenerateTileIds, which reads the
 * grouping, and Init keeps that order.
 */
namespace Varnell.Modes;

/// <summary>Draws the faces of a board from the player's theme, spread evenly over the theme's colours.</summary>
public sealed class TileManager : SingleTon<TileManager>
{
    public const int DefaultFaceCount = 5;

    readonly List<string> tileIds = [];
    Dictionary<string, List<List<TTiles>>> allTilesConfig = [];

    /// <summary>
    /// This is the live list, so the next GenerateTileIds changes it for whoever holds it.
    /// </summary>
    public List<string> CurTileIds => tileIds;

    public override void Init()
    {
        InitConfig();
        GenerateTileIds(DefaultFaceCount);
    }

    public void InitConfig() => allTilesConfig = Configs.Tiles.Values.GroupBy(row => $"{row.Theme}")
        .ToDictionary(theme => theme.Key, theme => theme.GroupBy(row => row.Color).Select(colour => colour.ToList()).ToList());

    public int GetTileColor(string tileId) => Configs.Tiles[tileId].Color;

    public Sprite? GetTileSprite(string tileId) => TileThemes.FaceOf(Configs.Tiles[tileId]);

    public string GetRandTileID() => Rng.ForModes.Pick(tileIds);

    public void GenerateTileIds(int colorLengh)
    {
        tileIds.Clear();
        var colours = allTilesConfig[Player.ThemeID];
        // For 5 faces and 3 colours, each is 1 and spare is 2, so the colours get 2, 2 and 1.
        var (each, spare) = Math.DivRem(colorLengh, colours.Count);
        foreach (var (index, rows) in colours.Index())
        {
            // A colour with too few rows gives what it has, and the list comes out shorter.
            int wanted = Math.Min(rows.Count, each + (index < spare ? 1 : 0));
            FMath.GetMutiRand(rows.Count, wanted, Rng.ForModes, picked => tileIds.Add(rows[picked - 1].ID));
        }
    }
}
