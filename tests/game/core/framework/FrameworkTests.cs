/*
 * Checks the shared building blocks: event views, managers, flows, weighted choice and the
 * shortening of names. Each test works on its own objects, except that events and managers go
 * through shared instances, which is where one owner's removal could affect another.
 */
namespace Dovoru.Game.Tests;

public sealed class FrameworkTests : HostedTest
{
    [Fact]
    public void A_view_takes_only_its_own_subscriptions_with_it()
    {
        var heard = 0;
        void Hear(object? argument) => heard++;
        UIEventView leaving = new(), staying = new();
        leaving.AddEventListener(UIEventID.NEW_DAY, Hear);
        staying.AddEventListener(UIEventID.NEW_DAY, Hear);

        UIEventManager.instance.NotifyEvent(UIEventID.NEW_DAY);
        leaving.OnRemove();
        // Removing the view twice must not touch the other view's subscription. Two calls before
        // and one after make 3.
        leaving.OnRemove();
        UIEventManager.instance.NotifyEvent(UIEventID.NEW_DAY);

        Assert.Equal(3, heard);
    }

    [Fact]
    public void A_manager_made_in_the_frame_of_a_removal_lives_on()
    {
        var removed = PoolManager.instance;
        removed.Remove();
        // Asking again in the same frame makes a new manager. The removal that completes in the
        // next step must not take it along.
        var successor = PoolManager.instance;

        Step();

        Assert.Equal((false, true), (removed.IsAlive(), successor.IsAlive()));
    }

    [Fact]
    public void A_flow_waits_resumes_and_stays_failed_until_it_is_reset()
    {
        FlowStep[] steps = [new(EFlowStatus.Success), new(EFlowStatus.Running), new(EFlowStatus.Failure), new(EFlowStatus.Success)];
        var flow = FlowBuilder.Sequence();
        Array.ForEach(steps, flow.AddChild);

        Assert.Equal((EFlowStatus.Running, 0), (flow.Next(), steps[2].Runs));
        // The waiting step is finished from outside, and the next call goes on from there instead
        // of starting over.
        steps[1].UpdateStatus(EFlowStatus.Success);
        Assert.Equal((EFlowStatus.Failure, 1, 0), (flow.Next(), steps[2].Runs, steps[3].Runs));
        flow.Reset();
        // After the reset the first step runs a second time, and the second one makes the flow
        // wait again.
        Assert.Equal((EFlowStatus.Running, 2), (flow.Next(), steps[0].Runs));
    }

    [Fact]
    public void A_weighted_choice_follows_the_weights()
    {
        List<RandomItem> items = [new() { oldWeight = 0 }, new() { oldWeight = 1 }, new() { oldWeight = 3 }];

        var random = new RandomSource(1);
        var draws = Enumerable.Range(0, 2000).Select(_ => CommonTool.GetRandomItem(items, random)!.oldWeight).ToList();

        Assert.DoesNotContain(0, draws);
        // One part in four of 2000 draws is 500, with 80 allowed either way. The fixed seed makes
        // the draws repeatable.
        Assert.InRange(draws.Count(weight => weight == 1), 420, 580);
        Assert.Null(CommonTool.GetRandomItem(items[..1], random));
    }

    /// <summary>
    /// A wide character counts as two, so "日本" takes 4 of 5 and a third would make 6. The emoji is
    /// dropped whole.
    /// </summary>
    [Theory]
    [InlineData("abcde", "abcde")]
    [InlineData("abcdef", "abcde...")]
    [InlineData("日本語", "日本...")]
    [InlineData("ab😀", "ab...")]
    public void Names_are_cut_by_their_width(string name, string cut) => Assert.Equal(cut, CommonTool.GetStringLimitCount(name, 5));

    sealed class FlowStep(EFlowStatus outcome) : FlowAction
    {
        public int Runs { get; private set; }

        public override void DoAction()
        {
            Runs++;
            UpdateStatus(outcome);
        }
    }
}
