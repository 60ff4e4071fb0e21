/*
 * Runs random play from fixed seeds and a few rounds of the crash test, whose report becomes the
 * failure message.
 */
namespace Dovoru.Journeys;

/// <summary>The short forms of <c>./dev monkey</c> and <c>./dev crashtest</c>.</summary>
public sealed class RoughPlayTests
{
    [Theory]
    [InlineData(8)]
    [InlineData(3)]
    [InlineData(5)]
    public void A_monkey_breaks_nothing(int seed)
    {
        using var monkey = new Monkey(seed);
        monkey.Play(TimeSpan.FromMinutes(5));
        // A monkey stuck on a few screens would break nothing and prove little.
        Assert.InRange(monkey.Screens.Count, 8, int.MaxValue);
    }

    [Fact]
    public void A_killed_game_keeps_its_save()
    {
        using var report = new StringWriter();
        Assert.True(CrashTest.Run(rounds: 5, report) == 0, report.ToString());
    }
}
