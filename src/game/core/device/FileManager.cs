namespace Varnell.Core;

/// <summary>File and path helpers. Paths use "/", and every file lies in the data folder.</summary>
public static class FileManager
{
    public static byte[] ReadFile(string path) => DataFiles.ReadBytes(path);

    public static void WriteFile(string data, string path) => DataFiles.WriteText(path, data);

    public static void WriteFile(byte[] data, string path) => DataFiles.WriteBytes(path, data);

    public static string SwitchPath(string path) => path.Replace('\\', '/');

    /// <summary>The text before the last slash, which the path must have.</summary>
    public static string GetParent(string path) => path[..path.LastIndexOf('/')];

    /// <summary>The folder of a path; any path with a dot in it counts as a file's.</summary>
    public static string GetDir(string fullpath) => fullpath.Contains('.') ? GetParent(fullpath) : fullpath;

    public static string GetLastDir(string path) => GetDir(path).Split('/')[^1];

    /// <summary>Makes sure that the folder exists and has no files of its own. Its sub-folders stay as they are.</summary>
    public static void TruncateDirectory(string path)
    {
        DataFiles.CreateFolder(path);
        Array.ForEach(DataFiles.List(path), DataFiles.Delete);
    }

    /// <summary>Copies a folder's own files, replacing those that exist.</summary>
    public static void CopyDir(string dest, string source) =>
        CopyAll(DataFiles.List(source), name => $"{dest}/{name}", overwrite: true);

    /// <summary>Copies all files below a folder side by side; <paramref name="dest"/> brings its own final slash.</summary>
    public static void CopyAssetBundle(string dest, string source) =>
        CopyAll(DataFiles.List(source, recursive: true), name => dest + name, overwrite: false);

    /// <summary>The same for scripts alone, which get another extension.</summary>
    public static void CopyFixSuffix(string dest, string source, string suffix) =>
        CopyAll(DataFiles.List(source, "*.lua", recursive: true), name => dest + Path.ChangeExtension(name, suffix), overwrite: false);

    /// <summary>The names of all files below a folder.</summary>
    public static List<string> PrintAllFileName(string source) =>
        [.. DataFiles.List(source, recursive: true).Select(file => Path.GetFileName(file))];

    /// <summary>Deletes nothing; <see cref="TruncateDirectory"/> is the way to empty a folder.</summary>
    public static void DeleteDirFile(string source)
    {
    }

    static void CopyAll(string[] files, Func<string, string> targetOf, bool overwrite) =>
        Array.ForEach(files, file => DataFiles.Copy(file, targetOf(Path.GetFileName(file)), overwrite));
}
