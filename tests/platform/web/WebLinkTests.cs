/*
 * Checks that WebLink turns each outcome of a call into a reply, and that closing it waits for
 * work in progress. The handlers below stand in for the network: Peer answers by path, and
 * BusyServer blocks its caller and counts calls. A download started with Start is done only after
 * a Step, while Send blocks until it has its reply.
 */
using System.Net;

namespace Dovoru.Platform.Tests;

public sealed class WebLinkTests
{
    /// <summary>
    /// A redirect that is not followed is a reply with its own status and no failure; status 0 goes
    /// with the failures.
    /// </summary>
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
        // After settling, the download must still be open: outcomes are handed over by Step alone,
        // so game code sees them at a known moment.
        link.Settle();
        Assert.False(download.IsDone);
        link.Step();
        Assert.Equal((true, status, failure), (download.IsDone, download.Reply.Status, download.Reply.Failure));
    }

    [Fact]
    public void Closing_waits_for_a_handler_that_is_still_writing_and_refuses_what_comes_later()
    {
        var server = new BusyServer();
        var link = new WebLink(server, () => true);
        // Send blocks, so it needs its own thread. Waiting for Entered makes sure that Dispose
        // comes while the handler is at work and not before it.
        var sending = new Thread(() => link.Send(new WebCall("http://here/")));
        sending.Start();
        server.Entered.Wait();

        link.Dispose();
        // The handler counts itself finished only after its sleep, so a 1 here shows that Dispose
        // waited for it.
        Assert.Equal(1, server.Finished);
        Assert.Equal(WebFailure.Cancelled, link.Send(new WebCall("http://here/")).Failure);
        Assert.Equal(1, server.Calls);
        Assert.True(sending.Join(TimeSpan.FromSeconds(5)));
    }

    /// <summary>Answers in this process and heeds no cancellation, as the built-in server does.</summary>
    sealed class BusyServer : HttpMessageHandler
    {
        public SemaphoreSlim Entered { get; } = new(0);

        public int Calls;
        public int Finished;

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            Interlocked.Increment(ref Calls);
            Entered.Release();
            // Blocks the calling thread and ignores the token, so cancelling cannot shorten the
            // call.
            Thread.Sleep(300);
            Interlocked.Increment(ref Finished);
            return Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK));
        }
    }

    sealed class Peer : HttpMessageHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            string path = request.RequestUri!.AbsolutePath;
            // The endless delay ends only through the token, which is how the link's timeout gets
            // to end the call.
            await Task.Delay(path == "/silent" ? Timeout.Infinite : 0, cancellationToken);
            return path == "/moved"
                ? new(HttpStatusCode.Found) { Headers = { Location = new Uri("/", UriKind.Relative) } }
                : new(HttpStatusCode.OK);
        }
    }
}
