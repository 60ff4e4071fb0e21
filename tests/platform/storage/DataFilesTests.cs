/*
 * Checks that data files are written and listed by relative path and that paths outside their area
 * are refused.
 */
namespace Dovoru.Platform.Tests;

public sealed class DataFilesTests : RunningHost
{
    [Fact]
    public void Writes_stay_in_the_data_folder_and_off_the_save()
    {
        DataFiles.WriteText("heads/a.png", "x");
        Assert.Equal("x", DataFiles.ReadText(Assert.Single(DataFiles.List("heads"))));
        // The "-twin" path shares the folder's name as a prefix, so comparing prefixes alone would
        // let it through.
        string[] refused = ["../a", "heads/../../a", DataFiles.Folder + "-twin/a", "save.db", "."];
        Assert.All(refused, path => Assert.Throws<UnauthorizedAccessException>(() => DataFiles.WriteText(path, "x")));
    }
}
