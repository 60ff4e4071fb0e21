using System.Net;

namespace Dovoru.Platform.Tests;

public sealed class WebLinkTests
{
    [Theory]
    [InlineData("http://here/moved", true, true, 200, WebFailure.None)]
    [InlineData("http://here/moved", false, true, 302, WebFailure.None)]
    [InlineData("http://here/silent", true, true, 0, WebFailure.Timeout)]
    [InlineData("http://here/", true, false, 0, WebFailure.ConnectFailed)]
    [InlineData("no address", true, true, 0, WebFailure.Unknown)]
    public void Every_outcome_is_a_reply_that_arrives_with_a_step(
        string url, bool follows, bool isReachable, int status, WebFailure failure)
    {
        using var link = new WebLink(new Peer(), () => isReachable);
        var download = link.Start(new WebCall(url) { FollowRedirects = follows, Timeout = TimeSpan.FromSeconds(0.5) });
        link.Settle();
        Assert.False(download.IsDone);
        link.Step();
        Assert.Equal((true, status, failure), (download.IsDone, download.Reply.Status, download.Reply.Failure));
    }

    sealed class Peer : HttpMessageHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            string path = request.RequestUri!.AbsolutePath;
            await Task.Delay(path == "/silent" ? Timeout.Infinite : 0, cancellationToken);
            return path == "/moved"
                ? new(HttpStatusCode.Found) { Headers = { Location = new Uri("/", UriKind.Relative) } }
                : new(HttpStatusCode.OK);
        }
    }
}
