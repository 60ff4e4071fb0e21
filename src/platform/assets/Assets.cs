using System.Collections.Concurrent;

namespace Dovoru.Platform;

/// <summary>
/// Reads the content folder: a package is a folder in it, and an atlas or a table a folder in a package. Paths ignore case and
/// may leave out the extension. The plain forms log an error for what is missing, the Try forms just give null.
/// </summary>
public static class Assets
{
    const string ContentFolder = "content";
    const string SpriteExtension = ".svg";

    static readonly ConcurrentDictionary<string, Sprite> Sprites = new();
    static ContentIndex? index;

    /// <summary>The content folder: beside the program once published, or further up in a source tree.</summary>
    public static string Root
    {
        get => Index.Root;
        set => index = new ContentIndex(value);
    }

    static ContentIndex Index => index ??= new ContentIndex(FindRoot());

    public static bool HasPackage(string package) => Index.HasFolder(package);

    /// <summary>The sprite "package/atlas/name", or "package/name" outside an atlas.</summary>
    public static Sprite? Sprite(string path) => TrySprite(path) ?? Missing<Sprite>("sprite", path);

    public static Sprite? Sprite(string package, string atlas, string name) => Sprite($"{package}/{atlas}/{name}");

    public static Sprite? TrySprite(string path) => Index.Find(path, SpriteExtension) is { } file ? LoadSprite(file) : null;

    public static Sprite? TrySprite(string package, string atlas, string name) => TrySprite($"{package}/{atlas}/{name}");

    /// <summary>The sprites in the folder "package/atlas", in the order of their names.</summary>
    public static IReadOnlyList<Sprite> Atlas(string path) => [.. Index.FilesIn(path).Where(IsSprite).Select(LoadSprite)];

    public static IReadOnlyList<Sprite> Atlas(string package, string atlas) => Atlas($"{package}/{atlas}");

    public static string? Text(string path) => TryText(path) ?? Missing<string>("text", path);

    public static string? TryText(string path) => Index.Find(path) is { } file ? File.ReadAllText(file) : null;

    /// <summary>The texts that make up a table: its one file, or all the files of its folder in the order of their names.</summary>
    public static IReadOnlyList<string> Texts(string path) =>
        TryText(path) is { } text ? [text] : [.. Index.FilesIn(path).Select(file => File.ReadAllText(file))];

    public static byte[]? Bytes(string path) => TryBytes(path) ?? Missing<byte[]>("asset", path);

    public static byte[]? TryBytes(string path) => Index.Find(path) is { } file ? File.ReadAllBytes(file) : null;

    public static bool Exists(string path) => Index.Find(path) is not null;

    /// <summary>The names, without extension, of the files in a folder.</summary>
    public static IReadOnlyList<string> Names(string folder) =>
        [.. Index.FilesIn(folder).Select(file => Path.GetFileNameWithoutExtension(file))];

    static bool IsSprite(string file) => file.EndsWith(SpriteExtension, StringComparison.OrdinalIgnoreCase);

    static Sprite LoadSprite(string file) => Sprites.GetOrAdd(file, static path => new SvgSprite(path));

    static T? Missing<T>(string kind, string path)
        where T : class
    {
        Log.Error($"Missing {kind} \"{path}\".");
        return null;
    }

    static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            string candidate = Path.Combine(folder.FullName, ContentFolder);
            if (File.Exists(Path.Combine(candidate, Fonts.ListPath)))
            {
                return candidate;
            }
        }

        return Path.Combine(AppContext.BaseDirectory, ContentFolder);
    }
}
