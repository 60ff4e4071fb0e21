/*
 * Drives the robot's strategies frame by frame, without a battle, and counts the rules that they
 * apply. The constructor registers conditions with fixed answers and a result that only notes the
 * rule's number in a shared list. Run feeds time to a strategy, and the tests read the list
 * afterwards.
 */
namespace Dovoru.Game.Tests;

public sealed class RobotRuleTests : HostedTest
{
    const int Yes = 7, No = 8, Unknown = 9, None = AICondition.None;

    readonly List<int> applied = [];

    public RobotRuleTests()
    {
        AILogic.AddCondition(Yes, (_, _, _) => true);
        AILogic.AddCondition(No, (_, _, _) => false);
        AILogic.AddResult(0, (priority, _) => applied.Add(priority));
    }

    /// <summary>
    /// With Yes and No, rule 1 is unmet and rule 2 runs. With two uses, the third frame applies
    /// nothing, since a used-up rule doesn't hand over. A chance of -1 also ends the frame, even
    /// though its condition is unmet.
    /// </summary>
    [Theory]
    [InlineData(Yes, None, -1, 100, "111")]
    [InlineData(Yes, No, -1, 100, "222")]
    [InlineData(None, None, -1, 100, "222")]
    [InlineData(Unknown, Yes, -1, 100, "222")]
    [InlineData(None, Yes, 2, 100, "11")]
    [InlineData(No, None, -1, -1, "")]
    public void Only_unmet_conditions_lead_to_the_next_rule(int conditionA, int conditionB, int times, int chance, string expected)
    {
        var strategy = new ScoreStrategy();
        strategy.AddConfig(1, new TAIPoly { AJtype = conditionA, BJtype = conditionB, Times = times, Pb = chance, Pm1 = 1 });
        strategy.AddConfig(2, Always(2));

        Run(strategy, frames: 3);

        Assert.Equal(expected, string.Concat(applied));
    }

    /// <summary>
    /// In milliseconds: -1 allows a use in each frame, 0 allows none.
    /// </summary>
    [Theory]
    [InlineData(-1, 130)]
    [InlineData(0, 0)]
    [InlineData(1000, 2)]
    public void Props_cool_down(int coolDown, int uses)
    {
        var strategy = new PropStrategy(new TTileAI { Spt = coolDown });
        strategy.AddConfig(1, Always(1));

        Run(strategy, frames: 130);

        Assert.Equal(uses, applied.Count);
    }

    [Fact]
    public void Taking_keeps_its_pace_and_answers_the_player_but_never_too_soon()
    {
        var take = new TakeStrategy(new TTileAI { TminT = 2000, TmaxT = 2000, TminA = 100, TmaxA = 100, Interval = 500 });
        take.AddConfig(1, Always(1));
        int TakesAfter(int frames, bool playerTook)
        {
            take.OpponentHasTaken = playerTook;
            Run(take, frames);
            return applied.Count;
        }

        // The counts are running totals, since the list isn't cleared. The second answer to the
        // player falls within the 500 ms interval, so the total stays at 1.
        Assert.Equal([0, 1, 1, 2], [TakesAfter(30, false), TakesAfter(10, true), TakesAfter(10, true), TakesAfter(80, false)]);

        take.PlayerTakeNum = 1;
        Assert.Equal(2, TakesAfter(300, false));
    }

    static TAIPoly Always(int priority) => new() { AJtype = Yes, BJtype = None, Times = -1, Pb = 100, Pm1 = priority };

    void Run(BaseAIStrategy strategy, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            // The clock moves by the same frame time that the strategy is given, so both agree on
            // how much time has passed.
            Pass(TimeSpan.FromSeconds(Clock.UnscaledDeltaTime));
            strategy.excute(Clock.UnscaledDeltaTime);
        }
    }
}
