namespace Varnell.Ui;

/// <summary>Knows the folder of the asset packages and the writable data folder.</summary>
public class PathManager
{
    static PathManager? instance;

    public static PathManager Instance => instance ??= new PathManager();

    public string AssetBundlePath => field ??= Assets.Root.Replace('\\', '/');
    public string WritePath => DataFiles.Folder;
    public string EnginePath => GetParent(AssetBundlePath);

    /// <summary>The text before the last "/"; empty when there is none.</summary>
    public static string GetParent(string path) => path[..Math.Max(path.LastIndexOf('/'), 0)];

    public static string GetDir(string fullpath) => fullpath.Contains('.') ? GetParent(fullpath) : fullpath;

    public static string GetLastDir(string path) => GetDir(path).Split('/')[^1];

    /// <summary>Creates a missing folder. Despite the name, an existing one keeps its files.</summary>
    public static void TruncateDirectory(string path) => DataFiles.CreateFolder(path);
}
