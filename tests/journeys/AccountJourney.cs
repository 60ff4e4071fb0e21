/*
 * Follows one account across three data folders, each standing for a device, against a server on
 * the loopback interface. StartOn starts a game with its own folder and the server's address;
 * StartServer and StopServer can be called in turn, as the server's data and port outlive each
 * stop. Progress is compared as level, gold and stars. A second test covers reward links and needs
 * no server.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Dovoru.Server;
using Dovoru.ServerHost;
using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.Hosting;

namespace Dovoru.Journeys;

/// <summary>One player on two devices, with the server on a real socket. Only one game can run at a time, so they take turns.</summary>
public sealed class AccountJourney : IDisposable
{
    /// <summary>
    /// Goes both into each device's settings file and to the server, so the two sides hold the same
    /// key.
    /// </summary>
    const string ServerKey = "0123456789abcdef0123456789abcdef";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("dovoru-");
    WebApplication? server;
    Uri? address;

    static LoginManager Accounts => LoginManager.instance;

    public void Dispose()
    {
        // The server goes first, so that it no longer uses the folder when that is deleted.
        StopServer();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void Progress_follows_the_account()
    {
        StartServer();
        (int, int, int) progress;
        using (var game = StartOn("first", level: 2))
        {
            WinALevel(game);
            BindAndCollectTheReward(game);
            WinALevel(game);
            // The next device can only see what has reached the server, so the game must not be
            // closed before this.
            WaitForTheSync(game);
            progress = ProgressOf(game);
        }

        using (var game = StartOn("second"))
        {
            Bind(game);
            // The account has had its reward for the first bind, so a new device must not bring it
            // again.
            Assert.False(game.Shows("GetItems"));
            Assert.Equal(progress, ProgressOf(game));
            PlayThroughAnOutage(game);
            progress = ProgressOf(game);
            LogOut(game);
        }

        using var third = StartOn("third");
        Bind(third);
        Assert.Equal(progress, ProgressOf(third));
    }

    [Fact]
    public void A_link_pays_once_and_only_if_it_is_known()
    {
        using var game = GameDriver.Start(new DriverSetup { Options = new GameOptions { Link = "unknown" } });
        game.Wait(2);
        Assert.Empty(game.Records.mGameData.deeplinkRewards);
        int gold = game.Gold;

        // The new link takes effect with the restart. It pays 200 once; the second restart brings
        // the same link again and only a message.
        game.Options = game.Options with { Link = "welcome" };
        game.Restart();
        game.WaitFor<GetItems>();
        game.Restart();
        game.WaitUntil(() => game.ShowsText(Language.GetText("TXT_NO_60116")), "word that the gift is gone");
        Assert.Equal(gold + 200, game.Gold);
    }

    static (int Level, int Gold, int Stars) ProgressOf(GameDriver game) =>
        (game.Records.mGameData.Level, game.Gold, game.Records.mMaxMap.GetAllStarCount());

    static void WinALevel(GameDriver game)
    {
        game.DismissDialogs();
        game.StartLevel();
        game.WinLevel();
        game.Click("FinishNew/Home");
        game.DismissDialogs();
    }

    static void Bind(GameDriver game)
    {
        // The same name is typed on every device, which is how they come to share one account.
        game.Click("BindIcon");
        game.Click("FaceBookTip/Connect");
        game.Type("Robin");
        game.Click("SignInSheet/SignIn");
        game.WaitUntil(Accounts.GetBindStatu, "the bind");
        game.Wait(1);
        Assert.False(game.Shows("FaceBookTip") || game.Shows("BindIcon"));
    }

    static void BindAndCollectTheReward(GameDriver game)
    {
        // Read before the bind, because the login gold and the bind reward are both paid in the
        // course of it.
        int gold = game.Gold;
        Bind(game);
        game.WaitFor<GetItems>();
        Assert.Equal(gold + NativeInvoke.FirstLoginGold + LoginManager.FirstBindRewards()[0].num, game.Gold);
    }

    static void WaitForTheSync(GameDriver game) =>
        game.WaitUntil(() => DataManager.instance.GetAllCached() is [], "the sync", patience: 20);

    static void LogOut(GameDriver game)
    {
        game.DismissDialogs();
        game.Click("LobbyTop/PlayerInfo");
        game.Click("LoginPannel/LogOut");
        Assert.False(Accounts.OnlineMode || Accounts.GetLoginStatu());
        game.WaitFor("LoginPannel/Connect");
    }

    void PlayThroughAnOutage(GameDriver game)
    {
        // The order matters: the level is won with no server, so its changes stay cached; the
        // hanging server then shows that frames go on; and only the real server, back on the same
        // port, lets the cache empty.
        StopServer();
        WinALevel(game);
        RunFramesWhileTheServerHangs(game);
        Assert.NotEmpty(DataManager.instance.GetAllCached());
        StartServer();
        game.Restart();
        WaitForTheSync(game);
        game.WaitUntil(() => MailManager.instance.GetMailCount() == 1, "the welcome mail");
    }

    /// <summary>The driver's own steps wait for every request, so these frames are run without it.</summary>
    void RunFramesWhileTheServerHangs(GameDriver game)
    {
        // The system accepts connections for this listener, but nobody answers them, so requests
        // hang instead of being refused. It needs the port that the stopped server has left, and
        // gives it back on return, before the server starts again.
        using var silence = new TcpListener(IPAddress.Loopback, address!.Port);
        silence.Start();
        var patience = Stopwatch.StartNew();
        var longestFrame = TimeSpan.Zero;
        // Only frames run while a connection is waiting are counted. No connection is ever
        // accepted, so once one is pending the loop ends after a second's worth of frames.
        for (int framesInVain = 0; framesInVain < Clock.FramesPerSecond; framesInVain += silence.Pending() ? 1 : 0)
        {
            long start = Stopwatch.GetTimestamp();
            game.Host.Step();
            longestFrame = new[] { longestFrame, Stopwatch.GetElapsedTime(start) }.Max();

            // A frame that waited for the reply would take the request's whole time-out of six seconds.
            Assert.InRange(patience.Elapsed.TotalSeconds, 0, 5);
        }

        // Frames take a few milliseconds here; one that noticed the outage would stutter.
        Assert.InRange(longestFrame.TotalSeconds, 0, 0.5);
    }

    GameDriver StartOn(string device, int level = 1)
    {
        string dataFolder = folder.CreateSubdirectory(device).FullName;
        File.WriteAllText(Path.Combine(dataFolder, Settings.FileName), $"SERVER_KEY={ServerKey}");
        return GameDriver.Start(new DriverSetup { Level = level, Options = new GameOptions { DataFolder = dataFolder, Server = address } });
    }

    void StartServer()
    {
        var calendar = new VirtualCalendar(DriverSetup.DefaultStart);
        // Port 0 lets the system choose a free one the first time. Later starts reuse that port,
        // as a running game keeps the address it was given.
        server = LoopbackHost.Build(new GameServer(folder.CreateSubdirectory("server").FullName, ServerKey, calendar), address?.Port ?? 0);
        server.Start();
        address = new Uri(server.Urls.First());
    }

    /// <summary>
    /// Does nothing if no server runs, so Dispose can call it after any test. WebApplication offers
    /// Dispose only through the interface, hence the cast.
    /// </summary>
    void StopServer()
    {
        ((IDisposable?)server)?.Dispose();
        server = null;
    }
}
