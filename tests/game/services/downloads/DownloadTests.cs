/*
 * Tests how downloaded data is accepted, which addresses may be downloaded and how house
 * advertisements are drawn. A scripted peer serves the data file, and the tests read the result
 * through the download helper. A file that cannot be used must leave the built-in values in force.
 */
namespace Dovoru.Game.Tests;

public sealed class DownloadTests : PeerTest
{
    static DownloadDataHelper Data => DownloadManager.instance.cDownloadHelper;

    /// <summary>
    /// The second file is valid JSON, but the null among its constants makes the whole file
    /// unusable: its 600 is not taken either, and 1800 stays.
    /// </summary>
    [Theory]
    [InlineData("""{"insertSafeTime":600}""", true)]
    [InlineData("""{"insertSafeTime":600,"layering":{"constants":[null]}}""", false)]
    [InlineData("<html>", false)]
    [InlineData("", false)]
    public void Only_a_readable_download_replaces_the_built_in_data(string file, bool isTaken)
    {
        using var peer = Serve(_ => (200, file));
        var announced = false;
        UIEventManager.instance.AddEvent(UIEventID.DATA_DOWNLOADED, _ => announced = true);

        DownloadManager.instance.Init();
        // Waits for the file on disk, which appears for rejected contents too, so every row can
        // end its wait here.
        StepUntil(() => DataFiles.Exists("downloads/DownloadData_Android_v7.json"));

        Assert.Equal((isTaken, isTaken ? 600 : 1800), (announced, Data.cDownloadData.GetInsertSafeTime()));
        Assert.Equal(!isTaken, UserLayeringManager.instance.PublishHelper.EnableDynamicGift);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("http://localhost/a/..%2f..%2fsettings.ini")]
    [InlineData("http://localhost/a/..")]
    [InlineData("http://localhost/.hidden")]
    [InlineData("icon_ads_rw")]
    public void An_address_cannot_choose_where_its_file_goes(string url)
    {
        string? failure = null;

        DownloadManager.instance.DownloadFile(url, null, reason => failure = reason);

        // No step comes between, so the refusal has to arrive before DownloadFile returns.
        Assert.Equal("Download failed, url: " + url, failure);
    }

    [Fact]
    public void Every_house_advertisement_gets_its_weight_from_the_first_draw_on()
    {
        const string File = """
            {"ads":[{"ID":1,"Weight":1},{"ID":2,"Weight":0},{"ID":3,"Weight":3},{"ID":4,"Weight":9,"AppID_Android":""}]}
            """;

        // Parses anew for each draw, so that each is the first after a load. Weight 0 and the
        // empty app id must never come up. Weights 1 and 3 give the first advertisement a quarter,
        // about 250 of 1000.
        var draws = Enumerable.Range(0, 1000).Select(_ => Data.ParseData(File) ? Data.RandomAdsDataByWeight().ID : 0).ToList();

        Assert.Equal([1, 3], draws.Distinct().Order());
        Assert.InRange(draws.Count(id => id == 1), 200, 300);
    }
}
