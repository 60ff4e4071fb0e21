/*
 * Runs a game on altered content without touching the shipped files. The constructor copies the
 * content tree into a temporary folder, edits DownloadData_v7.json there and points the shared
 * Assets.Root at the copy; Start then hands the game a data folder that holds the same edited file
 * as the server's download. Because Assets.Root is global, a game must start after construction
 * and be disposed before this object, whose Dispose puts the old root back and deletes the folder.
 */
using System.Text.Json.Nodes;

namespace Dovoru.Journeys;

/// <summary>Lets a game start on a changed data file: its built-in copy and the one that the server hands out.</summary>
sealed class EditedDataFile : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("dovoru-");
    /// <summary>
    /// Read before the constructor body changes Assets.Root, so Dispose can restore it.
    /// </summary>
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

    public static EditedDataFile WithoutFeature(int featureId) => Switching(featureId, isOn: false);

    /// <param name="tuning">A JSON object whose members replace those of the file's tuning block.</param>
    public static EditedDataFile Switching(int featureId, bool isOn, string tuning = "{}") => new(data =>
    {
        var layering = data["layering"]!;
        // Single throws if the feature is missing or listed twice, so a wrong id stops the test
        // here.
        var feature = layering["featurePublish"]!.AsArray().Single(row => (int)row!["FeatureID"]! == featureId)!;
        feature["IsPublish"] = FeaturePublishHelper.JoinPublish;
        feature["NewRatio"] = isOn ? DUserData.Buckets : 0;
        feature["OldRatio"] = isOn ? DUserData.Buckets : 0;
        foreach (var (name, rows) in JsonNode.Parse(tuning)!.AsObject())
        {
            // The clone is needed because a JsonNode that already has a parent can't be added to
            // another.
            layering[name] = rows!.DeepClone();
        }
    });

    public GameDriver Start(int level, Action<GM>? save = null) =>
        GameDriver.Start(new DriverSetup { Level = level, Save = save, Options = new() { DataFolder = DataFolder } });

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
