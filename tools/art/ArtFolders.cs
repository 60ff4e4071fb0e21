namespace Dovoru.Tools;

/// <summary>The folders of the content that hold sprites.</summary>
static class ArtFolders
{
    const string ThemePrefix = "textures_static/tiles_";

    /// <summary>Such as "background" and "textures_dynamic/icons".</summary>
    public static IEnumerable<string> All => Directory.EnumerateFiles(Assets.Root, "*.svg", SearchOption.AllDirectories)
        .Select(file => Path.GetRelativePath(Assets.Root, Path.GetDirectoryName(file)!).Replace('\\', '/'))
        .Distinct()
        .Order(StringComparer.Ordinal);

    public static bool IsTheme(string folder) => folder.StartsWith(ThemePrefix, StringComparison.Ordinal);
}
