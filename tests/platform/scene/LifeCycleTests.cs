/*
 * Checks when component hooks run, how long routines and delayed calls live, and what a copied
 * node keeps. Probe records its hooks as words, so a test drives the host frame by frame and
 * compares the whole trace. Live puts a node into the running scene, and the frame numbers in the
 * routine tests count from 0.
 */
using static Dovoru.Platform.Wait;

namespace Dovoru.Platform.Tests;

public sealed class LifeCycleTests : RunningHost
{
    [Fact]
    public void Hooks_follow_the_parents_activity_and_destroying_waits_for_the_frames_end()
    {
        var probe = new Probe().OnNode();
        var parent = Live(new Node().Inactive().Holding(probe));
        Host.Step();
        Assert.Empty(probe.Calls);

        parent.SetActive(true);
        Host.Step();
        parent.SetActive(false);
        Host.Step();
        // Reactivating and destroying before the next frame still gives one more step, because the
        // node goes only at that frame's end. The second Destroy adds no second "destroyed".
        parent.SetActive(true);
        parent.Destroy();
        parent.Destroy();
        Assert.True(probe.IsAlive());
        Host.Step();

        Assert.Equal("wake on first step off on step off destroyed", probe.Trace);
        Assert.False(probe.IsAlive());
    }

    [Fact]
    public void What_is_made_in_a_frame_has_its_first_frame_in_the_next_and_what_never_woke_hears_nothing()
    {
        var (made, sleeper) = (new Probe(), new Probe().OnNode().Inactive());
        // Posting makes the nodes inside the frame, so made wakes at once but gets no "first" or
        // "step" until the next one.
        Host.Post(() => Live(made.OnNode().Holding(sleeper)));
        Host.Step();
        Assert.Equal("wake on", made.Trace);

        made.Node.DestroyNow();
        Assert.Empty(sleeper.Calls);
    }

    [Fact]
    public void A_routine_survives_disabling_and_runs_on_to_its_next_wait_when_it_hides_its_node()
    {
        var probe = Live().Add<Probe>();
        List<long> frames = [];
        probe.StartRoutine(Steps());
        probe.IsEnabled = false;
        Wait(1);
        probe.Node.SetActive(true);
        Wait(1);
        // The routine starts at once in frame 0, and a wait of zero still costs a frame. Half a
        // second is 30 frames, giving 31. Hiding the node lets the code run on to its next yield,
        // so 31 comes twice; showing the node again does not resume it.
        Assert.Equal([0, 1, 31, 31], frames);

        IEnumerator<Wait> Steps()
        {
            frames.Add(Clock.Frame);
            yield return Seconds(0);
            frames.Add(Clock.Frame);
            yield return Seconds(0.5f);
            frames.Add(Clock.Frame);
            probe.Node.SetActive(false);
            frames.Add(Clock.Frame);
            yield return Frame;
            frames.Add(Clock.Frame);
        }
    }

    [Fact]
    public void Delayed_calls_fire_in_order_of_making_on_inactive_nodes_and_past_one_that_throws()
    {
        var (hidden, doomed) = (Live().Add<Probe>(), Live().Add<Probe>());
        List<int> fired = [];
        // Delays of 0.11 and 0.101 seconds come due in the same frame, the seventh at 60 a second,
        // so the order of making decides and the shorter delay still fires second.
        hidden.CallAfter(0.11f, () => fired.Add(1));
        hidden.CallAfter(0.11f, () => throw new InvalidOperationException("broken"));
        hidden.CallAfter(0.101f, () => fired.Add(2));
        doomed.CallAfter(0.1f, () => fired.Add(3));
        hidden.Node.SetActive(false);
        doomed.Node.Destroy();
        Wait(1);

        Assert.Equal([1, 2], fired);
        Assert.Contains("broken", Assert.Single(Errors));
        Errors.Clear();
    }

    [Fact]
    public void A_copy_turns_inner_references_and_bound_handlers_to_itself_and_wakes_before_it_is_parented()
    {
        var (outside, button) = (Live(), new Button().OnNode());
        var source = new Probe { Target = outside, Targets = [button] }.OnNode().Holding(button);
        // Handlers given to Bind are copied and turned to the copy, even the probe that a closure
        // has captured; those given to Add stay with the source.
        button.Clicked.Bind(source.Note);
        button.Clicked.Bind(() => source.Calls.Add("closure"));
        button.Clicked.Add(() => Assert.Fail("A listener added at run time was copied."));

        var copy = source.Node.Copy(Live(new Node("Holder"))).Require<Probe>();
        copy.Targets[0].Require<Button>().Clicked.Raise();

        Assert.Equal(("wake on note closure", ""), (copy.Trace, source.Trace));
        // The copy wakes directly under the scene and only then moves to its holder, so OnWake
        // must not count on the final parent.
        Assert.Equal(("Scene", "Holder"), (copy.ParentAtWake, copy.Node.Parent!.Name));
        // A node outside the copied subtree is still shared, while one inside it is replaced by
        // its own copy.
        Assert.Same(outside, copy.Target);
        Assert.Same(button.Node, source.Targets[0]);
        Assert.NotSame(source.Helper, copy.Helper);
    }

    [Fact]
    public void A_disabled_component_has_its_first_frame_only_once_it_is_enabled()
    {
        var probe = Live().Add<Probe>();
        probe.IsEnabled = false;
        Wait(0.1f);
        // Waking and activation happen as the component is added, before it is disabled; "first"
        // is held back until a frame finds it enabled.
        Assert.Equal("wake on off", probe.Trace);

        probe.IsEnabled = true;
        Host.Step();
        Host.Step();
        Assert.Equal("wake on off on first step step", probe.Trace);
    }

    [Fact]
    public void A_routine_ends_with_the_frame_in_which_its_node_is_destroyed()
    {
        var probe = Live().Add<Probe>();
        List<long> frames = [];
        probe.StartRoutine(EveryFrame());
        Host.Step();
        probe.Node.Destroy();
        Wait(0.1f);
        // Frame 0 is the start and 1 the step. Destroy waits for the end of frame 2, so the
        // routine still runs in that one.
        Assert.Equal([0, 1, 2], frames);

        IEnumerator<Wait> EveryFrame()
        {
            while (true)
            {
                frames.Add(Clock.Frame);
                yield return Frame;
            }
        }
    }

    [Fact]
    public void A_copy_of_a_live_subtree_wakes_as_a_new_one_and_leaves_the_source_as_it_was()
    {
        var button = new Button().OnNode();
        var source = Live(new Probe { Targets = [button] }.OnNode().Holding(button)).Require<Probe>();
        button.Clicked.Bind(source.Note);
        Host.Step();

        var copy = source.Node.Copy().Require<Probe>();
        copy.Targets[0].Require<Button>().Clicked.Raise();
        Host.Step();

        // The source has two steps from two frames. The copy was made between them, so it starts
        // over with its own wake and first frame.
        Assert.Equal(("wake on first step step", "wake on note first step"), (source.Trace, copy.Trace));
        Assert.Same(copy.Node, copy.Targets[0].Parent);
    }
}
