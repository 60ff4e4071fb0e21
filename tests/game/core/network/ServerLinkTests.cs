/*
 * Runs the game's network code against a ScriptedPeer, whose script gives the reply to each
 * request, or null to leave it hanging. Tests post commands, step the game until replies arrive,
 * and then compare the codes, the request bodies and the number of requests. The last test uses
 * the same peer as a time source and moves the clock by hand.
 */
namespace Dovoru.Game.Tests;

public sealed class ServerLinkTests : PeerTest
{
    [Fact]
    public void A_command_travels_signed_and_unencoded()
    {
        using var peer = Serve(_ => (200, "grüezi"));
        App.Settings["SERVER_KEY"] = "0123456789abcdef0123456789abcdef";
        Player.SetUid(42);
        var replies = RepliesTo(HttpCMD.GET_MAIL_DATA);

        HttpManager.instance.HttpPost(HttpCMD.GET_MAIL_DATA, """{"a":"é &+"}""");
        HttpManager.instance.HttpPost(HttpCMD.GET_MAIL_DATA, null);
        StepUntil(() => replies.Count == 2);

        // The data travels as a JSON string inside the JSON, so its quotes are escaped while é, &
        // and + stay raw. Null data stays null and gives another md5.
        string[] bodies =
        [
            """req={"vTag":2,"cmd":31,"uid":42,"data":"{\"a\":\"é &+\"}","md5":"595af989458dea816fd584f494834838"}""",
            """req={"vTag":2,"cmd":31,"uid":42,"data":null,"md5":"e85a1cbc60db4b6be229e75722240d17"}""",
        ];
        Assert.Equal(bodies, peer.Requests.Select(request => request.Body));
        Assert.StartsWith("POST /tile ", peer.Requests.First().Head);
        Assert.DoesNotContain("Content-Type", peer.Requests.First().Head);
        Assert.Equal((200, "grüezi"), replies[0]);
    }

    /// <summary>
    /// Three hangs are followed by an answer at the fourth try. With endless hangs the client gives
    /// up after six tries, and a 500 is final at the first.
    /// </summary>
    [Theory]
    [InlineData(3, 200, 200, 4)]
    [InlineData(99, 200, HttpCode.TIMEOUT, 6)]
    [InlineData(0, 500, HttpCode.ERROR_STATUS, 1)]
    public void Only_a_time_out_is_tried_again(int hangs, int status, int code, int tries)
    {
        using var peer = Serve(request => request.Number <= hangs ? null : (status, ""));
        var client = new HttpClient(Web.Link, TimeSpan.FromMilliseconds(600));
        HttpPack? result = null;

        client.AddHttpReq(1, HttpType.Post, peer.Url, encry: false, "req=");
        StepUntil(() => client.TryGetResponse(out result));
        client.Clear();

        Assert.Equal((code, tries), (result!.code, peer.Requests.Count));
    }

    [Fact]
    public void A_hanging_server_never_holds_up_a_frame()
    {
        using var peer = Serve(_ => null);
        var replies = RepliesTo(HttpCMD.GET_MAIL_DATA);
        HttpManager.instance.HttpPost(HttpCMD.GET_MAIL_DATA, "");
        StepUntil(() => !peer.Requests.IsEmpty);
        // This handler posts again while a reply is being handed out, so the single Step below
        // also shows that such a chain comes to an end.
        HttpEventManager.instance.AddEvent(HttpCMD.GET_MAIL_DATA, (_, _) => HttpManager.instance.HttpPost(HttpCMD.GET_MAIL_DATA, "again"));

        for (var i = 0; i < 13; i++)
        {
            HttpManager.instance.HttpPost(HttpCMD.GET_MAIL_DATA, "");
        }

        Step();

        Assert.Equal([16, 16, 16], replies.Select(reply => reply.Code));
    }

    [Fact]
    public void A_command_in_flight_is_not_sent_twice_and_any_reply_frees_it()
    {
        using var peer = Serve(_ => (500, ""));
        var replies = RepliesTo(HttpCMD.GET_PVP_RANK_DATA);

        foreach (var round in new[] { 1, 2 })
        {
            RequestHelper.Post(HttpCMD.GET_PVP_RANK_DATA, $"sent{round}");
            RequestHelper.Post(HttpCMD.GET_PVP_RANK_DATA, "dropped");
            StepUntil(() => replies.Count >= round);
        }

        // Collection demands exactly two requests in this order, so neither dropped post got
        // through. The second round could be sent only because the 500 of the first had freed the
        // command.
        Assert.Collection(peer.Requests, first => Assert.Contains("sent1", first.Body), second => Assert.Contains("sent2", second.Body));
    }

    [Fact]
    public void The_server_clock_takes_the_first_source_that_answers_and_runs_on_from_there()
    {
        // The first request fails with 503, so the clock becomes valid only if it goes on to ask
        // again.
        using var peer = Serve(request => (request.Number == 1 ? 503 : 200, ""));
        var clock = ServerTimerManager.instance;
        var runs = 0;

        clock.RequestRefreshTimer();
        StepUntil(clock.IsValidServerTime);
        clock.RegActionBySeconds(() => runs++, 5);
        // The action is due once, after 5 seconds: 4 gives no run, 4 + 1 gives one, and 9 more add
        // none.
        foreach (var (seconds, expectedRuns) in new[] { (4, 0), (1, 1), (9, 1) })
        {
            Pass(TimeSpan.FromSeconds(seconds));
            Step();
            Assert.Equal(expectedRuns, runs);
        }

        // The steps above add up to 4 + 1 + 9 = 14 seconds after 08:00:00.
        Assert.Equal(new DateTime(2020, 12, 1, 8, 0, 14), clock.GetServerTimeToUTC());
        // 08:00 at an offset of +08:00 is midnight in UTC, hence a date without a time.
        Assert.Equal(new DateTime(2020, 12, 1), ServerTimerManager.GMT2Local("Tue, 01 Dec 2020 08:00:00 GMT+08:00"));
    }
}
