/*
 * Checks the desktop program around the game: how its command line is read, how the frame pacer
 * hands out steps, and what a start says when its folder or display can't be used. The pacer runs
 * on a fake clock that moves only when a test advances it, so its counts are exact. The failing
 * starts are real ones on a temporary folder, which a test blocks first and which is deleted after
 * the obstacle is lifted.
 */
using System.CommandLine;
using Microsoft.Extensions.Time.Testing;
using static SDL.SDL3;

namespace Dovoru.Journeys;

public sealed class DesktopTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("dovoru-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The null half of the result shows that the command's action never ran. "0x960" has the right
    /// form but no width, and is refused like the rest.
    /// </summary>
    [Theory]
    [InlineData("--bogus")]
    [InlineData("--window")]
    [InlineData("--window", "540")]
    [InlineData("--window", "0x960")]
    [InlineData("--renderer", "crayon")]
    [InlineData("--server", "file:///etc")]
    [InlineData("--now", "tomorrow")]
    [InlineData("--seed", "1.5")]
    public void A_malformed_option_starts_nothing_and_exits_with_two(params string[] arguments) =>
        Assert.Equal((2, null), Parse(arguments));

    [Fact]
    public void Options_are_read() => Assert.Equal(
        (0, new GameOptions { Window = (540, 960), Renderer = RendererChoice.Gl, Now = new DateTime(2030, 12, 24, 18, 0, 0), Seed = 7 }),
        Parse("--window", "540x960", "--renderer", "gl", "--now", "2030-12-24 18:00", "--seed", "7"));

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void The_game_steps_sixty_times_a_second_on_any_display_and_forgets_a_stall(int displayRate)
    {
        var time = new FakeTimeProvider();
        var pacer = new FramePacer(time);
        int StepsAfter(double seconds)
        {
            time.Advance(TimeSpan.FromSeconds(seconds));
            return pacer.TakeDueSteps();
        }

        // Ten seconds hold 600 steps, and one more is allowed because the first is due at once. At
        // 30 frames a second a call gives about two steps; at 144, many give none.
        Assert.InRange(Enumerable.Range(0, 10 * displayRate).Sum(_ => StepsAfter(1.0 / displayRate)), 600, 601);
        // Five seconds would be 300 steps. A handful are made up and the rest dropped, not owed,
        // as the zero on the next line shows.
        Assert.InRange(StepsAfter(5), 2, 5);
        Assert.Equal(0, StepsAfter(0));
    }

    /// <summary>
    /// In the third case both troubles hold, and the missing display is the one told, without a
    /// box.
    /// </summary>
    [Theory]
    [InlineData("in use", "offscreen", "Dovoru is already running on {0}.")]
    [InlineData("read-only", "offscreen", "Cannot save in {0}: the folder is read-only.")]
    [InlineData("in use", "none such", "There is no display")]
    public void A_start_that_cannot_go_on_says_why_on_the_terminal_and_where_there_is_a_display_in_a_box(
        string trouble, string videoDriver, string expected)
    {
        // Opened and closed once, so the folder has already held a store when it is locked or
        // protected.
        new PrefStore(folder).Dispose();
        using IDisposable obstacle = trouble == "in use" ? new PrefStore(folder) : new WriteProtection(folder);
        List<string> boxes = [];
        var terminal = new StringWriter();
        // The error writer and the environment belong to the whole process, so both are put back
        // even when Play throws, or later tests would inherit them.
        var console = Console.Error;
        Console.SetError(terminal);
        int exitCode;
        try
        {
            // In the environment rather than as a hint, which would not outlive the window's end.
            SDL_setenv_unsafe(SDL_HINT_VIDEO_DRIVER, videoDriver, 1);
            exitCode = DesktopGame.Play(new GameOptions { DataFolder = folder }, boxes.Add);
        }
        finally
        {
            Console.SetError(console);
            SDL_unsetenv_unsafe(SDL_HINT_VIDEO_DRIVER);
        }

        string told = Assert.Single(terminal.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith(string.Format(expected, folder), told);
        // A box is as wide as its longest line, and a long path would push one line past the screen's edges.
        Assert.Equal(videoDriver == "offscreen" ? [told.Replace(". ", ".\n", StringComparison.Ordinal)] : [], boxes);
        Assert.Equal(1, exitCode);
    }

    /// <summary>
    /// Here only save.db is protected, not its folder, and the message goes to the script's output
    /// instead of the terminal.
    /// </summary>
    [Theory]
    [InlineData("in use", "Dovoru is already running on {0}.")]
    [InlineData("read-only", "Error: Progress could not be saved: save.db in {0} is read-only.")]
    public void A_drive_on_a_folder_that_cannot_be_used_says_why_and_exits_with_one(string trouble, string expected)
    {
        new PrefStore(folder).Dispose();
        using IDisposable obstacle = trouble == "in use" ? new PrefStore(folder) : new WriteProtection(Path.Combine(folder, "save.db"));
        var output = new StringWriter();
        var setup = new DriverSetup { Options = new GameOptions { DataFolder = folder } };
        Assert.Equal(1, DriveScript.Play(setup, new StringReader("tree"), output));
        Assert.StartsWith(string.Format(expected, folder), output.ToString());
    }

    [Fact]
    public void A_still_picture_lets_the_steps_come_due_three_at_a_time_until_it_changes_or_the_player_acts()
    {
        var time = new FakeTimeProvider();
        var pacer = new FramePacer(time);
        (int Steps, double Seconds) Wake(int times, bool changes = false)
        {
            var (steps, started) = (0, time.GetTimestamp());
            for (int i = 0; i < times; i++)
            {
                // Sleeps exactly as long as the pacer asks, then reports the drawing back, since
                // Drew is how the pacer learns whether the picture is still.
                time.Advance(pacer.UntilNextStep);
                int due = pacer.TakeDueSteps();
                pacer.Drew(due, changes);
                steps += due;
            }

            return (steps, Math.Round(time.GetElapsedTime(started).TotalSeconds, 2));
        }

        // The first step is due at once, so 60 steps span 59 intervals: 59/60 is 0.98 s.
        Assert.Equal((60, 0.98), Wake(60, changes: true));
        Assert.False(pacer.IsAtRest);
        Wake(60);
        Assert.True(pacer.IsAtRest);
        // At rest, 20 wakes bring three steps each: still 60 steps in a second, with a third of
        // the wakes.
        Assert.Equal((60, 1.0), Wake(20));

        pacer.Drew(3, changed: true);
        Assert.Equal((60, 1.0), Wake(60, changes: true));
        Wake(60);
        pacer.Wake();
        // A single step after 1/60 s, rounded to 0.02. Still at rest, it would have been three
        // steps.
        Assert.Equal((1, 0.02), Wake(1));
    }

    static (int ExitCode, GameOptions? Options) Parse(params string[] arguments)
    {
        GameOptions? options = null;
        var command = new RootCommand();
        var commandLine = new GameCommandLine(command);
        // Runs only when the arguments parse, so options stays null after a malformed one.
        command.SetAction(parsed => { options = commandLine.Read(parsed); });
        return (GameCommandLine.Invoke(command, arguments), options);
    }
}
