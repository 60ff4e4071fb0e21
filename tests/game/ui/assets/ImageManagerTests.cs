/*
 * Checks what the picture store keeps on disk, against a local server that answers with text and
 * across a restart.
 */
namespace Dovoru.Game.Tests;

public sealed class ImageManagerTests : PeerTest
{
    [Theory]
    [InlineData(404)]
    [InlineData(200)]
    public void An_answer_that_is_no_picture_is_neither_shown_nor_stored(int status)
    {
        using var peer = Serve(_ => (status, "Sorry"));
        ImageManager.instance.Init();

        ImageManager.instance.GetHead(peer.Url, _ => Errors.Add("A picture was handed out."), 100, 100);
        // The request must have arrived and its answer been delivered before the empty folder
        // proves anything.
        StepUntil(() => !peer.Requests.IsEmpty);
        Host.Web.Settle();
        Step(3);

        Assert.Empty(DataFiles.List("HeadIcon"));
    }

    [Fact]
    public void A_saved_picture_is_known_after_a_restart_and_stays_in_its_folder()
    {
        // The dots, slashes and backslashes must vanish from the file name, or the path could
        // climb out of HeadIcon.
        const string url = @"http://example.org/..\..\me.png";
        ImageManager.instance.Init();
        ImageManager.instance.SavePngFile(url, Art.Icon("gold")!);
        // Drops what is in memory, so the picture has to come from the saved file.
        Restart();
        ImageManager.instance.Init();
        var image = new Image();

        ImageManager.instance.SetHead(url, 100, 100, image);

        Assert.NotNull(image.Sprite);
        Assert.EndsWith("HeadIcon/httpexampleorgmepng.png", Assert.Single(DataFiles.List("HeadIcon")));
    }
}
