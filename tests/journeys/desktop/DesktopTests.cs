using System.CommandLine;
using Microsoft.Extensions.Time.Testing;

namespace Dovoru.Journeys;

public sealed class DesktopTests
{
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

        Assert.InRange(Enumerable.Range(0, 10 * displayRate).Sum(_ => StepsAfter(1.0 / displayRate)), 600, 601);
        Assert.InRange(StepsAfter(5), 2, 5);
        Assert.Equal(0, StepsAfter(0));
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
                time.Advance(pacer.UntilNextStep);
                int due = pacer.TakeDueSteps();
                pacer.Drew(due, changes);
                steps += due;
            }

            return (steps, Math.Round(time.GetElapsedTime(started).TotalSeconds, 2));
        }

        Assert.Equal((60, 0.98), Wake(60, changes: true));
        Assert.False(pacer.IsAtRest);
        Wake(60);
        Assert.True(pacer.IsAtRest);
        Assert.Equal((60, 1.0), Wake(20));

        pacer.Drew(3, changed: true);
        Assert.Equal((60, 1.0), Wake(60, changes: true));
        Wake(60);
        pacer.Wake();
        Assert.Equal((1, 0.02), Wake(1));
    }

    static (int ExitCode, GameOptions? Options) Parse(params string[] arguments)
    {
        GameOptions? options = null;
        var command = new RootCommand();
        var commandLine = new GameCommandLine(command);
        command.SetAction(parsed => { options = commandLine.Read(parsed); });
        return (GameCommandLine.Invoke(command, arguments), options);
    }
}
