/*
 * Turns the command line into a call of one tool. Each verb has a static function that declares
 * its arguments and options, attaches an action and returns the finished command. These functions
 * run while the root command is put together, but an action runs only once GameCommandLine.Invoke
 * has parsed the arguments and matched its verb. The action then reads typed values from the parse
 * result and hands them to the class that does the work. What Invoke returns becomes the exit code
 * of the process.
 */
using System.CommandLine;
using Dovoru.Tools;

var tools = new RootCommand("Tools for those who work on Dovoru.")
{
    LintVerb(),
    LintLanguageVerb(),
    GenerateVerb(),
    GalleryVerb(),
    DriveVerb(),
    BalanceVerb(),
    MonkeyVerb(),
    CrashTestVerb(),
    CrashVictimVerb(),
    BenchVerb(),
    FootprintVerb(),
    SoundVerb(),
    JsonVerb(),
};
return GameCommandLine.Invoke(tools, args);

static Command LintVerb()
{
    var quick = new Option<bool>("--quick") { Description = "Skip the visit to every screen in every language." };
    var lint = new Command("lint", "Checks all content.") { quick };
    // The flag is turned round: without --quick its value is false, so visitsScreens is true and
    // the full check is the default.
    lint.SetAction(parsed => Lint.Run(Console.Out, visitsScreens: !parsed.GetValue(quick)));
    return lint;
}

static Command LintLanguageVerb()
{
    var locale = new Argument<string>("LOCALE");
    var lint = new Command(UnreadableTexts.Verb, "Checks the glyphs and the fit of one language's texts.") { locale };
    lint.SetAction(parsed => UnreadableTexts.Print(parsed.GetRequiredValue(locale), Console.Out));
    return lint;
}

static Command GenerateVerb()
{
    // The keys are both the words that KIND accepts and the lookup for the action, so a new entry
    // is at once a valid word and part of a run without arguments.
    var generators = new Dictionary<string, Action<string>>
    {
        ["sounds"] = folder => SoundGenerator.Write(folder),
        ["levels"] = LevelGenerator.Write,
        ["battlemaps"] = BattleMapGenerator.Write,
        ["calendar"] = CalendarGenerator.Write,
    };
    var kinds = KindsArgument(generators.Keys);
    var generate = new Command("generate", "Rebuilds generated content from its recipes.") { kinds };
    // The lookup can't miss, because KindsArgument accepts only these keys. The generators run one
    // after another in the order of the words, and an exception in one keeps the later ones from
    // running.
    generate.SetAction(parsed => Array.ForEach(parsed.GetRequiredValue(kinds), kind => generators[kind](Assets.Root)));
    return generate;
}

static Command GalleryVerb()
{
    var folder = new Argument<string>("DIR");
    var only = new Option<string>("--only") { Description = "Only the pictures whose names contain this.", HelpName = "NAME" };
    var language = new Option<string>("--lang") { Description = "A locale such as de or zh-TW.", DefaultValueFactory = _ => "en" };
    var window = GameCommandLine.WindowOption();
    var gallery =
        new Command("gallery", "Writes a picture of every screen, and contact sheets of all art.") { folder, only, language, window };
    gallery.SetAction(parsed =>
        new Gallery(parsed.GetRequiredValue(folder), parsed.GetRequiredValue(language), parsed.GetValue(window), Console.Out)
            .Write(parsed.GetValue(only)));
    return gallery;
}

static Command DriveVerb()
{
    var file = new Argument<FileInfo>("FILE") { Description = $"Lines of: {DriveScript.Verbs}.", Arity = ArgumentArity.ZeroOrOne };
    var level =
        new Option<int>("--level") { Description = "Begin with a save at this level.", DefaultValueFactory = _ => 1, HelpName = "N" };
    // AcceptExistingOnly turns a path that doesn't exist into a parse error, which is reported
    // before the action runs.
    var drive =
        new Command("drive", "Plays the game without a window, from a file or standard input.") { file.AcceptExistingOnly(), level };
    // Made before the parse, since it is given the command itself; the action then reads the
    // game's options through it.
    var options = new GameCommandLine(drive);
    drive.SetAction(parsed =>
    {
        // Without FILE the value is null, so standard input is read instead. The reader stays open
        // until Play has returned.
        using var lines = parsed.GetValue(file)?.OpenText() ?? Console.In;
        return DriveScript.Play(new DriverSetup { Options = options.Read(parsed), Level = parsed.GetValue(level) }, lines, Console.Out);
    });
    return drive;
}

static Command BalanceVerb()
{
    // A check returns true when its win rates meet their aims. The chart's path climbs from the
    // content folder to a docs folder beside it.
    var checks = new Dictionary<string, Func<bool>>
    {
        ["levels"] = () => LevelBalance.Run(Console.Out, Path.Combine(Assets.Root, "..", "docs", "win-rates.svg")),
        ["battles"] = () => BattleBalance.Run(Console.Out),
        ["blocks"] = () => BattleBalance.RunBlocks(Console.Out),
    };
    var kinds = KindsArgument(checks.Keys);
    const string Description = "Plays the game as a sensible player and prints how often it wins; levels also redraw docs/win-rates.svg.";
    var balance = new Command("balance", Description) { kinds };
    // Counting the failures, rather than stopping at the first, lets each requested check run and
    // print its table. If levels and blocks fail and battles passes, the count is 2 and the exit
    // code 1.
    balance.SetAction(parsed => parsed.GetRequiredValue(kinds).Count(kind => !checks[kind]()) == 0 ? 0 : 1);
    return balance;
}

static Command MonkeyVerb()
{
    // Without --seed, each run draws a new one from 0 to 99,999.
    var seed = new Option<int>("--seed") { DefaultValueFactory = _ => Random.Shared.Next(100_000), HelpName = "N" };
    // A double, so that parts of a minute work: 0.5 becomes a run of 30 seconds.
    var minutes = new Option<double>("--minutes") { Description = "Of game time.", DefaultValueFactory = _ => 10, HelpName = "M" };
    var monkey = new Command("monkey", "Plays at random, and fails on an error, a debt or a dead end.") { seed, minutes };
    monkey.SetAction(parsed => MonkeyRun.Run(parsed.GetValue(seed), TimeSpan.FromMinutes(parsed.GetValue(minutes)), Console.Out));
    return monkey;
}

static Command CrashTestVerb()
{
    var rounds = new Option<int>("--rounds") { DefaultValueFactory = _ => 20, HelpName = "N" };
    var crashTest = new Command("crashtest", "Kills a playing game again and again, and checks its save.") { rounds };
    crashTest.SetAction(parsed => CrashTest.Run(parsed.GetValue(rounds), Console.Out));
    return crashTest;
}

static Command JsonVerb()
{
    var list = new Option<bool>("--list") { Description = "Print each contract's sample as it was read and written again, and each table's rows and digest." };
    var json = new Command(JsonCheck.Verb, "Reads and writes a sample of every JSON contract, reads every table, and prints their digest.") { list };
    json.SetAction(parsed => JsonCheck.Run(parsed.GetValue(list), Console.Out));
    return json;
}

static Command CrashVictimVerb()
{
    var folder = new Argument<string>("DIR");
    var haltAt = new Argument<int>("BOOKING");
    var victim = new Command(CrashVictim.Verb, "Plays until it is killed.") { folder, haltAt };
    // Left out of the help, but it still runs when it is named.
    victim.Hidden = true;
    victim.SetAction(parsed => CrashVictim.Play(parsed.GetRequiredValue(folder), parsed.GetValue(haltAt)));
    return victim;
}

static Command BenchVerb()
{
    var scenes = KindsArgument(Bench.Groups);
    var bench = new Command("bench", "Measures frames beside the floor of the same run.") { scenes };
    bench.SetAction(parsed => Bench.Run(Console.Out, parsed.GetRequiredValue(scenes)));
    return bench;
}

static Command FootprintVerb()
{
    var peer = new Argument<string[]>("COMMAND") { Description = "Another program to measure in turn with the game.", Arity = ArgumentArity.ZeroOrMore };
    var runs = new Option<int>("--runs") { DefaultValueFactory = _ => 3, HelpName = "N" };
    var seconds = new Option<int>("--idle") { Description = "Seconds of the idle measure.", DefaultValueFactory = _ => 10, HelpName = "S" };
    var footprint = new Command("footprint", "Measures the game's window from outside: first picture, processor and memory.") { peer, runs, seconds };
    footprint.SetAction(parsed => Footprint.Run(
        Console.Out, parsed.GetRequiredValue(peer), parsed.GetValue(runs), TimeSpan.FromSeconds(parsed.GetValue(seconds))));
    return footprint;
}

static Command SoundVerb()
{
    var builds = new Argument<string[]>("BUILD")
    {
        Description = "Other builds of the game to measure in turn: its program, or its Dovoru.dll.",
        Arity = ArgumentArity.ZeroOrMore,
    };
    var runs = new Option<int>("--runs") { DefaultValueFactory = _ => 3, HelpName = "N" };
    var busy = new Option<bool>("--busy") { Description = "Keep half the cores busy beside each run." };
    var controls = new Option<bool>("--controls") { Description = "Instead, work the sound switches, minimise, restore and close: what is heard." };
    var sound = new Command("sound", "Plays the game's window into a sound server of its own: dropouts and the delay of effects.") { builds, runs, busy, controls };
    // The two checks exclude each other: with --controls only ControlsCheck runs, and --busy has
    // no part in it.
    sound.SetAction(parsed => parsed.GetValue(controls)
        ? ControlsCheck.Run(Console.Out, parsed.GetRequiredValue(builds), parsed.GetValue(runs))
        : SoundCheck.Run(Console.Out, parsed.GetRequiredValue(builds), parsed.GetValue(runs), parsed.GetValue(busy)));
    return sound;
}

// The accepted words and the default come from the same list, so a verb called without KIND gets
// them all: balance alone runs levels, battles and blocks, while "balance battles" runs one. The
// parser refuses other words before an action sees them.
static Argument<string[]> KindsArgument(IEnumerable<string> kinds) =>
    new Argument<string[]>("KIND") { Description = "All of them unless given.", DefaultValueFactory = _ => [.. kinds] }
        .AcceptOnlyFromAmong([.. kinds]);
