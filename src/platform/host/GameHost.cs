using System.Collections.Concurrent;

namespace Dovoru.Platform;

/// <summary>
/// One run of the game: it owns the scene and every service, and steps them a frame at a time. The static faces of the services
/// (<see cref="Platform.Clock"/>, <see cref="Rng"/>, <see cref="Platform.Input"/> and so on) all lead to the current host.
/// </summary>
public sealed class GameHost : IDisposable
{
    readonly ConcurrentQueue<Action> posted = [];
    readonly OrderedDictionary<Type, object> provided = [];
    readonly Dictionary<string, RandomSource> randomStreams = [];

    public GameHost(HostSetup setup)
    {
        Running = Running is null ? this : throw new InvalidOperationException("Only one game can run in a process at a time.");
        try
        {
            Setup = setup;
            Log.Written += setup.LogListener;
            Clock = new Clock(setup.Calendar);
            Templates = new Templates(setup.TemplateAssemblies);
            Web = new WebLink(setup.WebHandler, () => setup.Device.IsNetworkReachable);
            Prefs = new PrefStore(setup.DataFolder, () => setup.Calendar.GetUtcNow().UtcDateTime);
        }
        catch
        {
            Running = null;
            throw;
        }
    }

    public static GameHost Current => Running ?? throw new InvalidOperationException("No game is running.");

    public HostSetup Setup { get; }
    public Log Log { get; } = new();
    public Input Input { get; } = new();
    public WebLink Web { get; }
    public SoundMixer Sound { get; } = new();

    public SceneWalker Walker { get; } = new();
    public bool IsInBackground { get; private set; }
    public bool IsQuitRequested { get; private set; }

    internal static GameHost? Running { get; private set; }

    internal Clock Clock { get; }
    internal Templates Templates { get; }

    internal PrefStore Prefs { get; }

    internal TweenRunner Tweens { get; } = new();
    internal Scene Scene { get; } = new();
    internal Camera Camera { get; } = new();
    internal Physics Physics { get; } = new();
    internal NativeBridge Bridge { get; } = new();
    internal string DeviceId => field ??= ReadOrMakeDeviceId();

    /// <summary>The stream of random numbers for one purpose, begun at its first draw.</summary>
    internal RandomSource RandomFor(string purpose) =>
        randomStreams.TryGetValue(purpose, out var stream) ? stream : randomStreams[purpose] = RandomSource.For(Setup.Seed, purpose);

    /// <summary>Installs a stand-in behind its interface. It is disposed with the host, if it can be.</summary>
    public void Provide<TService>(TService service) where TService : class => provided[typeof(TService)] = service;

    public TService Get<TService>() where TService : class =>
        provided.GetValueOrDefault(typeof(TService)) as TService
            ?? throw new InvalidOperationException($"Nothing provides {typeof(TService).Name}.");

    /// <summary>Runs an action on the main thread in the next frame. Any thread may call it.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    public void Step()
    {
        Clock.Advance();
        Web.Step();
        Scene.RunFirstFrames();
        RunPosted();
        Input.Step();
        Scene.RunSteps();
        Scene.Timers.FireDue();
        Scene.Routines.Resume(isEndOfFrame: false);
        Tweens.Step(Clock.DeltaTime, Clock.UnscaledDeltaTime);
        Scene.RunLateSteps();
        Scene.Routines.Resume(isEndOfFrame: true);
        Scene.DestroyDoomed();
        Layout.RefreshAll(Scene.Root);
        Prefs.Commit();
    }

    public void Resize(int pixelWidth, int pixelHeight)
    {
        Camera.Fit(pixelWidth, pixelHeight);
        foreach (var node in Scene.Root.Children)
        {
            node.Get<Canvas>()?.FitScreen();
        }
    }

    public void SetBackground(bool isInBackground)
    {
        if (isInBackground != IsInBackground)
        {
            IsInBackground = isInBackground;
            Input.CancelAll();
            Scene.Broadcast(component => component.RunBackgroundChanged(isInBackground));

            // No frame follows while the game is in the background, and it may never come back.
            Prefs.Commit();
        }
    }

    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>Tells the game that it is ending, and then closes the services.</summary>
    public void Dispose()
    {
        if (Running != this)
        {
            return;
        }

        try
        {
            Scene.Broadcast(component => component.RunQuit());
            foreach (var service in provided.Values.Reverse().OfType<IDisposable>())
            {
                service.Dispose();
            }
        }
        finally
        {
            Web.Dispose();
            Prefs.Dispose();
            Running = null;
        }
    }

    void RunPosted()
    {
        for (int waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var action); waiting--)
        {
            Log.Guard(action);
        }
    }

    string ReadOrMakeDeviceId()
    {
        string path = Path.Combine(Setup.DataFolder, "device-id");
        if (!File.Exists(path) || new FileInfo(path).Length == 0)
        {
            File.WriteAllText(path, Guid.NewGuid().ToString("N"));
        }

        return File.ReadAllText(path).Trim();
    }
}
