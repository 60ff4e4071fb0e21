/*
 * Goes through the art folders, loads each one's sprites and lays them out on a ContactSheet,
 * which is then saved as a PNG named after the folder. Theme folders show each face on a tile body
 * three times: at full size, dimmed and small. Other folders show the bare sprites with their
 * names.
 */
namespace Dovoru.Tools;

/// <summary>
/// Writes a contact sheet of every folder of art. A theme's sheet has no captions, so that its faces are judged as a player
/// sees them.
/// </summary>
static class ContactSheets
{
    const string TileBody = "textures_static/board/tile_body";
    const float SmallTileWidth = 48;

    // As shares of the body's width.
    const float FaceSide = 94f / 120;
    const float FaceLift = 8f / 120;

    static readonly Color Dimmed = new(0.6f, 0.6f, 0.6f);

    /// <summary>Writes those whose names contain <paramref name="only"/>, and tells how many.</summary>
    public static int Write(string directory, string? only = null)
    {
        Directory.CreateDirectory(directory);
        // The filter sees the name of the picture, not the path: "static-board" finds
        // textures_static/board, whose picture is art-textures_static-board. Null lets each folder
        // through.
        var folders = ArtFolders.All.Where(folder => NameOf(folder).Contains(only ?? "", StringComparison.OrdinalIgnoreCase)).ToList();
        foreach (string folder in folders)
        {
            var sprites = Assets.Atlas(folder);
            var sheet = ArtFolders.IsTheme(folder) ? OfTheme(sprites) : OfAtlas(sprites);
            File.WriteAllBytes(Path.Combine(directory, NameOf(folder) + ".png"), sheet.ToPng());
        }

        return folders.Count;
    }

    static string NameOf(string folder) => "art-" + folder.Replace('/', '-');

    static ContactSheet OfAtlas(IReadOnlyList<Sprite> sprites)
    {
        // One sprite lower than the design height is enough to give the whole folder the small
        // square cells.
        bool isScenery = sprites.All(sprite => sprite.Size.Y >= Camera.DesignHeight);
        var sheet = isScenery
            ? new ContactSheet(sprites.Count, 7, new Vector2(240, 320))
            : new ContactSheet(sprites.Count, 12, new Vector2(128));
        foreach (var (index, sprite) in sprites.Index())
        {
            sheet.Draw(sprite, sheet.Cell(index), Color.White);
            sheet.Caption(index, sprite.Name);
        }

        return sheet;
    }

    static ContactSheet OfTheme(IReadOnlyList<Sprite> faces)
    {
        var body = Assets.TrySprite(TileBody) ?? throw new FileNotFoundException($"The sprite {TileBody} is missing.");
        // Room for two full tiles and a small one side by side: a body 120 wide would need 2 * 120
        // + 48 = 288.
        var sheet = new ContactSheet(faces.Count, 5, body.Size with { X = 2 * body.Size.X + SmallTileWidth });
        foreach (var (index, face) in faces.Index())
        {
            var corner = sheet.Cell(index).Min;
            DrawTile(face, corner, body.Size.X, Color.White);
            DrawTile(face, corner + new Vector2(body.Size.X, 0), body.Size.X, Dimmed);
            DrawTile(face, corner + new Vector2(2 * body.Size.X, 0), SmallTileWidth, Color.White);
        }

        return sheet;

        void DrawTile(Sprite face, Vector2 corner, float width, Color tint)
        {
            var area = new Rect(corner, corner + body.Size * (width / body.Size.X));
            sheet.Draw(body, area, tint);
            // The face scales with the tile: at a width of 48 its square has a side of 37.6 and
            // sits 3.2 above the body's centre.
            sheet.Draw(face, Rect.Around(area.Center + new Vector2(0, FaceLift * width), new Vector2(FaceSide * width)), tint);
        }
    }
}
