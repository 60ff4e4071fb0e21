using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;

namespace Dovoru.Tools;

/// <summary>
/// Plays the game's window into a sound server of its own, with the game built as <c>./play</c> builds it and any other builds in
/// turn, records what the server was given, and counts the dropouts in the music, the delay of each effect and the tidyings at
/// rest. A run plays two games. The first, on a new home, leaves the lobby alone for 15 s, where the game rests and tidies its
/// memory, and opens and closes a lobby dialog twelve times. The second, on the save of a player who has come far enough for
/// battles, which the driver writes as <c>./dev drive --level 30</c> does, taps over a level for 20 s, goes home, and taps over a
/// tile battle for 20 s; its lobby never rests. Marks of known time, played into a channel of their own, show how well each
/// game's recording is placed in time.
/// </summary>
static partial class SoundCheck
{
    internal const string Music = "sound_bg";
    const int DialogRounds = 12;
    const int SaveLevel = 30;

    // In a window of the screen's size: the lobby's settings button, its level button and its battle tab; the level's top
    // tiles; the home button of its pause; the tile battle's play button, the button that starts the search, and its board.
    internal static readonly (int X, int Y) Settings = (490, 48);
    static readonly (int X, int Y) Level = (270, 745), BattleTab = (461, 919);
    static readonly (int X, int Y)[] LevelTiles = [(127, 245), (199, 245), (341, 245), (413, 245), (163, 355), (377, 355), (163, 495), (377, 495)];
    static readonly (int X, int Y) PauseHome = (149, 560), TileBattle = (141, 568), Search = (270, 735);
    static readonly (int X, int Y)[] BattleTiles = [(127, 375), (197, 375), (341, 375), (413, 375), (233, 445), (305, 445), (127, 515), (413, 515)];

    // A point of the lobby's and the battle page's menu bar, which a dialog's dimmer darkens.
    static readonly (int X, int Y) MenuBar = (100, 930);
    const int BrightestDimmedRed = 50;
    const int MostDialogsAtHome = 8;

    static readonly TimeSpan GiveUpAfter = TimeSpan.FromSeconds(60);
    /// <summary>How long the music plays before a script begins, and before dropouts count.</summary>
    internal static readonly TimeSpan Settle = TimeSpan.FromSeconds(2);
    static readonly TimeSpan AtRest = TimeSpan.FromSeconds(15);
    static readonly TimeSpan DialogWait = TimeSpan.FromSeconds(1.5);
    static readonly TimeSpan InLevel = TimeSpan.FromSeconds(20);
    static readonly TimeSpan InBattle = TimeSpan.FromSeconds(20);
    static readonly TimeSpan TapEvery = TimeSpan.FromSeconds(0.6);

    /// <summary>The shortest run of exact silence that counts as a dropout.</summary>
    static readonly TimeSpan ShortestDropout = TimeSpan.FromMilliseconds(3);

    // An effect, or a mark, is looked for from a little before its play (by more than the recording can be off) to well after it;
    // an effect by the first 30 ms of its sound.
    static readonly TimeSpan LookBefore = TimeSpan.FromMilliseconds(5);
    static readonly TimeSpan LookAfter = TimeSpan.FromMilliseconds(400);
    static readonly TimeSpan Fingerprint = TimeSpan.FromMilliseconds(30);
    const double Likeness = 0.6;
    const double NearlyAsLike = 0.05;

    /// <summary>
    /// A tone matches its own start nearly as well a period or two before it: its start is taken as the best match within this
    /// after the first place that matches nearly as well as the best.
    /// </summary>
    static readonly TimeSpan ToneReach = TimeSpan.FromMilliseconds(5);

    /// <summary>
    /// Plays of one effect closer together than this are not looked for: the earlier copy sounds within the later play's reach,
    /// where it comes first, and the later play ends the earlier one's reach, perhaps before its own copy sounds. It holds for
    /// delays of up to this less <see cref="LookBefore"/>, well beyond the 60 ms that an effect may take.
    /// </summary>
    static readonly TimeSpan Apart = TimeSpan.FromMilliseconds(100);

    /// <param name="builds">Other builds of the game to measure in turn: a program, or an assembly that the runtime runs.</param>
    /// <param name="busy">Whether half the cores are kept busy beside each run.</param>
    public static int Run(TextWriter output, string[] builds, int runs, bool busy) => Reporting(() => Compare(output, builds, runs, busy));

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

    static int Compare(TextWriter output, string[] builds, int runs, bool busy)
    {
        Footprint.BuildGame();
        List<string[]> commands = [Footprint.PlayBuild, .. builds.Select(Command)];
        output.WriteLine(
            $"Each build runs {(runs == 1 ? "once" : $"{runs} times")}, in turn, under Xvfb with a new home folder, into a PulseAudio null sink whose monitor is recorded"
            + (busy ? $", beside {Load.Workers} processes that keep half the cores busy." : "."));
        var results = commands.ConvertAll(_ => new List<Result>());
        using var sink = NullSink.Open();
        for (int run = 1; run <= runs; run++)
        {
            for (int i = 0; i < commands.Count; i++)
            {
                string load = Load.Average;
                Result result;
                using (busy ? new Load() : null)
                {
                    result = Measure(sink, commands[i]);
                    load += $" to {Load.Average}";
                }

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
        try
        {
            var atHome = MeasureGame(sink, command, screen, home.FullName, AtHome);
            string save = Path.Combine(home.FullName, "save");
            using (GameDriver.Start(new DriverSetup { Level = SaveLevel, Options = new GameOptions { DataFolder = save } }))
            {
            }

            return atHome.Then(MeasureGame(sink, [.. command, "--data-dir", save], screen, home.FullName, OnTheSave));
        }
        finally
        {
            home.Delete(recursive: true);
        }
    }

    /// <summary>Plays one game, recorded and marked on its own, through a script once its music has settled.</summary>
    static Result MeasureGame(NullSink sink, string[] command, Screen screen, string home, Func<Screen, List<(string Name, long Ticks)>> script)
    {
        var plays = new List<(string Name, long Ticks)>();
        var tidyings = new List<double>();
        int lateSwaps = 0;
        using var recording = new Recording(sink.Address, NullSink.Monitor);
        using var marker = new Marker(sink.Address);
        List<(string Name, long Ticks)> phases;
        using var game = StartGame(sink, command, screen.Number, home, plays, line =>
        {
            if (TidyLine().Match(line) is { Success: true } tidying)
            {
                tidyings.Add(double.Parse(tidying.Groups[1].Value, CultureInfo.InvariantCulture));
            }

            if (line.Contains(LateSwapLine, StringComparison.Ordinal))
            {
                Interlocked.Increment(ref lateSwaps);
            }
        });
        try
        {
            WaitForMusic(game, () => { lock (plays) { return plays.Exists(play => play.Name == Music); } });
            Thread.Sleep(Settle);
            phases = script(screen);
            marker.Dispose();
            recording.Stop();
        }
        finally
        {
            game.Kill(entireProcessTree: true);
            game.WaitForExit();
        }

        lock (plays)
        {
            return Analyse(recording, plays, marker.Marks, phases, [.. tidyings]) with { LateSwaps = Volatile.Read(ref lateSwaps) };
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

    /// <summary>The new home's script: its lobby left alone, and then a dialog; when each phase began, and when it ended.</summary>
    static List<(string Name, long Ticks)> AtHome(Screen screen)
    {
        List<(string Name, long Ticks)> phases = [("rest", Stopwatch.GetTimestamp())];
        Thread.Sleep(AtRest);
        phases.Add(("dialogs", Stopwatch.GetTimestamp()));
        for (int round = 0; round < DialogRounds; round++)
        {
            Click(screen.Number, Settings);
            Thread.Sleep(DialogWait);
            XDo(screen.Number, "key", "Escape");
            Thread.Sleep(DialogWait);
        }

        phases.Add(("end", Stopwatch.GetTimestamp()));
        return phases;
    }

    /// <summary>The saved player's script: a level, and a battle; when each phase began, and when it ended.</summary>
    static List<(string Name, long Ticks)> OnTheSave(Screen screen)
    {
        int display = screen.Number;
        List<(string Name, long Ticks)> phases = [("level", Stopwatch.GetTimestamp())];
        Click(display, Level);
        TapOver(display, LevelTiles, InLevel);

        // Home, through the pause, and past what the lobby shows on the way back; then the battle page and past its news.
        phases.Add(("battle", Stopwatch.GetTimestamp()));
        XDo(display, "key", "Escape");
        Thread.Sleep(DialogWait);
        Click(display, PauseHome);
        Thread.Sleep(DialogWait);
        CloseDialogs(screen);
        Click(display, BattleTab);
        Thread.Sleep(DialogWait);
        CloseDialogs(screen);
        Click(display, TileBattle);
        Thread.Sleep(DialogWait);
        Click(display, Search);
        TapOver(display, BattleTiles, InBattle);
        phases.Add(("end", Stopwatch.GetTimestamp()));
        return phases;
    }

    static void TapOver(int display, (int X, int Y)[] tiles, TimeSpan time)
    {
        for (int tap = 0; tap < time / TapEvery; tap++)
        {
            Thread.Sleep(TapEvery);
            Click(display, tiles[tap % tiles.Length]);
        }
    }

    /// <summary>
    /// Presses Escape while a dialog dims the menu bar, until it has stayed clear for a while, since the lobby shows its news one
    /// after another. Escape with none would ask whether to quit.
    /// </summary>
    static void CloseDialogs(Screen screen)
    {
        for (int dialog = 0, clear = 0; dialog < MostDialogsAtHome && clear < 2; dialog++)
        {
            screen.Read();
            if (((screen.Pixels[(MenuBar.Y * Screen.Width) + MenuBar.X] >> 16) & 0xFF) > BrightestDimmedRed)
            {
                clear++;
            }
            else
            {
                clear = 0;
                XDo(screen.Number, "key", "Escape");
            }

            Thread.Sleep(DialogWait);
        }
    }

    static void Click(int display, (int X, int Y) point) => XDo(display, "mousemove", $"{point.X}", $"{point.Y}", "click", "1");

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

    static Result Analyse(
        Recording recording, List<(string Name, long Ticks)> plays, IReadOnlyList<Marker.Mark> marks, List<(string Name, long Ticks)> phases,
        List<double> tidyings)
    {
        float[] samples = recording.Samples;
        int frames = samples.Length / NullSink.Channels;
        float[] left = [.. Enumerable.Range(0, frames).Select(frame => samples[NullSink.Channels * frame])];
        float[] marked = [.. Enumerable.Range(0, frames).Select(frame => samples[(NullSink.Channels * frame) + 2])];
        bool IsSilent(int frame) => samples[NullSink.Channels * frame] == 0 && samples[(NullSink.Channels * frame) + 1] == 0;
        int first = Enumerable.Range(0, frames).FirstOrDefault(frame => !IsSilent(frame));
        int last = Enumerable.Range(0, frames).LastOrDefault(frame => !IsSilent(frame));
        var dropouts = Dropouts(IsSilent, first + Recording.Frames(Settle), last);
        int[] bounds = [.. phases.Select(phase => recording.FrameAt(phase.Ticks))];
        var byPhase = phases.SkipLast(1).Select((phase, i) =>
            (phase.Name, dropouts.Where(dropout => dropout.Frame >= bounds[i] && dropout.Frame < bounds[i + 1]).Select(dropout => dropout.Ms).ToList()))
            .ToList();

        var effects = plays.Where(play => play.Name != Music).ToList();
        long apart = (long)(Apart.TotalSeconds * Stopwatch.Frequency);
        var delays = effects.Select((play, i) =>
        {
            bool isClose = effects.Count(other => other.Name == play.Name && Math.Abs(other.Ticks - play.Ticks) < apart) > 1;
            long next = effects.Skip(i + 1).FirstOrDefault(later => later.Name == play.Name).Ticks;
            return isClose ? null : Find(recording, left, play.Name, play.Ticks, next == 0 ? long.MaxValue : next);
        }).OfType<double>().ToList();
        var errors = marks.Select(mark => MarkError(recording, marked, mark)).OfType<double>().ToList();
        return new Result(Math.Max(0, last - first) / (double)SoundMixer.SampleRate, [.. dropouts.Select(dropout => dropout.Ms)], byPhase, delays, effects.Count, errors, marks.Count, tidyings);
    }

    /// <summary>Each run of exact silence of the shortest dropout or more between two frames: where it starts, and its length in ms.</summary>
    internal static List<(int Frame, double Ms)> Dropouts(Func<int, bool> isSilent, int from, int to)
    {
        var dropouts = new List<(int, double)>();
        for (int frame = from; frame <= to;)
        {
            int end = frame;
            while (end <= to && isSilent(end))
            {
                end++;
            }

            if (end - frame >= Recording.Frames(ShortestDropout))
            {
                dropouts.Add((frame, (end - frame) * 1000.0 / SoundMixer.SampleRate));
            }

            frame = end + 1;
        }

        return dropouts;
    }

    /// <summary>How much later than the server said a mark was found, in ms; null where it is not found.</summary>
    static double? MarkError(Recording recording, float[] marked, Marker.Mark mark)
    {
        int from = Math.Max(0, recording.FrameAt(mark.HandedOver) - Recording.Frames(LookBefore));
        int to = Math.Min(marked.Length, recording.FrameAt(mark.HandedOver) + Recording.Frames(LookAfter));
        int found = Array.FindIndex(marked, from, Math.Max(0, to - from), sample => sample >= Marker.Loudness / 2);
        return found < 0 ? null : (recording.TicksOf(found) - mark.HandedOver - mark.Queued) * 1000.0 / Stopwatch.Frequency;
    }

    /// <summary>
    /// The time from an effect's play to its first sample in the recording, in ms; null where it is not found. It is looked for
    /// no later than the next play of the same effect, which would match as well. Some effects are tones, whose start matches
    /// their own sound nearly as well at many periods on, and over the music a later place may match a little better: so it is
    /// taken at the best match a few ms on from the earliest place that matches nearly as well as the best.
    /// </summary>
    static double? Find(Recording recording, float[] left, string name, long playTicks, long nextPlayTicks)
    {
        var (print, onset) = FingerprintOf(name);
        int from = Math.Max(0, recording.FrameAt(playTicks) - Recording.Frames(LookBefore) + onset);
        int to = Math.Min(left.Length - print.Length, recording.FrameAt(Math.Min(playTicks + LookAfter.Ticks * Stopwatch.Frequency / TimeSpan.TicksPerSecond, nextPlayTicks)) + onset);
        return Match(left, print, from, to) is int found
            ? (recording.TicksOf(found - onset) - playTicks) * 1000.0 / Stopwatch.Frequency
            : null;
    }

    /// <summary>
    /// Where a print starts to be heard from one frame up to another: the best match within a few ms after the earliest that
    /// matches nearly as well as the best anywhere; null where none matches well enough.
    /// </summary>
    internal static int? Match(float[] left, float[] print, int from, int to)
    {
        double printNorm = Math.Sqrt(Dot(print, print));
        double[] scores = new double[Math.Max(0, to - from)];
        for (int at = from; at < to; at++)
        {
            var window = left.AsSpan(at, print.Length);
            double norm = Math.Sqrt(Dot(window, window));
            scores[at - from] = norm > 0 ? Dot(window, print) / (norm * printNorm) : 0;
        }

        double best = scores.DefaultIfEmpty(0).Max();
        if (best < Likeness)
        {
            return null;
        }

        // A tone matches itself nearly as well a period or two early, where only the print's first period or two lie before its
        // sound; so the best place a little on from the first near match is its start.
        int first = Array.FindIndex(scores, score => score >= best - NearlyAsLike), found = first;
        for (int at = first + 1; at < Math.Min(scores.Length, first + Recording.Frames(ToneReach)); at++)
        {
            found = scores[at] > scores[found] ? at : found;
        }

        return from + found;
    }

    static readonly Dictionary<string, (float[] Print, int Onset)> Fingerprints = [];

    /// <summary>The clip at the mixer's rate from where it starts to sound, and how far into it that is.</summary>
    internal static (float[] Print, int Onset) FingerprintOf(string name)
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
        output.WriteLine(
            $"{"Build",-40} {"Dropouts a minute",-18} {"Tidyings, longest",-22} {"Late swaps",-11} {"Effect delay, median",-21} {"Worst",-7} {"Marks off by",-16}");
        for (int i = 0; i < commands.Count; i++)
        {
            var list = results[i];
            string perMinute = Span(list.Select(result => result.DropoutsPerMinute), "0.0");
            string median = Span(list.Select(result => Median(result.Delays)), "0");
            string worst = list.SelectMany(result => result.Delays).DefaultIfEmpty(double.NaN).Max().ToString("0", CultureInfo.InvariantCulture);
            string marks = Span(list.SelectMany(result => result.MarkErrors), "0.0");
            var pauses = list.SelectMany(result => result.Tidyings).ToList();
            string tidyings = Span(list.Select(result => (double)result.Tidyings.Count), "0") + (pauses.Count > 0 ? $", {pauses.Max():0} ms" : "");
            string lateSwaps = Span(list.Select(result => (double)result.LateSwaps), "0");
            output.WriteLine(
                $"{Describe(commands[i]),-40} {perMinute,-18} {tidyings,-22} {lateSwaps,-11} {median + " ms",-21} {worst + " ms",-7} {marks + " ms",-16}");
        }

        output.WriteLine();
        output.WriteLine(
            $"A dropout: {ShortestDropout.TotalMilliseconds:0} ms or more of exact silence in both channels, from {Settle.TotalSeconds:0} s after each game's music starts to its end.");
        output.WriteLine("Effect delay: from the moment that the game logs the play to its first sample at the sink, found by its first");
        output.WriteLine($"{Fingerprint.TotalMilliseconds:0} ms, at its best match within {ToneReach.TotalMilliseconds:0} ms after where it first matches nearly as well as anywhere; plays of one effect");
        output.WriteLine($"less than {Apart.TotalMilliseconds:0} ms apart are not looked for. The recording is placed in time by the earliest that its reads within a second allow.");
        output.WriteLine("Tidyings: how many times in a run the game logged that it tidied its memory at rest, the least and most; and its longest pause.");
        output.WriteLine("Late swaps: how many changes of the sound the game logged as heard later than placed, over its whole run, the least and most.");
        output.WriteLine("Marks off by: how much later than the sound server said, marks played beside the game were found so; the least and most.");
    }

    static double Median(List<double> values) => values.Count == 0 ? double.NaN : values.Order().ElementAt(values.Count / 2);

    static string Span(IEnumerable<double> values, string format)
    {
        double[] all = [.. values.Where(double.IsFinite)];
        if (all.Length == 0)
        {
            return "none";
        }

        string low = all.Min().ToString(format, CultureInfo.InvariantCulture);
        string high = all.Max().ToString(format, CultureInfo.InvariantCulture);
        return low == high ? low : $"{low} to {high}";
    }

    [GeneratedRegex(@"Sound (\S+) at (\d+)")]
    private static partial Regex PlayLine();

    /// <summary>What the game logs when a change of its sound is heard later than it was placed, as the device took more meanwhile.</summary>
    const string LateSwapLine = "Sound swapped late by ";

    [GeneratedRegex(@"Tidied at \d+ in (\d+) ms")]
    private static partial Regex TidyLine();

    const int MostLengthsShown = 8;

    readonly record struct Result(
        double Seconds, List<double> Dropouts, List<(string Phase, List<double> Dropouts)> ByPhase, List<double> Delays, int Effects,
        List<double> MarkErrors, int Marks, List<double> Tidyings)
    {
        /// <summary>How many changes of the sound the game logged as heard late; builds that do not log them show none.</summary>
        public int LateSwaps { get; init; }

        public double DropoutsPerMinute => Dropouts.Count / Seconds * 60;

        /// <summary>This game's, and then the next's.</summary>
        public Result Then(Result next) => new(
            Seconds + next.Seconds, [.. Dropouts, .. next.Dropouts], [.. ByPhase, .. next.ByPhase], [.. Delays, .. next.Delays],
            Effects + next.Effects, [.. MarkErrors, .. next.MarkErrors], Marks + next.Marks, [.. Tidyings, .. next.Tidyings])
        {
            LateSwaps = LateSwaps + next.LateSwaps,
        };

        public override string ToString() => string.Create(
            CultureInfo.InvariantCulture,
            $"{Dropouts.Count} dropouts in {Seconds:0} s ({string.Join("; ", ByPhase.Select(phase => $"{phase.Phase} {phase.Dropouts.Count}{Lengths(phase.Dropouts)}"))}); "
            + $"{Tidyings.Count} tidyings{(Tidyings.Count == 0 ? "" : $", longest {Tidyings.Max():0} ms")}; {LateSwaps} late swaps; "
            + $"{Delays.Count} of {Effects} effects found, delay {Spread(Delays)} ms; {MarkErrors.Count} of {Marks} marks, off by {Spread(MarkErrors)} ms");

        static string Lengths(List<double> dropouts) => dropouts.Count switch
        {
            0 => "",
            <= MostLengthsShown => string.Create(CultureInfo.InvariantCulture, $": {string.Join(", ", dropouts.Select(ms => $"{ms:0}"))} ms"),
            _ => string.Create(CultureInfo.InvariantCulture, $": {dropouts.Min():0} to {dropouts.Max():0} ms"),
        };

        static string Spread(List<double> values) => values.Count == 0
            ? "-"
            : string.Create(CultureInfo.InvariantCulture, $"{values.Min():0.#}/{Median(values):0.#}/{values.Max():0.#}");
    }
}
