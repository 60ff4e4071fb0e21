using System.Text;

namespace Dovoru.Platform;

/// <summary>
/// The game's only way to files. A path is either relative to the data folder or a full path inside it;
/// one that leads out of it is refused, since file names also come from web addresses.
/// </summary>
public static class DataFiles
{
    /// <summary>The writable data folder, with forward slashes and none at the end.</summary>
    public static string Folder => WithForwardSlashes(Path.TrimEndingDirectorySeparator(Path.GetFullPath(App.DataFolder)));

    /// <summary>The full path of a file or folder in the data folder.</summary>
    /// <exception cref="UnauthorizedAccessException">The path leads out of the data folder.</exception>
    public static string FullPath(string path) =>
        TryResolve(path) ?? throw new UnauthorizedAccessException($"'{path}' lies outside the data folder.");

    public static bool Exists(string path) => File.Exists(TryResolve(path));

    public static void CreateFolder(string path) => Directory.CreateDirectory(FullPath(path));

    public static byte[] ReadBytes(string path) => File.ReadAllBytes(FullPath(path));

    public static string ReadText(string path) => File.ReadAllText(FullPath(path));

    /// <summary>Replaces the file in one step, so that a kill never leaves half of it. Missing folders are made.</summary>
    public static void WriteBytes(string path, byte[] bytes)
    {
        string target = Writable(path);
        string draft = target + ".part";
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        File.WriteAllBytes(draft, bytes);
        File.Move(draft, target, overwrite: true);
    }

    public static void WriteText(string path, string text) => WriteBytes(path, Encoding.UTF8.GetBytes(text));

    public static void Delete(string path) => File.Delete(Writable(path));

    public static void Copy(string from, string to, bool overwrite) => File.Copy(FullPath(from), Writable(to), overwrite);

    /// <summary>The full paths of a folder's files, in order of name.</summary>
    public static string[] List(string folder, string pattern = "*", bool recursive = false)
    {
        var depth = recursive ? SearchOption.AllDirectories : SearchOption.TopDirectoryOnly;
        return [.. Directory.EnumerateFiles(FullPath(folder), pattern, depth).Select(WithForwardSlashes).Order(StringComparer.Ordinal)];
    }

    static string Writable(string path)
    {
        string full = FullPath(path);
        bool isSave = full.StartsWith(Folder + "/save.", StringComparison.OrdinalIgnoreCase);
        return full == Folder || isSave ? throw new UnauthorizedAccessException($"'{path}' may not be replaced.") : full;
    }

    static string? TryResolve(string path)
    {
        string folder = Folder;
        string full = WithForwardSlashes(Path.TrimEndingDirectorySeparator(Path.GetFullPath(path, folder)));
        return full == folder || full.StartsWith(folder + "/", StringComparison.Ordinal) ? full : null;
    }

    static string WithForwardSlashes(string path) => path.Replace(Path.DirectorySeparatorChar, '/');
}
