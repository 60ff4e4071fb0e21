using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;

namespace Dovoru.Tools;

/// <summary>
/// Plays the game's window into a sound server of its own, with the game built as <c>./play</c> builds it and any other builds in
/// turn, records what the server was given, and counts the dropouts in the music and the delay of each effect. A run opens and
/// closes a lobby dialog twelve times and then taps over the first level for 20 s.
/// </summary>
static partial class SoundCheck
{
    internal const string Music = "sound_bg";
    const int DialogRounds = 12;

    // The lobby's settings button and its level button, and the first level's tiles, in a window of the screen's size.
    internal const int SettingsX = 490, SettingsY = 48;
    const int LevelX = 270, LevelY = 745;
    static readonly (int X, int Y)[] Tiles = [(190, 470), (270, 470), (350, 470), (150, 520), (230, 520), (310, 520), (390, 520)];

    static readonly TimeSpan GiveUpAfter = TimeSpan.FromSeconds(60);
    static readonly TimeSpan Settle = TimeSpan.FromSeconds(2);
    static readonly TimeSpan DialogWait = TimeSpan.FromSeconds(1.5);
    static readonly TimeSpan InLevel = TimeSpan.FromSeconds(20);
    static readonly TimeSpan TapEvery = TimeSpan.FromSeconds(0.6);

    /// <summary>The shortest run of exact silence that counts as a dropout.</summary>
    static readonly TimeSpan ShortestDropout = TimeSpan.FromMilliseconds(3);

    // An effect is looked for from a little before its play to well after it, by the first 30 ms of its sound.
    static readonly TimeSpan LookBefore = TimeSpan.FromMilliseconds(20);
    static readonly TimeSpan LookAfter = TimeSpan.FromMilliseconds(400);
    static readonly TimeSpan Fingerprint = TimeSpan.FromMilliseconds(30);
    const double Likeness = 0.6;

    /// <param name="builds">Other builds of the game to measure in turn: a program, or an assembly that the runtime runs.</param>
    public static int Run(TextWriter output, string[] builds, int runs) => Reporting(() => Compare(output, builds, runs));

    /// <summary>Runs a measure, and tells why it could not run.</summary>
    internal static int Reporting(Func<int> measure)
    {
        try
        {
            return measure();
        }
        catch (Exception failure) when (failure is Win32Exception or InvalidOperationException)
        {
            Console.Error.WriteLine($"sound: {failure.Message}");
            return 1;
        }
    }

    static int Compare(TextWriter output, string[] builds, int runs)
    {
        Footprint.BuildGame();
        List<string[]> commands = [Footprint.PlayBuild, .. builds.Select(Command)];
        output.WriteLine(
            $"Each build runs {runs} times, in turn, under Xvfb with a new home folder, into a PulseAudio null sink whose monitor is recorded.");
        var results = commands.ConvertAll(_ => new List<Result>());
        using var sink = NullSink.Open();
        for (int run = 1; run <= runs; run++)
        {
            for (int i = 0; i < commands.Count; i++)
            {
                string load = File.ReadAllText("/proc/loadavg").Split(' ')[0];
                var result = Measure(sink, commands[i]);
                output.WriteLine($"  Run {run}, {Describe(commands[i])}, load {load}: {result}");
                results[i].Add(result);
            }
        }

        output.WriteLine();
        Print(output, commands, results);
        return 0;
    }

    internal static string[] Command(string build) =>
        build.EndsWith(".dll", StringComparison.Ordinal) ? ["dotnet", Path.GetFullPath(build)] : [Path.GetFullPath(build)];

    internal static string Describe(string[] command) => command.SequenceEqual(Footprint.PlayBuild) ? "./play's" : command[^1];

    static Result Measure(NullSink sink, string[] command)
    {
        using var screen = Screen.Open();
        var home = Directory.CreateTempSubdirectory("sound-home");
        var plays = new List<(string Name, long Ticks)>();
        try
        {
            using var recording = new Recording(sink.Address, NullSink.Monitor);
            using var game = StartGame(sink, command, screen.Number, home.FullName, plays);
            try
            {
                Play(game, screen.Number, () => { lock (plays) { return plays.Exists(play => play.Name == Music); } });
                recording.Stop();
            }
            finally
            {
                game.Kill(entireProcessTree: true);
                game.WaitForExit();
            }

            lock (plays)
            {
                return Analyse(recording, plays);
            }
        }
        finally
        {
            home.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Starts a build in a window of the screen's size on a display, playing into the sink, and notes each clip that it logs as
    /// started; any other line of its stderr goes to <paramref name="otherLine"/>, under the same lock.
    /// </summary>
    internal static Process StartGame(
        NullSink sink, string[] command, int display, string home, List<(string Name, long Ticks)> plays, Action<string>? otherLine = null)
    {
        var start = Footprint.StartInfo(
            [.. command, "--window", $"{Screen.Width}x{Screen.Height}", "--renderer", "software", "--debug"], display, home);
        start.Environment["PULSE_SERVER"] = sink.Address;
        start.Environment["SDL_AUDIO_DRIVER"] = "pulseaudio";
        var game = Process.Start(start)!;
        game.OutputDataReceived += (_, _) => { };
        game.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is null)
            {
                return;
            }

            lock (plays)
            {
                if (PlayLine().Match(line.Data) is { Success: true } play)
                {
                    plays.Add((play.Groups[1].Value, long.Parse(play.Groups[2].Value, CultureInfo.InvariantCulture)));
                }
                else
                {
                    otherLine?.Invoke(line.Data);
                }
            }
        };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        return game;
    }

    /// <summary>Waits until the game has started its music; one that ends first or takes too long is a failure.</summary>
    internal static void WaitForMusic(Process game, Func<bool> hasMusic)
    {
        var waited = Stopwatch.StartNew();
        while (!hasMusic())
        {
            if (game.HasExited || waited.Elapsed > GiveUpAfter)
            {
                throw new InvalidOperationException("The game's music never started.");
            }

            Thread.Sleep(10);
        }
    }

    static void Play(Process game, int display, Func<bool> hasMusic)
    {
        WaitForMusic(game, hasMusic);
        Thread.Sleep(Settle);
        for (int round = 0; round < DialogRounds; round++)
        {
            XDo(display, "mousemove", $"{SettingsX}", $"{SettingsY}", "click", "1");
            Thread.Sleep(DialogWait);
            XDo(display, "key", "Escape");
            Thread.Sleep(DialogWait);
        }

        XDo(display, "mousemove", $"{LevelX}", $"{LevelY}", "click", "1");
        for (int tap = 0; tap < InLevel / TapEvery; tap++)
        {
            Thread.Sleep(TapEvery);
            XDo(display, "mousemove", $"{Tiles[tap % Tiles.Length].X}", $"{Tiles[tap % Tiles.Length].Y}", "click", "1");
        }
    }

    /// <summary>What xdotool says.</summary>
    internal static string XDo(int display, params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = $":{display}";
        using var xdotool = Process.Start(start)
            ?? throw new InvalidOperationException("xdotool is missing. On Debian it comes with the package xdotool.");
        xdotool.ErrorDataReceived += (_, _) => { };
        xdotool.BeginErrorReadLine();
        var said = xdotool.StandardOutput.ReadToEndAsync();
        if (!xdotool.WaitForExit(TimeSpan.FromSeconds(5)))
        {
            xdotool.Kill();
            throw new InvalidOperationException("xdotool did not answer.");
        }

        return said.Result;
    }

    static Result Analyse(Recording recording, List<(string Name, long Ticks)> plays)
    {
        float[] samples = recording.Samples;
        int frames = samples.Length / 2;
        bool IsSilent(int frame) => samples[2 * frame] == 0 && samples[(2 * frame) + 1] == 0;
        int first = Enumerable.Range(0, frames).FirstOrDefault(frame => !IsSilent(frame));
        int last = Enumerable.Range(0, frames).LastOrDefault(frame => !IsSilent(frame));
        var dropouts = new List<double>();
        for (int frame = first + Recording.Frames(Settle), run = 0; frame <= last; frame++)
        {
            run = IsSilent(frame) ? run + 1 : 0;
            if (run == Recording.Frames(ShortestDropout))
            {
                int end = frame;
                while (end <= last && IsSilent(end))
                {
                    end++;
                }

                dropouts.Add((end - frame + run) * 1000.0 / SoundMixer.SampleRate);
                (frame, run) = (end, 0);
            }
        }

        float[] left = [.. Enumerable.Range(0, frames).Select(frame => samples[2 * frame])];
        var effects = plays.Where(play => play.Name != Music).ToList();
        var delays = effects.Select(play => Find(recording, left, play.Name, play.Ticks)).OfType<double>().ToList();
        return new Result(Math.Max(0, last - first) / (double)SoundMixer.SampleRate, dropouts, delays, effects.Count);
    }

    /// <summary>The time from an effect's play to its first sample in the recording, in ms; null where it is not found.</summary>
    static double? Find(Recording recording, float[] left, string name, long playTicks)
    {
        var (print, onset) = FingerprintOf(name);
        int from = Math.Max(0, recording.FrameAt(playTicks) - Recording.Frames(LookBefore));
        int to = Math.Min(left.Length - print.Length, recording.FrameAt(playTicks) + Recording.Frames(LookAfter));
        double printNorm = Math.Sqrt(Dot(print, print));
        (double Score, int At) best = (0, -1);
        for (int at = from; at < to; at++)
        {
            var window = left.AsSpan(at, print.Length);
            double norm = Math.Sqrt(Dot(window, window));
            double score = norm > 0 ? Dot(window, print) / (norm * printNorm) : 0;
            best = score > best.Score ? (score, at) : best;
        }

        return best.Score >= Likeness
            ? (recording.TicksOf(best.At - onset) - playTicks) * 1000.0 / Stopwatch.Frequency
            : null;
    }

    static readonly Dictionary<string, (float[] Print, int Onset)> Fingerprints = [];

    /// <summary>The clip at the mixer's rate from where it starts to sound, and how far into it that is.</summary>
    static (float[] Print, int Onset) FingerprintOf(string name)
    {
        if (!Fingerprints.TryGetValue(name, out var known))
        {
            float[] wave = WaveOf(name);
            float loudest = wave.Max(MathF.Abs);
            int onset = Array.FindIndex(wave, sample => MathF.Abs(sample) >= loudest / 50);
            known = Fingerprints[name] = (wave.AsSpan(onset, Math.Min(Recording.Frames(Fingerprint), wave.Length - onset)).ToArray(), onset);
        }

        return known;
    }

    /// <summary>A clip at the mixer's rate.</summary>
    internal static float[] WaveOf(string name)
    {
        var clip = SoundClip.FromWav(name, File.ReadAllBytes(Path.Combine(Assets.Root, "sounds", name + ".wav")));
        double stride = (double)clip.SampleRate / SoundMixer.SampleRate;
        float[] wave = new float[(int)((clip.Samples.Length - 1) / stride)];
        for (int i = 0; i < wave.Length; i++)
        {
            double at = i * stride;
            wave[i] = float.Lerp(clip.Samples[(int)at], clip.Samples[(int)at + 1], (float)(at - (int)at));
        }

        return wave;
    }

    internal static double Dot(ReadOnlySpan<float> a, ReadOnlySpan<float> b)
    {
        var sum = Vector<float>.Zero;
        int i = 0;
        for (; i + Vector<float>.Count <= a.Length; i += Vector<float>.Count)
        {
            sum += new Vector<float>(a[i..]) * new Vector<float>(b[i..]);
        }

        double total = Vector.Sum(sum);
        for (; i < a.Length; i++)
        {
            total += a[i] * b[i];
        }

        return total;
    }

    static void Print(TextWriter output, List<string[]> commands, List<List<Result>> results)
    {
        output.WriteLine($"{"Build",-40} {"Dropouts a minute",-20} {"Effect delay, median",-22} {"Effect delay, worst",-20}");
        for (int i = 0; i < commands.Count; i++)
        {
            var list = results[i];
            string perMinute = Span(list.Select(result => result.DropoutsPerMinute), "0.0");
            string median = Span(list.Select(result => result.MedianDelay), "0");
            string worst = list.SelectMany(result => result.Delays).DefaultIfEmpty(double.NaN).Max().ToString("0", CultureInfo.InvariantCulture);
            output.WriteLine($"{Describe(commands[i]),-40} {perMinute,-20} {median + " ms",-22} {worst + " ms",-20}");
        }

        output.WriteLine();
        output.WriteLine(
            $"A dropout: {ShortestDropout.TotalMilliseconds:0} ms or more of exact silence in both channels, from {Settle.TotalSeconds:0} s after the music starts to the end.");
        output.WriteLine("Effect delay: from the moment that the game logs the play to its first sample at the sink, found by its first");
        output.WriteLine($"{Fingerprint.TotalMilliseconds:0} ms, and placed in time by the earliest that the recording's reads allow.");
    }

    static string Span(IEnumerable<double> values, string format)
    {
        double[] all = [.. values.Where(double.IsFinite)];
        if (all.Length == 0)
        {
            return "none";
        }

        string low = all.Min().ToString(format, CultureInfo.InvariantCulture);
        string high = all.Max().ToString(format, CultureInfo.InvariantCulture);
        return low == high ? low : $"{low}-{high}";
    }

    [GeneratedRegex(@"Sound (\S+) at (\d+)")]
    private static partial Regex PlayLine();

    readonly record struct Result(double Seconds, List<double> Dropouts, List<double> Delays, int Effects)
    {
        public double DropoutsPerMinute => Dropouts.Count / Seconds * 60;

        public double MedianDelay => Delays.Count == 0 ? double.NaN : Delays.Order().ElementAt(Delays.Count / 2);

        public override string ToString() => string.Create(
            CultureInfo.InvariantCulture,
            $"{Dropouts.Count} dropouts ({string.Join(", ", Dropouts.Select(ms => $"{ms:0} ms"))}) in {Seconds:0} s; "
            + $"{Delays.Count} of {Effects} effects found, delay {(Delays.Count == 0 ? "-" : $"{Delays.Min():0}-{MedianDelay:0}-{Delays.Max():0}")} ms (least, median, most)");
    }
}
