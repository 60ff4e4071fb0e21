/*
 * Checks the two animation helpers by stopping the clock at chosen moments and comparing
 * positions, scales and the order of callbacks.
 */
namespace Dovoru.Game.Tests;

public sealed class HelperTests : UiTest
{
    [Fact]
    public void Flights_end_only_when_the_slowest_has_arrived()
    {
        List<string> arrivals = [];
        var flights = Place(new DoFlyCpt().OnNode("All"));
        flights.SetTarget(Place(new Node().At(100, 200)));
        flights.m_fnFinish = flights.m_fnAllFinish = node => arrivals.Add(node.Name);
        // Added first but slowest, so an order of arrival that merely followed the order of adding
        // would fail.
        flights.AddFlyItem(Place(new Node("Slow")), 1, Ease.InBack, 0.1f);
        flights.AddFlyItem(Place(new Node("Quick")), 0.2f, Ease.Linear, 0.1f);

        flights.DoFly();
        Run(1.2f);

        Assert.Equal(["Quick", "Slow", "All"], arrivals);
        Assert.Equal(200, Root.Find("Slow")!.LocalPosition.Y, 0.01);
    }

    [Fact]
    public void Chained_steps_run_together_unless_a_sequence_is_open()
    {
        Node together = Place(new Node()), inTurn = Place(new Node());
        TweenUtil.SetTween(together).DOLocalMoveX(100, 1).DoScale(2, 2, 1);
        // DOSequence makes the scaling wait for the move. Without it both would run at once, and
        // the scale would have left 1 by the time of Kill.
        TweenUtil.SetTween(inTurn).DOSequence().DOLocalMoveX(100, 1).DoScale(2, 2, 1);

        Run(0.9f);
        TweenUtil.SetTween(inTurn).Kill();
        Run(2);

        Assert.Equal((100, 2), (together.LocalPosition.X, together.Scale.X));
        Assert.Equal(1, inTurn.Scale.X);
        Assert.InRange(inTurn.LocalPosition.X, 80, 99.9f);
    }
}
