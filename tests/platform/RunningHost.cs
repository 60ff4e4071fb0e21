namespace Dovoru.Platform.Tests;

/// <summary>A base for tests of services: a host on a throw-away folder. An error left in the log fails the test.</summary>
public abstract class RunningHost : IDisposable, IDevice
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("dovoru-");

    protected RunningHost() => Host = NewHost();

    string IDevice.Locale => "en-US";
    bool IDevice.IsNetworkReachable => true;

    protected GameHost Host { get; private set; }
    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        Host.Dispose();
        folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
        Assert.Empty(Errors);
    }

    void IDevice.Open(Uri address) => throw new NotSupportedException();

    void IDevice.CopyToClipboard(string text) => throw new NotSupportedException();

    void IDevice.Notify(string title, string text) => throw new NotSupportedException();

    void IDevice.SetTextEntry(bool isOn) => throw new NotSupportedException();

    /// <summary>Ends the run and starts another on the same folder and seed.</summary>
    protected void Restart()
    {
        Host.Dispose();
        Host = NewHost();
    }

    protected static Node Live(Node? node = null) => (node ?? new Node()).Also(live => live.SetParent(null));

    GameHost NewHost() => new(new HostSetup
    {
        DataFolder = folder.FullName,
        ContentFolder = Assets.Root,
        Device = this,
        Calendar = TimeProvider.System,
        LogListener = entry => Errors.AddRange(entry.Level == LogLevel.Error ? [entry.Message] : []),
    });

    protected void Wait(float seconds)
    {
        for (int frame = 0; frame < Math.Round(seconds * Clock.FramesPerSecond); frame++)
        {
            Host.Step();
        }
    }
}
