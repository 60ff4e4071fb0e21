/*
 * Checks that the server has built-in files which a file in its static folder replaces, and that
 * other addresses give NotFound.
 */
using System.Net;

namespace Dovoru.Server.Tests;

public sealed class StaticFileTests : ServerTest
{
    [Theory]
    [InlineData("/ads/quillmark/DownloadData_Android_v7.json")]
    [InlineData("/push/qm_mail_notice")]
    [InlineData("/static/MoreGameConfig_AD.json")]
    [InlineData("/static/NotificationData_JP.json")]
    public void A_file_is_built_in_and_can_be_replaced(string path)
    {
        Assert.Equal((byte)'{', Server.Handle("GET", path, []).Body[0]);
        // Only the file name counts, so even an address under /ads or /push is replaced from
        // static. The running server picks the file up without a restart.
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(Path.Combine(Folder, "static")).FullName, Path.GetFileName(path)), "mine");
        Assert.Equal("mine"u8.ToArray(), Server.Handle("GET", path, []).Body);
    }

    [Theory]
    [InlineData("/static/../server.db")]
    [InlineData("/static/..\\server.db")]
    [InlineData("/server.db")]
    [InlineData("/static/Activity.json")]
    public void No_address_leads_out_of_the_folder(string path)
    {
        // A stored player and an existing static folder give the addresses with dots something
        // real to reach.
        NewPlayer("ann");
        Directory.CreateDirectory(Path.Combine(Folder, "static"));
        Assert.Equal(HttpStatusCode.NotFound, Server.Handle("GET", path, []).Status);
    }
}
