using Dovoru.StandIns;
using Varnell.Core;

namespace Dovoru.Desktop;

/// <summary>Puts the platform, the stand-ins and the game together, in the same way with a window and without.</summary>
public static class GameComposition
{
    const string ServerSetting = "SERVER_URL";

    static readonly SocketsHttpHandler Sockets = new() { AllowAutoRedirect = false };

    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        App.ProductName);

    /// <summary>A host with the stand-ins and an empty scene; <see cref="GameScene.Start"/> starts the game in it.</summary>
    /// <param name="network">Puts something of a test's own between the game and its server.</param>
    /// <exception cref="DataFolderException">The data folder is in use or cannot be written.</exception>
    public static GameHost CreateHost(
        GameOptions options,
        IDevice device,
        TimeProvider calendar,
        Action<LogEntry> logListener,
        Func<HttpMessageHandler, HttpMessageHandler>? network = null)
    {
        string dataFolder = options.DataFolder ?? DefaultDataFolder;
        var settings = ReadSettings(dataFolder, options);
        HttpMessageHandler server = settings[ServerSetting] == ""
            ? LocalServerLink.Create(dataFolder, settings, calendar, Sockets)
            : Sockets;
        StaticState.Reset(typeof(GM).Assembly);
        var host = new GameHost(new HostSetup
        {
            DataFolder = dataFolder,
            ContentFolder = Assets.Root,
            Device = device,
            Calendar = calendar,
            Seed = options.Seed ?? Random.Shared.Next(),
            IsDebug = options.IsDebug,
            Settings = settings,
            TemplateAssemblies = [typeof(GM).Assembly],
            WebHandler = new WechatExchange(network?.Invoke(server) ?? server),
            LogListener = logListener,
        });
        NativeHelpers.Install(options.Link, Language.GetText);
        if (MD5.MD5_KEY == "")
        {
            Log.Warning("DOVORU_SERVER_KEY is not set, so the server will refuse this game's requests.");
        }

        return host;
    }

    static Settings ReadSettings(string dataFolder, GameOptions options)
    {
        var settings = Settings.Load(dataFolder);
        if (options.Server is not null)
        {
            settings[ServerSetting] = options.Server.AbsoluteUri;
        }

        return settings;
    }
}
