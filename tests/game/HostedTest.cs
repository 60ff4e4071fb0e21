using System.Net.Http;
using System.Reflection;
using Dovoru.StandIns;
using Microsoft.Extensions.Time.Testing;

namespace Dovoru.Game.Tests;

/// <summary>A host with the tables and the player's records loaded, but no screens, on a calendar that the test moves.</summary>
public abstract class HostedTest : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("dovoru-").FullName;
    readonly FakeTimeProvider calendar = new(new DateTimeOffset(2026, 12, 26, 12, 0, 0, TimeSpan.Zero));
    readonly SocketsHttpHandler sockets = new() { AllowAutoRedirect = false, UseProxy = false };

    protected HostedTest() => Start();

    protected GameHost Host { get; private set; } = null!;

    protected HeadlessDevice Device { get; } = new();

    /// <summary>The errors logged so far. Those that a test leaves here fail it.</summary>
    protected List<string> Errors { get; } = [];

    protected List<string> Warnings { get; } = [];

    protected static GameData Player => GM.mInstance.mGameData;

    protected static DUserItem Wallet => GM.mInstance.mUserItem;

    protected virtual bool ExpectsErrors => false;

    protected virtual HttpMessageHandler WebHandler => sockets;

    public void Dispose()
    {
        Host.Dispose();
        sockets.Dispose();
        Directory.Delete(folder, recursive: true);
        GC.SuppressFinalize(this);
        Assert.True(ExpectsErrors || Errors.Count == 0, string.Join('\n', Errors));
    }

    /// <summary>Moves the calendar without running a frame.</summary>
    protected void Pass(TimeSpan time) => calendar.Advance(time);

    protected void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Host.Step();
        }
    }

    /// <summary>Runs frames while other threads work.</summary>
    protected void StepUntil(Func<bool> isDone) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            Host.Step();
            return isDone();
        },
        TimeSpan.FromSeconds(20)));

    /// <param name="templates">The templates of the new host, if not the game's.</param>
    /// <param name="whileStopped">What happens to the data folder while no game runs.</param>
    protected void Restart(Assembly? templates = null, Action<string>? whileStopped = null)
    {
        Host.Dispose();
        whileStopped?.Invoke(folder);
        Start(templates);
    }

    void Start(Assembly? templates = null)
    {
        StaticState.Reset(typeof(GM).Assembly);
        Host = new GameHost(new HostSetup
        {
            DataFolder = folder,
            ContentFolder = Assets.Root,
            Device = Device,
            Calendar = calendar,
            WebHandler = WebHandler,
            TemplateAssemblies = [templates ?? typeof(GM).Assembly],
            LogListener = entry =>
            {
                if (entry.Level == LogLevel.Error)
                {
                    Errors.Add(entry.ToString());
                }
                else if (entry.Level == LogLevel.Warning)
                {
                    Warnings.Add(entry.Message);
                }
            },
        });
        NativeHelpers.Install();
        GM.Initialize();
    }
}
