/*
 * Compares the start-up cost of the game with that of an optional second program by sampling an X
 * screen and the process table, so neither program has to cooperate. Run turns expected failures
 * into an exit code around Compare, which builds the game, calls Measure for each command in each
 * run, and hands the collected readings to Print. Measure owns the screen, the home folder and the
 * process of one run, while Watch does the timing and returns a Reading. A Reading without
 * OnScreen stands for a run that never came to rest, and it decides both the table's cells and the
 * exit code.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;

namespace Dovoru.Tools;

/// <summary>
/// Starts the game, and another program beside it if asked, each on an empty screen of its own with a new home folder, and
/// measures from outside what a player meets: the first picture, the screen coming to rest, the processor time, the idle
/// processor and the resident memory.
/// </summary>
static class Footprint
{
    /// <summary>
    /// This is only the pause between samples. Reading and comparing the screen comes on top, so
    /// the real interval is somewhat longer.
    /// </summary>
    static readonly TimeSpan SampleEvery = TimeSpan.FromMilliseconds(10);
    static readonly TimeSpan Rest = TimeSpan.FromSeconds(2);
    /// <summary>
    /// Bounds the wait for a picture and for rest. It is checked before each sample, so the idle
    /// measurement that follows rest may run past it.
    /// </summary>
    static readonly TimeSpan GiveUpAfter = TimeSpan.FromSeconds(60);

    // A change of less than this share of the screen from one sample to the next is an animation at rest, not the screen being built.
    const double SettledChange = 0.02;

    // The first picture is this share of the screen away from empty, in more than one colour, so that a bare window is not one.
    const double FirstPictureShare = 0.001;

    /// <param name="peer">Another program's command, which is measured in turn with the game's.</param>
    public static int Run(TextWriter output, string[] peer, int runs, TimeSpan idle)
    {
        // Win32Exception comes from a command that cannot be started, InvalidOperationException
        // from a failed build among others. Other exceptions pass through to the caller.
        try
        {
            return Compare(output, peer, runs, idle);
        }
        catch (Exception failure) when (failure is Win32Exception or InvalidOperationException)
        {
            Console.Error.WriteLine($"footprint: {failure.Message}");
            return 1;
        }
    }

    static int Compare(TextWriter output, string[] peer, int runs, TimeSpan idle)
    {
        // Must come before the first measurement: it keeps the build's time out of the readings,
        // and PlayBuild looks at which files exist.
        BuildGame();
        List<string[]> commands = peer.Length > 0 ? [GameCommand, peer] : [GameCommand];
        output.WriteLine(
            $"Each command runs {(runs == 1 ? "once" : $"{runs} times")}, in turn, on an empty {Screen.Width} x {Screen.Height} screen of its own under Xvfb, with a new home folder.");
        // One list for each command, matched by index with commands here and in Print.
        var readings = commands.ConvertAll(_ => new List<Reading>());
        for (int run = 1; run <= runs; run++)
        {
            for (int i = 0; i < commands.Count; i++)
            {
                // The commands alternate within a run, so a machine that grows slower or faster
                // meanwhile affects both, not just the one measured last.
                var reading = Measure(commands[i], idle);
                output.WriteLine($"  Run {run}, {Describe(commands[i])}: {reading}");
                readings[i].Add(reading);
            }
        }

        output.WriteLine();
        Print(output, commands, readings, idle);
        // Gives 0 only if every run of every command came to rest, so a script can tell an
        // incomplete comparison from a full one.
        return readings.TrueForAll(list => list.TrueForAll(reading => reading.OnScreen is not null)) ? 0 : 1;
    }

    static string Root => Path.GetFullPath(Path.Combine(Assets.Root, ".."));

    /// <summary>The build that <c>./play</c> makes and starts: compiled to native code where it can be, else for the runtime.</summary>
    static string[] GameCommand => [.. PlayBuild, "--window", $"{Screen.Width}x{Screen.Height}", "--renderer", "software"];

    internal static string[] PlayBuild
    {
        get
        {
            // Looked up anew at each access, so the answer can change once BuildGame has run.
            string native = Path.Combine(Root, "artifacts", "play", "Dovoru");
            return File.Exists(native) ? [native] : ["dotnet", native + ".dll"];
        }
    }

    /// <summary>Brings the game's build up to date, as <c>./play</c> does before it starts it.</summary>
    internal static void BuildGame()
    {
        using var play = Process.Start(new ProcessStartInfo(Path.Combine(Root, "play"), ["--version"]) { RedirectStandardOutput = true })!;
        // The output is drained before waiting, since a child that fills the pipe would block and
        // never exit.
        play.StandardOutput.ReadToEnd();
        play.WaitForExit();
        if (play.ExitCode != 0)
        {
            throw new InvalidOperationException("./play could not build the game.");
        }
    }

    /// <summary>
    /// Compares element by element, because GameCommand makes a new array at each access and a
    /// reference comparison would fail.
    /// </summary>
    static string Describe(string[] command) => command.SequenceEqual(GameCommand) ? "Dovoru" : string.Join(' ', command);

    static Reading Measure(string[] command, TimeSpan idle)
    {
        using var screen = Screen.Open();
        var home = Directory.CreateTempSubdirectory("footprint-home");
        try
        {
            screen.Read();
            // A copy taken before the program starts, as the baseline that later samples are held
            // against.
            uint[] empty = screen.Pixels.ToArray();
            var started = Stopwatch.StartNew();
            using var process = Process.Start(StartInfo(command, screen.Number, home.FullName))!;
            // Output is read and dropped. Without a reader, a talkative program would fill its
            // pipe and stall in the middle of the measurement.
            process.OutputDataReceived += (_, _) => { };
            process.ErrorDataReceived += (_, _) => { };
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
            try
            {
                return Watch(process, screen, empty, started, idle);
            }
            finally
            {
                // The whole tree has to be gone before the home folder is deleted and the screen
                // closed, as surviving children could still be using both.
                process.Kill(entireProcessTree: true);
                process.WaitForExit();
            }
        }
        finally
        {
            home.Delete(recursive: true);
        }
    }

    internal static ProcessStartInfo StartInfo(string[] command, int display, string home)
    {
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
        };
        // With these set, a program could find the user's own settings, session bus or Wayland
        // display instead of the new home folder and the X screen given below.
        foreach (string name in new[] { "XDG_CONFIG_HOME", "XDG_DATA_HOME", "XDG_CACHE_HOME", "XDG_STATE_HOME", "DBUS_SESSION_BUS_ADDRESS", "WAYLAND_DISPLAY" })
        {
            start.Environment.Remove(name);
        }

        start.Environment["DISPLAY"] = $":{display}";
        start.Environment["HOME"] = home;
        return start;
    }

    /// <summary>
    /// Works in two phases: until the first picture, samples are compared with the empty screen;
    /// after it, with the last picture kept in previous. Rest is reached when no large change has
    /// come for the length of Rest. Returns a reading without OnScreen if the process exits or time
    /// runs out first.
    /// </summary>
    static Reading Watch(Process process, Screen screen, uint[] empty, Stopwatch started, TimeSpan idle)
    {
        int pixels = empty.Length;
        uint[] previous = empty;
        TimeSpan? firstPicture = null;
        TimeSpan lastChange = TimeSpan.Zero;
        long ticksAtLastChange = 0;
        while (started.Elapsed < GiveUpAfter && !process.HasExited)
        {
            Thread.Sleep(SampleEvery);
            var now = started.Elapsed;
            screen.Read();
            if (firstPicture is null)
            {
                if (IsPicture(empty, screen.Pixels))
                {
                    firstPicture = lastChange = now;
                    // Ticks are noted at each change rather than at the end, so the processor time
                    // leaves out the wait that confirms the rest.
                    ticksAtLastChange = ProcessTree.ProcessorTicks(process.Id);
                    previous = screen.Pixels.ToArray();
                }
            }
            else if (Screen.CountChanged(previous, screen.Pixels) > pixels * SettledChange)
            {
                lastChange = now;
                ticksAtLastChange = ProcessTree.ProcessorTicks(process.Id);
                // By now previous is an array of its own, so empty is not overwritten. It is
                // replaced only on a large change, so small changes add up against the kept
                // picture: on 1,000,000 pixels, more than 20,000 must differ from it.
                screen.Pixels.CopyTo(previous);
            }
            else if (now - lastChange >= Rest)
            {
                // The difference over the idle period gives the share of one core: 30 ticks in 10
                // seconds are 0.3 s / 10 s = 0.03, printed as 3.0%. Several busy cores can bring
                // it above 1.
                long before = ProcessTree.ProcessorTicks(process.Id);
                Thread.Sleep(idle);
                long after = ProcessTree.ProcessorTicks(process.Id);
                return new Reading(
                    firstPicture,
                    lastChange,
                    ticksAtLastChange / ProcessTree.TicksPerSecond,
                    (after - before) / ProcessTree.TicksPerSecond / idle.TotalSeconds,
                    ProcessTree.ResidentBytes(process.Id),
                    ProcessTree.Members(process.Id).Count);
            }
        }

        // The zeros are fillers, not measurements. Readers must check OnScreen before using them.
        return new Reading(firstPicture, null, 0, 0, 0, 0);
    }

    /// <summary>
    /// The first changed pixel sets the colour, and any changed pixel that differs from it counts
    /// as another. A window of one plain colour thus gives otherColour 0 and is refused, however
    /// large it is.
    /// </summary>
    static bool IsPicture(uint[] empty, ReadOnlySpan<uint> pixels)
    {
        int changed = 0, otherColour = 0;
        uint? colour = null;
        for (int i = 0; i < pixels.Length; i++)
        {
            if (pixels[i] != empty[i])
            {
                changed++;
                colour ??= pixels[i];
                otherColour += pixels[i] != colour ? 1 : 0;
            }
        }

        return changed > pixels.Length * FirstPictureShare && otherColour > 0;
    }

    static void Print(TextWriter output, List<string[]> commands, List<List<Reading>> readings, TimeSpan idle)
    {
        string[] names = [.. commands.Select(Describe)];
        (string Label, Func<Reading, double?> Value, string Format, string Unit)[] rows =
        [
            ("First picture", reading => reading.FirstPicture?.TotalSeconds, "0.00", " s"),
            ("Screen at rest", reading => reading.OnScreen?.TotalSeconds, "0.00", " s"),
            ("Processor time until then", reading => reading.OnScreen is null ? null : reading.ProcessorSeconds, "0.00", " s"),
            ($"Idle processor over {idle.TotalSeconds:0} s", reading => reading.OnScreen is null ? null : reading.IdleShare * 100, "0.0", "% of a core"),
            ("Resident memory", reading => reading.OnScreen is null ? null : reading.ResidentBytes / 1e6, "0", " MB"),
        ];
        // The first line holds the names, the others one measure each, with a column for each
        // command. The labels below start with an empty one to stay in step.
        string[][] cells = [names, .. rows.Select(row => readings.Select(list => Span(list.Select(row.Value), row.Format, row.Unit)).ToArray())];
        int width = cells.Max(line => line.Max(cell => cell.Length)) + 3;
        string[] labels = ["", .. rows.Select(row => row.Label)];
        for (int i = 0; i < cells.Length; i++)
        {
            output.WriteLine($"{labels[i],-28}{string.Concat(cells[i].Select(cell => cell.PadRight(width)))}".TrimEnd());
        }

        output.WriteLine();
        output.WriteLine("First picture: from starting the command to the first sample of the screen that shows more than a bare window.");
        output.WriteLine(
            $"Screen at rest: the last sample that changed {SettledChange:P0} of the screen or more, before {Rest.TotalSeconds:0} s without one.");
        output.WriteLine($"Samples every {SampleEvery.TotalMilliseconds:0} ms. Then the idle processor over the next {idle.TotalSeconds:0} s, and the memory at its end.");
        output.WriteLine("Processor time and resident memory are added up over the process and all its descendants.");
    }

    static string Span(IEnumerable<double?> values, string format, string unit)
    {
        double?[] all = [.. values];
        // One run without a value voids the cell, since a range over the remaining runs would hide
        // the failure.
        if (Array.Exists(all, value => value is null))
        {
            return "not seen";
        }

        // Needs at least one value. The ends are compared after rounding, so 1.231 and 1.234 print
        // as "1.23 s", but 1.23 and 1.31 as "1.23-1.31 s".
        string low = all.Min()!.Value.ToString(format, CultureInfo.InvariantCulture);
        string high = all.Max()!.Value.ToString(format, CultureInfo.InvariantCulture);
        return (low == high ? low : $"{low}-{high}") + unit;
    }

    /// <summary>
    /// OnScreen is set only together with FirstPicture, which ToString relies on. The numbers after
    /// it mean something only when OnScreen is set.
    /// </summary>
    readonly record struct Reading(
        TimeSpan? FirstPicture,
        TimeSpan? OnScreen,
        double ProcessorSeconds,
        double IdleShare,
        long ResidentBytes,
        int Processes)
    {
        public override string ToString() => OnScreen is null
            ? FirstPicture is null ? "no picture" : $"first picture {FirstPicture.Value.TotalSeconds:0.00} s, never at rest"
            : string.Create(
                CultureInfo.InvariantCulture,
                $"first picture {FirstPicture!.Value.TotalSeconds:0.00} s, at rest {OnScreen.Value.TotalSeconds:0.00} s, "
                + $"{ProcessorSeconds:0.00} s of processor, idle {IdleShare * 100:0.0}%, {ResidentBytes / 1e6:0} MB in {Processes} processes");
    }
}
