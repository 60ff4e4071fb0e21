namespace Varnell.Levels;

/// <summary>The catalogue of special tiles, which every kind of board shares.</summary>
public static class TileHelper
{
    /// <summary>When several events are open, the first of these has its tile on the boards.</summary>
    static (string Event, ESpecialTileID Tile)[] EventTiles =>
    [
        ("AnimalFestival", ESpecialTileID.Festival),
        ("Halloween", ESpecialTileID.Halloween),
        ("Christmas", ESpecialTileID.Christmas),
        ("RoseStory", ESpecialTileID.Rose),
        ("SpringDay", ESpecialTileID.Spring),
    ];

    public static bool IsSpecialTile(int type) => (ESpecialTileID)type is > ESpecialTileID.Begin and < ESpecialTileID.End;

    public static bool IsBuffTile(string? tileID) =>
        Parse(tileID) is ESpecialTileID.Bomb or ESpecialTileID.Fist or ESpecialTileID.Ink or ESpecialTileID.Magic;

    /// <summary>Roses and blossoms don't count: their events tally them themselves.</summary>
    public static bool IsActivityTile(int tileType) =>
        (ESpecialTileID)tileType is ESpecialTileID.Festival or ESpecialTileID.Halloween or ESpecialTileID.Christmas;

    /// <inheritdoc cref="IsActivityTile(int)"/>
    public static bool IsActivityTile(string? tileType) => IsActivityTile((int)Parse(tileType));

    /// <summary>The item that clearing the tile collects, or the empty text.</summary>
    public static string GetTileItemId(string key) => Configs.Tiles.GetValueOrDefault(key)?.ItemID ?? "";

    /// <inheritdoc cref="GetTileItemId(string)"/>
    public static string GetTileItemId(int key) => GetTileItemId(key.ToString());

    /// <summary>The tile of the event that is shown now, or <see cref="ESpecialTileID.Invalid"/>.</summary>
    public static int GetOpenActivityTileID() => (int)EventTiles
        .Where(entry => ActivityManager.instance.GetActivityShowStatu(entry.Event))
        .Select(entry => entry.Tile)
        .FirstOrDefault(ESpecialTileID.Invalid);

    public static Sprite? GetSpecialTileSprite(IReadOnlyList<Sprite?> specialTiles, int id) =>
        specialTiles.ElementAtOrDefault(id - (int)ESpecialTileID.Bomb);

    static ESpecialTileID Parse(string? tileID) => int.TryParse(tileID, out var id) ? (ESpecialTileID)id : ESpecialTileID.Invalid;
}
