/*
 * Steps a running host by set times and compares positions and raised events with what the
 * motions' keys give. Both tests collect event names in one list, whose order shows which motion
 * or marker was reached when.
 */
namespace Dovoru.Platform.Tests;

public sealed class AnimationTests : RunningHost
{
    readonly List<string> heard = [];

    [Fact]
    public void A_copied_animator_follows_triggers_and_bools_and_returns_to_rest()
    {
        var template = new Node().Holding(new Node("icon").At(0, 5)).With(new Animator(
            new Motion("hop").MoveY("icon", (0, 0), (0.5f, 10)).Event(0.5f, "top").Then("idle"),
            new Motion("idle").Event(0.25f, "breath").Lasting(0.5f).Looping(),
            new Motion("glow").While("playing").Scale("icon", (0, 2))));
        var animator = template.Copy().Require<Animator>();
        var icon = animator.Node.Find("icon")!;
        animator.EventRaised.Add(heard.Add);

        animator.SetTrigger("hop");
        Wait(0.25f);
        // The rest position of 5 plus half the hop's 10.
        Assert.Equal(10, icon.AnchoredPosition.Y, 0.01f);
        Wait(1.1f);
        // By 1.35 s, top came at 0.5 and the looping idle breathed at 0.75 and 1.25.
        Assert.Equal(["top", "breath", "breath"], heard);
        Assert.Equal(5, icon.AnchoredPosition.Y);

        animator.SetBool("playing", true);
        Assert.Equal(2, icon.Scale.X);
        animator.SetBool("playing", false);
        Assert.Equal(1, icon.Scale.X);
    }

    [Fact]
    public void A_timeline_is_paused_and_moved_from_its_markers_and_restarts_on_activation()
    {
        var timeline = Live()
            .Add(new Timeline(new Motion("tip").Event(0.2f, "wait").Event(0.4f, "jump").Event(0.6f, "skipped").Event(1, "exit")));
        timeline.MarkerReached.Add(marker =>
        {
            heard.Add(marker);
            if (marker == "jump")
            {
                timeline.Time = 0.9f;
            }
            else
            {
                timeline.Pause();
            }
        });
        Wait(1);
        Assert.Equal(0.2f, timeline.Time);
        timeline.Resume();
        // Runs from 0.2 to the jump at 0.4, continues from 0.9 and reaches exit at 1, so the
        // marker at 0.6 is passed over.
        Wait(0.4f);
        timeline.Node.SetActive(false);
        timeline.Node.SetActive(true);
        Wait(0.3f);
        Assert.Equal(["wait", "jump", "exit", "wait"], heard);
    }
}
