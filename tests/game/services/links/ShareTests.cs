/*
 * Clicks through the share dialog with and without a configured link. With a link the device opens
 * it and the clipboard stays empty; without one the invitation is copied and the share sheet
 * appears.
 */
namespace Dovoru.Game.Tests;

public sealed class ShareTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start(level: 10);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("https://example.org/dovoru", "https://example.org/dovoru", "")]
    [InlineData("", null, "Come and match tiles with me in Dovoru!")]
    public void The_share_dialog_opens_its_link_or_else_copies_an_invitation(string link, string? opened, string copied)
    {
        App.Settings["SHARE_URL"] = link;
        game.Click("Left/Share");
        game.Click("ShareStore/Share");
        game.WaitUntilGone("ShareStore");

        // SingleOrDefault gives null when nothing was opened and throws when more than one address
        // was.
        Assert.Equal((opened, copied), (game.Device.Opened.SingleOrDefault()?.AbsoluteUri, game.Device.Clipboard));
        Assert.Equal(link == "", game.Shows("ShareSheet"));
    }
}
