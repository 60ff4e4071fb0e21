/*
 * Checks start-up, saving, the change of day and the server link. Each test has its own temporary
 * folder, which serves as the game's data folder where a test needs to read or prepare files; the
 * game is a using local, so it's disposed before Dispose deletes the folder. Server tests run
 * against a ScriptedPeer, whose null reply leaves a request unanswered. Some waits run on game
 * time and others on real time, through SpinWait, because disk and network work doesn't follow the
 * game's clock.
 */
using System.Diagnostics;
using System.Globalization;
using System.Net.Http;
using System.Text.Json.Nodes;

namespace Dovoru.Journeys;

/// <summary>What every feature stands on: start-up, the save, the calendar, and the link to a server that may not answer.</summary>
public sealed class FoundationJourney : IDisposable
{
    const string ServerKey = "0123456789abcdef0123456789abcdef";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("dovoru-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Progress_outlives_a_restart_and_midnight_resets_the_day_once()
    {
        using var game = GameDriver.Start(now: new DateTime(2026, 12, 31, 23, 30, 0));
        Assert.Equal((0, 1, LanguageId.English), ProgressOf(game));
        game.StartLevel();
        game.WinLevel();
        game.Records.mUserItem.Add(Constant.ITEM_ID_GOLD, 345);
        // Uses up one of the day's fast games, so that the reset at midnight can be seen later.
        game.Records.mGameData.OnceFastGame();
        game.PlayOn();
        game.Restart();
        game.Click("LobbyTop/Settings");
        game.Click("Setting/Language4");
        // Read after the win, which may have paid gold on top of the 345 added.
        int gold = ProgressOf(game).Gold;

        RestartWatchingTheBar(game);

        Assert.Equal((gold, 2, LanguageId.German), ProgressOf(game));
        Assert.True(gold >= 345 && game.ShowsText($"{gold}") && game.ShowsText("1 - 2") && game.ShowsText("Karte"));
        CrossMidnight(game);
    }

    [Fact]
    public void A_read_only_save_is_named_in_the_banner_and_play_goes_on()
    {
        using var game = GameDriver.Start(new DriverSetup { Options = new GameOptions { DataFolder = folder.FullName } });
        game.ExpectError("could not be saved");
        game.ExpectError("without saving");
        // Declared after the game and so disposed before it, which ends the protection before the
        // game closes and the folder is deleted.
        using var protection = new WriteProtection(Path.Combine(folder.FullName, "save.db"));
        game.Restart();
        game.StartLevel();
        game.WinLevel();

        // Allows 20 seconds of real time, running the game in short stretches until the banner
        // appears.
        Assert.True(SpinWait.SpinUntil(() => game.TryWaitUntil(() => game.Shows("NotSaving"), 0.02f), TimeSpan.FromSeconds(20)));
        Assert.True(game.ShowsText(Language.GetText(SaveNotice.ReadOnlyText)));
        // The win counts in memory although the save file refuses it.
        Assert.Equal(2, game.Records.mGameData.Level);
    }

    [Fact]
    public void Reports_stay_in_the_data_folder_and_the_tools_take_the_time_from_the_server()
    {
        // Twenty seconds before midnight, so that the wait of 25 below ends on the next day and a
        // second active day is reported.
        var start = new DateTime(2026, 12, 31, 23, 59, 40);
        using var game = GameDriver.Start(
            new DriverSetup { Options = new GameOptions { DataFolder = folder.FullName, IsDebug = true, Now = start } });
        game.WaitUntil(() => File.Exists(InFolder("downloads", "DownloadData_Android_v7.json")), "the data file");
        Assert.True(UserLayeringManager.instance.PublishHelper.EnableDynamicGift);
        game.ExpectError("a fault for the crash file");
        Log.Error("a fault for the crash file");
        game.Wait(25);

        Assert.Contains("a fault for the crash file", File.ReadAllText(InFolder(Dovoru.StandIns.FirebaseHelper.FileName)));
        string[] events = [.. ReportedEvents()];
        Assert.Equal(["qz_active day|0", "qz_active day|1"], events.Where(line => line.StartsWith("qz_active")));
        // The trailing space comes from ReportedEvents, which puts one between the name and the
        // parameters, here empty.
        Assert.Single(events, "af_first_login ");
        Assert.Contains("qz_openapp count|1", events);

        game.Press(Key.F1);
        var clock = game.WaitFor<GM_ServerTimer>();
        game.Click("GMTools/ServerTime");
        game.Wait(1);
        var shown = DateTime.Parse(clock.m_txtTimer.Text, CultureInfo.InvariantCulture);
        // The tool shows UTC, and two seconds of difference are allowed for the time that passes
        // between the two readings.
        Assert.InRange((game.Calendar.GetUtcNow().UtcDateTime - shown).TotalSeconds, -2, 2);

        // Skipped levels show in the lobby at once, and so does what they unlock.
        game.Click("GMTools/+10");
        game.Click("GMTools/+10");
        game.DismissDialogs();
        // Level 1 plus two skips of 10 is level 21; the first chapter has ten levels, which makes
        // it the 11th of the second.
        Assert.True(game.ShowsText("2 - 11"));
        game.Click("Play/Part");
        game.WaitFor<MiniGame>();
    }

    [Fact]
    public void A_request_is_signed_and_tried_six_times_before_the_game_gives_up()
    {
        // The account request is left unanswered so that it times out, while others get a 404 at
        // once.
        using var peer = new ScriptedPeer(request => Carries(request, HttpCMD.BIND_USER_ACCOUNT) ? null : (404, ""));
        using var game = GameDriver.Start(SetupFor(peer) with { Network = sockets => new ImpatientLink(sockets) });
        List<int> codes = [];
        HttpEventManager.instance.AddEvent(HttpCMD.BIND_USER_ACCOUNT, (code, _) => codes.Add(code));

        SignIn(game);
        game.Wait(1);

        // The listener hears of the failure once, after the last try, and not once per try.
        Assert.Equal([HttpCode.TIMEOUT], codes);
        var posts = peer.Requests.Where(request => Carries(request, HttpCMD.BIND_USER_ACCOUNT)).ToList();
        string data = (string)JsonNode.Parse(posts[0].Body["req=".Length..])!["data"]!;
        // The signature is an MD5 over the data and the number 2 with the key before, between and
        // after them, so the key itself isn't sent.
        string signature = MD5._32($"{ServerKey}2{ServerKey}{data}{ServerKey}");
        // Rebuilt as exact text, because the order of the members and the escaped quotes in data
        // are part of what is checked.
        string body = $$"""req={"vTag":2,"cmd":2,"uid":-1,"data":"{{data.Replace("\"", "\\\"")}}","md5":"{{signature}}"}""";
        // Six equal bodies show both the number of tries and that a retry repeats the request
        // unchanged.
        Assert.Equal(Enumerable.Repeat(body, 6), posts.Select(post => post.Body));
        Assert.False(LoginManager.instance.GetBindStatu());
        Assert.DoesNotContain(game.Log, entry => entry.Message.Contains(ServerKey));
    }

    [Fact]
    public void A_level_is_won_while_the_server_hangs_and_the_send_queue_is_full()
    {
        using var peer = new ScriptedPeer(_ => null);
        using var game = GameDriver.Start(SetupFor(peer) with { AwaitsReplies = false });
        var longestFrame = TimeSpan.Zero;
        // Replaces the driver's way of running a frame, so it must step the host itself; it keeps
        // the longest real time that a frame took.
        game.RunFrame = () =>
        {
            long start = Stopwatch.GetTimestamp();
            game.Host.Step();
            longestFrame = new[] { longestFrame, Stopwatch.GetElapsedTime(start) }.Max();
        };
        SignIn(game);
        game.Restart();
        // Waits in real time until a request with a body has reached the peer, so that the link is
        // already held up when the queue is filled.
        Assert.True(SpinWait.SpinUntil(() => peer.Requests.Any(request => request.Body != ""), TimeSpan.FromSeconds(10)));

        game.StartLevel();
        var codes = OverfillTheSendQueue();
        game.WinLevel();

        // The game began at level 2, so one win makes it 3, and the player counts as offline.
        Assert.Equal((3, false), (game.Records.mGameData.Level, LoginManager.instance.OnlineMode));
        // Comparing the distinct codes with a list of one also proves that at least one request
        // was answered.
        Assert.Equal([HttpCode.UNKNOWN_ERROR], codes.Distinct());

        // A frame that waited for the server would take a request's whole time-out of six seconds.
        Assert.InRange(longestFrame.TotalSeconds, 0, 4);
    }

    string InFolder(params string[] parts) => Path.Combine([folder.FullName, .. parts]);

    /// <summary>The events in the analytics journal, in order, each as its name and its parameters.</summary>
    IEnumerable<string> ReportedEvents() =>
        from line in File.ReadLines(InFolder(Dovoru.StandIns.AnalyticsJournal.FileName))
        let call = JsonNode.Parse(line)!
        where (string?)call["method"] == "QZTrack"
        select $"{call["arguments"]![0]} {call["arguments"]![1]}";

    /// <summary>
    /// The closing comma keeps command 2 from matching 20 or 21.
    /// </summary>
    static bool Carries(ScriptedPeer.Request request, int command) => request.Body.Contains($"\"cmd\":{command},");

    static (int Gold, int Level, int Language) ProgressOf(GameDriver game) =>
        (game.Gold, game.Records.mGameData.Level, Language.GetInstance().Id);

    static void RestartWatchingTheBar(GameDriver game)
    {
        List<float> fills = [];
        game.RunFrame = () =>
        {
            game.Host.Step();
            // Frames without an active loading bar are skipped, so fills holds just what the
            // player could see.
            if (game.Latest<Loading>() is { mImage: { IsActive: true } bar })
            {
                fills.Add(bar.AnchorMax.X);
                // The start button may not show until the bar is more than nine tenths full.
                Assert.True(fills[^1] > 0.9f || !game.Shows("StartGame"));
            }
        };
        game.Restart();
        game.RunFrame = null;

        // Equal to its sorted copy means that the bar never moved back.
        Assert.Equal(fills.Order(), fills);
        Assert.Equal((true, 1), (fills[0] < 0.1f, fills[^1]));
        Assert.True(game.Shows("StartGame"));
    }

    static void CrossMidnight(GameDriver game)
    {
        var (resets, clockDays) = (0, 0);
        UIEventManager.instance.AddEvent(UIEventID.NEW_DAY, _ => resets++);
        ClockEventManager.instance.AddEvent(ClockEventID.NEW_DAY, _ => clockDays++);

        // Three seconds before midnight nothing may have been reset yet; the wait of 5 then
        // crosses it, and each event must fire exactly once.
        game.JumpTo(new DateTime(2026, 12, 31, 23, 59, 57));
        Assert.Equal((0, 0, GameData.DailyFastGames - 1), (resets, clockDays, game.Records.mGameData.mFastCount));
        game.Wait(5);
        Assert.Equal((1, 1, GameData.DailyFastGames), (resets, clockDays, game.Records.mGameData.mFastCount));

        // One fast game is used on the new day and must still be missing after the restart, which
        // shows that a restart on the same day doesn't reset it again.
        game.Records.mGameData.OnceFastGame();
        game.Restart();
        Assert.Equal(GameData.DailyFastGames - 1, game.Records.mGameData.mFastCount);
    }

    static void SignIn(GameDriver game)
    {
        game.Click("BindIcon");
        game.Click("FaceBookTip/Connect");
        game.Type("Robin");
        game.Click("SignInSheet/SignIn");
        game.WaitUntil(LoginManager.instance.IsValidUser, "the sign-in");
    }

    /// <summary>Gives the codes with which its requests are answered.</summary>
    static List<int> OverfillTheSendQueue()
    {
        List<int> codes = [];
        // Listens before the requests are posted, so that one refused at once is counted too. The
        // list goes on filling after this method returns, so callers read it later.
        HttpEventManager.instance.AddEvent(HttpCMD.GET_VERSION_INFO, (code, _) => codes.Add(code));
        for (int request = 0; request < 20; request++)
        {
            HttpManager.instance.HttpPost(HttpCMD.GET_VERSION_INFO, null);
        }

        return codes;
    }

    DriverSetup SetupFor(ScriptedPeer peer)
    {
        // The key is written to the settings file in the data folder, so this must run before the
        // game starts.
        File.WriteAllText(Path.Combine(folder.FullName, Settings.FileName), $"SERVER_KEY={ServerKey}");
        return new DriverSetup { Level = 2, Options = new GameOptions { DataFolder = folder.FullName, Server = new Uri(peer.Url) } };
    }

    /// <summary>Times out early, so that six tries don't take 36 seconds.</summary>
    sealed class ImpatientLink(HttpMessageHandler sockets) : DelegatingHandler(sockets)
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            // Linked to the caller's token, so a cancellation from the game still works beside the
            // shorter limit. Six tries of 0.8 seconds take about 5 seconds.
            using var limit = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken);
            limit.CancelAfter(TimeSpan.FromMilliseconds(800));
            return await base.SendAsync(request, limit.Token);
        }
    }
}
