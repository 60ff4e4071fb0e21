using System.Collections.Concurrent;

namespace Dovoru.Tools;

/// <summary>
/// The real game without a window, on a virtual clock and as fast as it can run. It is played as a player would, through hit
/// testing. An error in the game's log throws, unless it was announced with <see cref="ExpectError"/>.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    public const float DefaultPatience = 10;

    static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / Clock.FramesPerSecond);

    readonly ConcurrentQueue<LogEntry> unread = [];
    readonly List<string> expectedErrors = [];
    readonly DirectoryInfo? temporaryFolder;
    readonly DriverSetup setup;
    Screenshots? screenshots;
    GameHost? host;

    GameDriver(DriverSetup setup)
    {
        this.setup = setup;
        temporaryFolder = setup.Options.DataFolder is null ? Directory.CreateTempSubdirectory("dovoru-") : null;
        Options = setup.Options with { DataFolder = setup.Options.DataFolder ?? temporaryFolder!.FullName, Seed = setup.Options.Seed ?? 1 };
        Calendar = new VirtualCalendar(Options.Now ?? DriverSetup.DefaultStart);
        Device = new HeadlessDevice { Locale = setup.Locale, IsNetworkReachable = !Options.IsOffline };
    }

    /// <summary>A change holds from the next start.</summary>
    public GameOptions Options { get; set; }

    public VirtualCalendar Calendar { get; }
    public HeadlessDevice Device { get; }
    public GameHost Host => host ?? throw new DriverException("The game has quit.");

    /// <summary>
    /// The owner of the player's records, <see cref="GM"/>, which the game's code calls <c>Game</c>. The main record, which the
    /// game's code calls <c>Player</c>, is <c>Records.mGameData</c>, and the wallet is <c>Records.mUserItem</c>.
    /// </summary>
    public GM Records => GM.GetInstance();

    public int Gold => Held(Constant.ITEM_ID_GOLD);

    /// <summary>Takes the place of the host's bare step, for one that also draws or measures.</summary>
    public Action? RunFrame { get; set; }

    /// <summary>Over all starts.</summary>
    public long FramesRun { get; private set; }

    /// <summary>All that has been logged, over all starts.</summary>
    public List<LogEntry> Log { get; } = [];

    /// <summary>Starts a game on a new save at that level, and runs it until the lobby shows.</summary>
    public static GameDriver Start(int level = 1, Action<GM>? save = null, DateTime? now = null) =>
        Start(new DriverSetup { Level = level, Save = save, Options = new GameOptions { Now = now } });

    public static GameDriver Start(DriverSetup setup)
    {
        var driver = new GameDriver(setup);
        try
        {
            if (setup.Level > 1 || setup.Save is not null)
            {
                driver.CreateHost();
                PreparedSave.Write(setup);
            }

            driver.Restart();
            return driver;
        }
        catch
        {
            driver.Dispose();
            throw;
        }
    }

    /// <summary>Quits the game if it is running, starts it on the same save, and runs it until the lobby shows.</summary>
    public void Restart()
    {
        Quit();
        CreateHost();
        GameScene.Start();
        var loading = Scene.Root.GetBelow<Loading>();
        WaitUntil(() => !loading.IsAlive(), "the end of loading");
        Step(2);
    }

    /// <summary>The wallet's own count, which is -1 for an item never held.</summary>
    public int Held(string itemId) => Records.mUserItem.Get(itemId);

    public void Quit()
    {
        host?.Dispose();
        host = null;
        ReadLog();
    }

    public void Step(int frames = 1)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            if (setup.AwaitsReplies)
            {
                Host.Web.Settle();
            }

            Calendar.Advance(FrameLength);
            (RunFrame ?? Host.Step)();
            FramesRun++;
            ReadLog();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds * Clock.FramesPerSecond));

    /// <summary>Runs until the condition holds; throws, with what is on screen, when it does not in time.</summary>
    public void WaitUntil(Func<bool> condition, string what, float patience = DefaultPatience)
    {
        if (!TryWaitUntil(condition, patience))
        {
            throw new DriverException($"Waited {patience} s in vain for {what}. On screen:\n{Tree()}");
        }
    }

    public bool TryWaitUntil(Func<bool> condition, float patience)
    {
        for (int framesLeft = (int)(patience * Clock.FramesPerSecond); !condition(); framesLeft--)
        {
            if (framesLeft <= 0)
            {
                return false;
            }

            Step();
        }

        return true;
    }

    /// <summary>Sets the calendar and gives the game a second to notice.</summary>
    public void JumpTo(DateTime time)
    {
        Calendar.Now = time;
        Wait(1.1f);
    }

    /// <summary>Minimises the game for a while, in which no frame runs, and restores it.</summary>
    public void Minimise(TimeSpan time)
    {
        Host.SetBackground(true);
        Calendar.Advance(time);
        Host.Get<StandIns.NotificationService>().RaiseDue();
        Host.SetBackground(false);
        Step();
    }

    /// <summary>From now on, errors whose message contains this text are only recorded.</summary>
    public void ExpectError(string text) => expectedErrors.Add(text);

    public void Screenshot(string path) => File.WriteAllBytes(path, (screenshots ??= new Screenshots()).Take(Host));

    public void Dispose()
    {
        host?.Dispose();
        host = null;
        screenshots?.Dispose();
        temporaryFolder?.Delete(recursive: true);
    }

    void CreateHost()
    {
        host = GameComposition.CreateHost(Options, Device, Calendar, unread.Enqueue, setup.Network);
        var (width, height) = Options.Window ?? ((int)Camera.DesignWidth, (int)Camera.DesignHeight);
        host.Resize(width, height);
    }

    void ReadLog()
    {
        while (unread.TryDequeue(out var entry))
        {
            Log.Add(entry);
            if (entry.Level == LogLevel.Error && !expectedErrors.Exists(entry.Message.Contains))
            {
                throw new DriverException(entry.ToString());
            }
        }
    }
}
