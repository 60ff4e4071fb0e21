using System.Text.Json.Nodes;

namespace Dovoru.Journeys;

/// <summary>Lets a game start on a changed data file: its built-in copy and the one that the server hands out.</summary>
internal sealed class EditedDataFile : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("dovoru-");
    readonly string shippedContent = Assets.Root;

    public EditedDataFile(Action<JsonNode> edit)
    {
        string content = Path.Combine(folder.FullName, "content");
        foreach (string file in Directory.EnumerateFiles(shippedContent, "*", SearchOption.AllDirectories))
        {
            Copy(file, Path.Combine(content, Path.GetRelativePath(shippedContent, file)));
        }

        string builtIn = Path.Combine(content, "configs", "DownloadData_v7.json");
        var data = JsonNode.Parse(File.ReadAllText(builtIn))!;
        edit(data);
        File.WriteAllText(builtIn, data.ToJsonString());
        Copy(builtIn, Path.Combine(DataFolder, "server", "static", "DownloadData_Android_v7.json"));
        Assets.Root = content;
    }

    string DataFolder => Path.Combine(folder.FullName, "data");

    public static EditedDataFile WithoutFeature(int featureId) =>
        new(data => data["layering"]!["featurePublish"]!.AsArray().RemoveAll(row => (int)row!["FeatureID"]! == featureId));

    public GameDriver Start(int level) => GameDriver.Start(new DriverSetup { Level = level, Options = new() { DataFolder = DataFolder } });

    public void Dispose()
    {
        Assets.Root = shippedContent;
        folder.Delete(recursive: true);
    }

    static void Copy(string file, string target)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        File.Copy(file, target);
    }
}
