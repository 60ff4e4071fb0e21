/*
 * Checks the tween engine through a running host whose time the tests move on with Wait or
 * Host.Step. Each test builds tweens or sequences, lets time pass and compares node values or the
 * words in heard. The callbacks made by Hear fill that list, so its order is the order in which
 * callbacks ran.
 */
namespace Dovoru.Platform.Tests;

public sealed class TweenTests : RunningHost
{
    readonly List<string> heard = [];

    [Fact]
    public void Every_ease_is_continuous() => Assert.All(Enum.GetValues<Ease>(), ease =>
        Assert.All(Enumerable.Range(0, 1000), i => Assert.InRange(ease.At((i + 1) / 1000f) - ease.At(i / 1000f), -0.05f, 0.05f)));

    [Fact]
    public void Steps_start_from_where_the_last_ended_and_end_exactly_also_when_inactive()
    {
        var node = Live().Inactive();
        // Join runs the scale beside the second move, not after it. At 0.75 s that move is halfway
        // in time, where the default ease has covered 0.75 of the 10.1 from 10 to 20.1.
        Tweens.Sequence().Append(node.TweenLocalMoveX(10, 0.5f)).Append(node.TweenLocalMoveX(20.1f, 0.5f)).Join(node.TweenScale(3, 0.5f))
            .OnComplete(Hear("done"));
        Wait(0.75f);
        Assert.Equal(10 + 10.1f * 0.75f, node.LocalPosition.X, 0.01f);
        Wait(0.25f);
        Assert.Equal((20.1f, 3, "done"), (node.LocalPosition.X, node.Scale.X, Assert.Single(heard)));
    }

    [Theory]
    [InlineData(LoopType.Restart, 5, 20)]
    [InlineData(LoopType.Yoyo, 15, 20)]
    [InlineData(LoopType.Incremental, 25, 60)]
    public void A_sequence_loops(LoopType type, float inSecondLoop, float atEnd)
    {
        var node = Live();
        Tween To(float x) => node.TweenLocalMoveX(x, 0.5f).SetEase(Ease.Linear);
        Tweens.Sequence().Append(To(10)).Append(To(20)).SetLoops(3, type).OnStepComplete(Hear("loop"));
        // A loop lasts 1 s, so this is halfway through the first step of the second loop: Restart
        // is at 5 again, Yoyo is on its way back from 20 to 10, and Incremental counts on from 20.
        Wait(1.25f);
        Assert.Equal(inSecondLoop, node.LocalPosition.X, 0.01f);
        Wait(2);
        Assert.Equal((atEnd, 3), (node.LocalPosition.X, heard.Count));
    }

    [Fact]
    public void Empty_tweens_complete_inner_first_and_short_loops_tick_several_times()
    {
        Tweens.Sequence().Append(Tweens.Sequence().OnComplete(Hear("inner"))).Append(Tweens.After(0, Hear("zero")))
            .OnComplete(Hear("outer"));
        Tweens.Sequence().AppendInterval(0.005f).AppendCallback(Hear("tick")).SetLoops(Tween.Endless);
        // Creating a tween runs no callback, not even for one of zero length; that waits for the
        // step.
        Assert.Empty(heard);
        Host.Step();
        Assert.Equal(["inner", "zero", "outer", "tick", "tick", "tick"], heard);
    }

    [Fact]
    public void Killed_and_orphaned_tweens_end_quietly_and_a_throwing_callback_stops_nothing()
    {
        var node = Live();
        // The tween's target is no longer the node, yet destroying the node must still end it
        // without its completion.
        node.TweenScale(2, 0.1f).SetTarget("other").OnComplete(Hear("orphan"));
        node.Destroy();
        Tweens.Sequence(this).AppendCallback(() => Tweens.Kill(this)).AppendCallback(Hear("late")).OnComplete(Hear("killed"));
        Tweens.Sequence().AppendCallback(() => throw new InvalidOperationException()).AppendCallback(Hear("on"));
        Wait(0.2f);
        Assert.Equal(["on"], heard);
        Assert.Single(Errors);
        Errors.Clear();
    }

    Action Hear(string word) => () => heard.Add(word);
}
