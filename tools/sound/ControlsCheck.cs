using System.Diagnostics;
using System.Globalization;

namespace Dovoru.Tools;

/// <summary>
/// Plays the game's window under a window manager into a sound server of its own, with the game built as <c>./play</c> builds it
/// and any other builds in turn, and tells what was heard as a player works the settings' sound switches, minimises and restores
/// the window, and closes it: how much of a press's click sounds, how soon the music stops and comes back, where it resumes, and
/// how the game ends.
/// </summary>
static class ControlsCheck
{
    const string Click = "eff_common_btn_02";

    // The settings dialog's switches for the music and the effects, in a window of the screen's size.
    const int MusicX = 120, MusicY = 243, EffectsX = 220, EffectsY = 243;

    // The language already chosen, whose tap only clicks: it shows what a whole click sounds like here.
    const int LanguageX = 148, LanguageY = 392;

    // How closely a stretch of the recording must match the music for its place in the music to count.
    const double Likeness = 0.8;

    static readonly TimeSpan Between = TimeSpan.FromSeconds(1.5);
    static readonly TimeSpan HoldPress = TimeSpan.FromMilliseconds(150);
    static readonly TimeSpan Minimised = TimeSpan.FromSeconds(4);
    static readonly TimeSpan LongestExit = TimeSpan.FromSeconds(15);

    /// <summary>The music is placed by this much of it, taken this far from where it stops or starts, clear of any fade.</summary>
    static readonly TimeSpan Stretch = TimeSpan.FromMilliseconds(30);
    static readonly TimeSpan Margin = TimeSpan.FromMilliseconds(10);

    // The openbox that a run starts: no frames, every window at the corner, and the usual key to close one.
    const string WindowManagerConfig = """
        <?xml version="1.0"?>
        <openbox_config xmlns="http://openbox.org/3.4/rc">
          <theme><keepBorder>no</keepBorder></theme>
          <keyboard><keybind key="A-F4"><action name="Close"/></keybind></keyboard>
          <applications>
            <application class="*"><decor>no</decor><position force="yes"><x>0</x><y>0</y></position></application>
          </applications>
        </openbox_config>
        """;

    static readonly string[] Steps =
    [
        "Effects muted: the press's click",
        "Effects unmuted: the press's click",
        "A tap on the language already chosen, whose click is whole",
        "Music muted",
        "Music unmuted",
        "Minimised",
        "Restored",
        "Window closed",
    ];

    /// <param name="builds">Other builds of the game to play in turn: a program, or an assembly that the runtime runs.</param>
    public static int Run(TextWriter output, string[] builds, int runs) => SoundCheck.Reporting(() => Compare(output, builds, runs));

    static int Compare(TextWriter output, string[] builds, int runs)
    {
        Footprint.BuildGame();
        List<string[]> commands = [Footprint.PlayBuild, .. builds.Select(SoundCheck.Command)];
        output.WriteLine(
            $"Each build runs {(runs == 1 ? "once" : $"{runs} times")}, in turn, under Xvfb and openbox with a new home folder, into a PulseAudio null sink whose monitor is recorded.");
        var results = commands.ConvertAll(_ => new List<string[]>());
        using var sink = NullSink.Open();
        for (int run = 1; run <= runs; run++)
        {
            for (int i = 0; i < commands.Count; i++)
            {
                string load = Load.Average;
                results[i].Add(Measure(sink, commands[i]));
                output.WriteLine($"  Run {run}, {SoundCheck.Describe(commands[i])}, load {load}: done");
            }
        }

        output.WriteLine();
        output.WriteLine($"The script: music in the lobby, the settings open; then, {Between.TotalSeconds} s apart, presses of the effects' switch");
        output.WriteLine("(mutes them, over the music), the music's (mutes it), the effects' (unmutes them, in silence), the chosen language");
        output.WriteLine("(a whole click), the effects' (mutes them, in silence), the music's (unmutes it), the effects' (unmutes them), Escape;");
        output.WriteLine($"a minimise for {Minimised.TotalSeconds} s, a restore, and Alt+F4.");
        output.WriteLine("Times run from the start of the xdotool that releases a press (or minimises, restores, closes) to the recording,");
        output.WriteLine("placed in time by the earliest that its reads allow; a press takes effect in the game's next frame or two.");
        for (int step = 0; step < Steps.Length; step++)
        {
            output.WriteLine();
            output.WriteLine($"{Steps[step]}:");
            for (int i = 0; i < commands.Count; i++)
            {
                output.WriteLine($"  {SoundCheck.Describe(commands[i]),-36} {string.Join(" | ", results[i].Select(result => result[step]))}");
            }
        }

        return 0;
    }

    /// <summary>What was heard at each of the steps.</summary>
    static string[] Measure(NullSink sink, string[] command)
    {
        using var screen = Screen.Open();
        using var windows = OpenWindowManager(screen.Number);
        var home = Directory.CreateTempSubdirectory("sound-home");
        var plays = new List<(string Name, long Ticks)>();
        var complaints = new List<string>();
        try
        {
            using var recording = new Recording(sink.Address, NullSink.Monitor);
            using var game = SoundCheck.StartGame(sink, command, screen.Number, home.FullName, plays, line =>
            {
                if (!line.StartsWith("Info: ", StringComparison.Ordinal))
                {
                    complaints.Add(line);
                }
            });
            try
            {
                var script = Play(game, screen.Number, () => { lock (plays) { return plays.Exists(play => play.Name == SoundCheck.Music); } });
                Thread.Sleep(Between);
                recording.Stop();
                lock (plays)
                {
                    return Analyse(new Heard(recording), script, plays, complaints);
                }
            }
            finally
            {
                game.Kill(entireProcessTree: true);
                game.WaitForExit();
            }
        }
        finally
        {
            home.Delete(recursive: true);
        }
    }

    static LocalServer OpenWindowManager(int display)
    {
        string? ready = null;
        var manager = new LocalServer("sound-windows", folder =>
        {
            string config = Path.Combine(folder, "rc.xml");
            File.WriteAllText(config, WindowManagerConfig);
            ready = Path.Combine(folder, "ready");
            var start = new ProcessStartInfo("openbox", ["--config-file", config, "--startup", $"touch {ready}"]);
            start.Environment["DISPLAY"] = $":{display}";
            start.Environment["HOME"] = folder;
            return start;
        }, "openbox is missing. On Debian it comes with the package openbox.");
        manager.WaitUntil(() => File.Exists(ready), "openbox did not start.");
        return manager;
    }

    /// <summary>The script, and when each of its moves was made.</summary>
    sealed record Script(long MuteMusic, long UnmuteEffects, long Tap, long MuteEffects, long UnmuteMusic, long Minimise, long Restore, long Close)
    {
        public int? ExitCode { get; init; }

        public long ExitTicks { get; init; }
    }

    static Script Play(Process game, int display, Func<bool> hasMusic)
    {
        SoundCheck.WaitForMusic(game, hasMusic);
        string window = SoundCheck.XDo(display, "search", "--onlyvisible", "--pid", $"{game.Id}").Split('\n')[0];

        // xdotool takes a fifth of a second to return, while what it sends takes effect in a frame or two; so a move is timed
        // from just before xdotool starts. A press is held as a player's is, after the pointer has come to rest over the control:
        // under the window manager, xdotool's click, a press and its release at once, reaches the window twice.
        long Do(params string[] arguments)
        {
            long start = Stopwatch.GetTimestamp();
            SoundCheck.XDo(display, arguments);
            Thread.Sleep(Between);
            return start;
        }

        long Press(int x, int y)
        {
            SoundCheck.XDo(display, "mousemove", $"{x}", $"{y}");
            Thread.Sleep(HoldPress);
            SoundCheck.XDo(display, "mousedown", "1");
            Thread.Sleep(HoldPress);
            return Do("mouseup", "1");
        }

        Thread.Sleep(SoundCheck.Settle);
        Press(SoundCheck.Settings.X, SoundCheck.Settings.Y);
        Press(EffectsX, EffectsY);
        long muteMusic = Press(MusicX, MusicY);
        long unmuteEffects = Press(EffectsX, EffectsY);
        long tap = Press(LanguageX, LanguageY);
        long muteEffects = Press(EffectsX, EffectsY);
        long unmuteMusic = Press(MusicX, MusicY);
        Press(EffectsX, EffectsY);
        Do("key", "Escape");
        long minimise = Stopwatch.GetTimestamp();
        SoundCheck.XDo(display, "windowminimize", window);
        Thread.Sleep(Minimised);
        long restore = Do("windowactivate", window);
        Thread.Sleep(Between);
        long close = Stopwatch.GetTimestamp();
        SoundCheck.XDo(display, "key", "alt+F4");
        bool hasEnded = game.WaitForExit(LongestExit);
        long ended = Stopwatch.GetTimestamp();
        if (hasEnded)
        {
            game.WaitForExit();
        }

        return new Script(muteMusic, unmuteEffects, tap, muteEffects, unmuteMusic, minimise, restore, close)
        {
            ExitCode = hasEnded ? game.ExitCode : null,
            ExitTicks = ended,
        };
    }

    static string[] Analyse(Heard heard, Script script, List<(string Name, long Ticks)> plays, List<string> complaints)
    {
        int Frame(long ticks) => heard.FrameAt(ticks);
        int Later(long ticks, TimeSpan time) => heard.FrameAt(ticks) + Recording.Frames(time);
        bool HasStarted(string name, long from) => plays.Exists(play => play.Name == name && play.Ticks >= from && play.Ticks < from + Ticks(Between));
        string ClickHeard(long press)
        {
            int? first = heard.FirstSound(Frame(press), Later(press, Between));
            int frames = first is { } from ? heard.LastSound(from, Later(press, Between))!.Value + 1 - from : 0;
            return $"{(HasStarted(Click, press) ? "started" : "not started")}, "
                + $"{heard.Milliseconds(frames):0} ms heard of its {heard.Milliseconds(SoundCheck.WaveOf(Click).Length):0}";
        }

        return
        [
            ClickHeard(script.MuteEffects),
            ClickHeard(script.UnmuteEffects),
            ClickHeard(script.Tap),
            MusicStopped(heard, script.MuteMusic, script.UnmuteEffects),
            MusicBack(heard, script.UnmuteMusic, HasStarted(SoundCheck.Music, script.UnmuteMusic)),
            WhileMinimised(heard, script.Minimise, script.Restore),
            Resumed(heard, script.Minimise, script.Restore),
            Ended(heard, script, complaints),
        ];
    }

    static string MusicStopped(Heard heard, long press, long next)
    {
        int? last = heard.LastSound(heard.FrameAt(press), heard.FrameAt(next));
        if (last is not { } end)
        {
            return "silent already";
        }

        return $"silent {heard.Since(press, end + 1):0} ms after the press, {heard.Ending(end)}";
    }

    static string MusicBack(Heard heard, long press, bool hasStarted)
    {
        int? first = heard.FirstSound(heard.FrameAt(press), heard.FrameAt(press) + Recording.Frames(Between));
        if (first is not { } start)
        {
            return "still silent";
        }

        int? at = heard.MusicAt(start + Recording.Frames(Margin));
        string where = at is { } place ? $"{heard.Milliseconds(place - Recording.Frames(Margin)):0} ms into the music" : "at an unknown place";
        return $"back {heard.Since(press, start):0} ms after the press, {where} ({(hasStarted ? "started anew" : "no new start")})";
    }

    static string WhileMinimised(Heard heard, long minimise, long restore)
    {
        int from = heard.FrameAt(minimise), to = heard.FrameAt(restore);
        int? last = heard.LastSound(from, to);
        return last is { } end
            ? $"sound for {heard.Since(minimise, end + 1):0} ms after the minimise ({heard.Milliseconds(heard.CountSound(from, to)):0} ms in all), "
              + $"{heard.Ending(end)}, then silent for {heard.Milliseconds(to - end - 1) / 1000:0.0} s"
            : "silent from the minimise";
    }

    static string Resumed(Heard heard, long minimise, long restore)
    {
        int? last = heard.LastSound(heard.FrameAt(minimise) - Recording.Frames(Between), heard.FrameAt(restore));
        int? first = heard.FirstSound(heard.FrameAt(restore), heard.FrameAt(restore) + Recording.Frames(Between));
        if (first is not { } start)
        {
            return "still silent";
        }

        // Where the music was at the last sound before and at the first after, each placed by a stretch clear of the edge.
        int before = Recording.Frames(Stretch + Margin);
        int? stopped = last is { } end ? heard.MusicAt(end - before) + before : null;
        int? resumed = heard.MusicAt(start + Recording.Frames(Margin)) - Recording.Frames(Margin);
        string where = stopped is { } a && resumed is { } b
            ? $"{heard.Milliseconds(b - a - 1):+0;-0;0} ms from where it stopped"
            : "at an unknown place";
        return $"back {heard.Since(restore, start):0} ms after the restore, {where}";
    }

    static string Ended(Heard heard, Script script, List<string> complaints)
    {
        string exit = script.ExitCode is { } code
            ? $"exit code {code} after {(script.ExitTicks - script.Close) * 1000.0 / Stopwatch.Frequency:0} ms"
            : $"still running after {LongestExit.TotalSeconds:0} s";
        int? last = heard.LastSound(heard.FrameAt(script.Close), int.MaxValue);
        string tail = last is { } end ? $"sound for {heard.Since(script.Close, end + 1):0} ms after the close, {heard.Ending(end)}" : "silent from the close";
        string said = complaints.Count == 0 ? "nothing in stderr but Info" : $"{complaints.Count} other lines in stderr, the first: {complaints[0]}";
        return $"{exit}, {tail}, {said}";
    }

    static long Ticks(TimeSpan time) => (long)(time.TotalSeconds * Stopwatch.Frequency);

    /// <summary>The recording, read for sound and exact silence, and for where in the music it is.</summary>
    sealed class Heard(Recording recording)
    {
        readonly float[] samples = recording.Samples;
        float[]? music;

        int Frames => samples.Length / NullSink.Channels;

        public int FrameAt(long ticks) => Math.Clamp(recording.FrameAt(ticks), 0, Frames);

        public double Since(long ticks, int frame) => (recording.TicksOf(frame) - ticks) * 1000.0 / Stopwatch.Frequency;

        public double Milliseconds(int frames) => frames * 1000.0 / SoundMixer.SampleRate;

        public int? FirstSound(int from, int to)
        {
            for (int frame = Math.Max(0, from); frame < Math.Min(to, Frames); frame++)
            {
                if (!IsSilent(frame))
                {
                    return frame;
                }
            }

            return null;
        }

        public int? LastSound(int from, int to)
        {
            for (int frame = Math.Min(to, Frames) - 1; frame >= Math.Max(0, from); frame--)
            {
                if (!IsSilent(frame))
                {
                    return frame;
                }
            }

            return null;
        }

        /// <summary>
        /// How the sound that ends at a frame ends: a fade of a few milliseconds ends far below the level that it had just before, a
        /// cut at about that level.
        /// </summary>
        public string Ending(int end)
        {
            double before = Loudest(end - Recording.Frames(TimeSpan.FromMilliseconds(25)), end - Recording.Frames(TimeSpan.FromMilliseconds(15)));
            double final = Loudest(end - Recording.Frames(TimeSpan.FromMilliseconds(1)), end + 1);
            return string.Create(CultureInfo.InvariantCulture, $"its last ms at {final / before:0%} of its level 15-25 ms before");
        }

        public int CountSound(int from, int to) => Enumerable.Range(from, Math.Max(0, to - from)).Count(frame => !IsSilent(frame));

        public double Loudest(int from, int to) =>
            Enumerable.Range(Math.Max(0, from), Math.Max(0, Math.Min(to, Frames) - Math.Max(0, from))).Select(frame => Math.Abs(samples[frame * NullSink.Channels])).DefaultIfEmpty(0).Max();

        /// <summary>The frame of the music that the stretch from a frame of the recording matches best, if it matches well.</summary>
        public int? MusicAt(int frame)
        {
            music ??= SoundCheck.WaveOf(SoundCheck.Music);
            int length = Recording.Frames(Stretch);
            if (frame < 0 || frame + length > Frames)
            {
                return null;
            }

            float[] heard = [.. Enumerable.Range(frame, length).Select(at => samples[at * NullSink.Channels])];
            double heardNorm = Math.Sqrt(SoundCheck.Dot(heard, heard));
            double energy = SoundCheck.Dot(music.AsSpan(0, length), music.AsSpan(0, length));
            (double Score, int At) best = (0, -1);
            for (int at = 0; at + length <= music.Length; at++)
            {
                double score = energy > 1 && heardNorm > 0 ? SoundCheck.Dot(heard, music.AsSpan(at, length)) / (heardNorm * Math.Sqrt(energy)) : 0;
                best = score > best.Score ? (score, at) : best;
                if (at + length < music.Length)
                {
                    energy += ((double)music[at + length] * music[at + length]) - ((double)music[at] * music[at]);
                }
            }

            return best.Score >= Likeness ? best.At : null;
        }

        bool IsSilent(int frame) => samples[frame * NullSink.Channels] == 0 && samples[(frame * NullSink.Channels) + 1] == 0;
    }
}
