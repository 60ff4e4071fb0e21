using System.ComponentModel;
using System.Diagnostics;

namespace Dovoru.Tools;

/// <summary>A sound server of its own that plays into nothing, and whose monitor can be recorded: every sample that it was given.</summary>
sealed class NullSink : IDisposable
{
    public const string Monitor = "game.monitor";

    readonly string folder = Directory.CreateTempSubdirectory("sound-server").FullName;
    readonly Process server;

    NullSink()
    {
        var start = new ProcessStartInfo(
            "pulseaudio",
            [
                "-n", "--daemonize=no", "--exit-idle-time=-1", "--disallow-exit", "--use-pid-file=no", "--log-target=stderr",
                "-L", $"module-native-protocol-unix socket={Socket} auth-anonymous=1",
                "-L", $"module-null-sink sink_name=game rate={SoundMixer.SampleRate} format=float32le channels=2",
            ])
        {
            RedirectStandardError = true,
        };
        start.Environment["HOME"] = folder;
        start.Environment["PULSE_RUNTIME_PATH"] = folder;
        try
        {
            server = Process.Start(start)!;
        }
        catch (Win32Exception)
        {
            Directory.Delete(folder);
            throw new InvalidOperationException("PulseAudio is missing. On Debian it comes with the packages pulseaudio and pulseaudio-utils.");
        }

        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
    }

    /// <summary>For the variable PULSE_SERVER of its clients.</summary>
    public string Address => $"unix:{Socket}";

    string Socket => Path.Combine(folder, "native");

    /// <summary>Starts one, and waits until it takes clients.</summary>
    public static NullSink Open()
    {
        var sink = new NullSink();
        var waited = Stopwatch.StartNew();
        while (!File.Exists(sink.Socket))
        {
            if (sink.server.HasExited || waited.Elapsed > TimeSpan.FromSeconds(10))
            {
                sink.Dispose();
                throw new InvalidOperationException("PulseAudio did not start.");
            }

            Thread.Sleep(10);
        }

        return sink;
    }

    public void Dispose()
    {
        if (!server.HasExited)
        {
            server.Kill();
            server.WaitForExit();
        }

        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
