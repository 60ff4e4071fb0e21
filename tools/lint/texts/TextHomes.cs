namespace Dovoru.Tools;

/// <summary>A source folder's texts: their file in content/configs/Language, and how a new id of theirs begins.</summary>
public sealed record TextHome(string Folder, string File, string Prefix);

/// <summary>
/// Where the texts of each source folder live. A folder that is not named here takes the entry of the nearest folder above it.
/// A new id is the prefix and more digits, six in all. Ids of five digits are older, and may stand in any file.
/// </summary>
public static class TextHomes
{
    public static IReadOnlyList<TextHome> All =>
    [
        new("src/game/core", "core.json", "TXT_NO_10"),
        new("src/game/core/items", "items.json", "TXT_NO_14"),
        new("src/game/ui", "lobby.json", "TXT_NO_25"),
        new("src/game/ui/kit", "kit.json", "TXT_NO_29"),
        new("src/game/ui/notices", "kit.json", "TXT_NO_29"),
        new("src/game/level", "level.json", "TXT_NO_30"),
        new("src/game/level/results", "results.json", "TXT_NO_35"),
        new("src/game/level/map", "chapters.json", "TXT_NO_39"),
        new("src/game/battle", "battle.json", "TXT_NO_40"),
        new("src/game/modes", "modes.json", "TXT_NO_55"),
        new("src/game/meta", "meta.json", "TXT_NO_61"),
        new("src/game/events", "events.json", "TXT_NO_70"),
        new("src/game/shop", "shop.json", "TXT_NO_80"),
        new("src/game/shop/giftpush", "gifts.json", "TXT_NO_85"),
        new("src/game/shop/dynamicgifts", "gifts.json", "TXT_NO_85"),
        new("src/server", "accounts.json", "TXT_NO_90"),
        new("src/game/services", "accounts.json", "TXT_NO_91"),
        new("src/game/services/links", "accounts.json", "TXT_NO_92"),
        new("src/game/services/debug", "accounts.json", "TXT_NO_93"),
        new("src/standins", "accounts.json", "TXT_NO_94"),
    ];

    /// <summary>The entry of a folder given from the repository's root, or null outside every named folder.</summary>
    public static TextHome? Of(string folder) => All
        .Where(home => $"{folder.Replace('\\', '/').TrimEnd('/')}/".StartsWith($"{home.Folder}/", StringComparison.Ordinal))
        .MaxBy(home => home.Folder.Length);
}
