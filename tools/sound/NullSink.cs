using System.Diagnostics;

namespace Dovoru.Tools;

/// <summary>A sound server of its own that plays into nothing, and whose monitor can be recorded: every sample that it was given.</summary>
sealed class NullSink : IDisposable
{
    public const string Monitor = "game.monitor";

    /// <summary>The game's two, and one for the marks that <see cref="Marker"/> plays, which the game's stereo never reaches.</summary>
    public const int Channels = 3;

    public const string ChannelMap = "front-left,front-right,aux0";

    public const string MarkerChannel = "aux0";

    readonly LocalServer server = new("sound-server", folder =>
    {
        var start = new ProcessStartInfo(
            "pulseaudio",
            [
                "-n", "--daemonize=no", "--exit-idle-time=-1", "--disallow-exit", "--use-pid-file=no", "--log-target=stderr",
                "-L", $"module-native-protocol-unix socket={SocketIn(folder)} auth-anonymous=1",
                "-L", $"module-null-sink sink_name=game rate={SoundMixer.SampleRate} format=float32le channels={Channels} channel_map={ChannelMap}",
            ]);
        start.Environment["HOME"] = folder;
        start.Environment["PULSE_RUNTIME_PATH"] = folder;
        return start;
    }, "PulseAudio is missing. On Debian it comes with the packages pulseaudio and pulseaudio-utils.");

    NullSink()
    {
    }

    /// <summary>For the variable PULSE_SERVER of its clients.</summary>
    public string Address => $"unix:{Socket}";

    string Socket => SocketIn(server.Folder);

    /// <summary>Starts one, and waits until it takes clients.</summary>
    public static NullSink Open()
    {
        var sink = new NullSink();
        sink.server.WaitUntil(() => File.Exists(sink.Socket), "PulseAudio did not start.");
        return sink;
    }

    public void Dispose() => server.Dispose();

    static string SocketIn(string folder) => Path.Combine(folder, "native");
}
