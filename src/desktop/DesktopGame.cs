namespace Dovoru.Desktop;

/// <summary>Plays the game in a window, from start to quit.</summary>
internal static class DesktopGame
{
    /// <summary>Gives the process's exit code.</summary>
    public static int Play(GameOptions options)
    {
        try
        {
            Run(options);
            return 0;
        }
        catch (StartupException problem)
        {
            Console.Error.WriteLine(problem.Message);
            return 1;
        }
    }

    private static void Run(GameOptions options)
    {
        RequireContent();
        using var window = new GameWindow(options.Window, options.Renderer);
        using var signals = new QuitSignals();
        using var host = new GameHost(MakeSetup(options, window)); // PENDING: GameComposition starts the game and its stand-ins
        using var loop = new GameLoop(window, host);
        Log.Info($"{App.ProductName} {App.Version}, drawing with {window.RendererName}.");
        loop.Run();
    }

    private static void RequireContent()
    {
        if (!Assets.Exists(Fonts.ListPath))
        {
            throw new StartupException($"The game's content is missing. Put its content folder back at {Assets.Root}.");
        }
    }

    private static HostSetup MakeSetup(GameOptions options, GameWindow window)
    {
        string dataFolder = options.DataFolder ?? DefaultDataFolder();
        return new HostSetup
        {
            DataFolder = dataFolder,
            ContentFolder = Assets.Root,
            Device = new DesktopDevice(window, options.IsOffline),
            Calendar = options.Now is { } start ? new ShiftedCalendar(start) : TimeProvider.System,
            Seed = options.Seed ?? Random.Shared.Next(),
            IsDebug = options.IsDebug,
            Settings = Settings.Load(dataFolder),
            LogListener = entry => Print(entry, options.IsDebug),
        };
    }

    private static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        App.ProductName);

    private static void Print(LogEntry entry, bool isDebug)
    {
        if (isDebug || entry.Level != LogLevel.Info)
        {
            Console.Error.WriteLine(entry);
        }
    }
}
