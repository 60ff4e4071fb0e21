/*
 * Checks clicks, drags, the wheel, the back key and toggles by queueing raw input and stepping the
 * host. Queued input takes effect only in a later Host.Step. Each test fills the shared canvas,
 * NewButton makes buttons that write their name to clicks, and Click and Swipe play a finger at
 * offsets from the middle of the screen.
 */
namespace Dovoru.Platform.Tests;

public sealed class PointerTests : RunningHost
{
    readonly Node canvas;
    readonly List<string> clicks = [];

    public PointerTests() => canvas = Live(Canvas.Create("Canvas"));

    [Fact]
    public void The_topmost_hittable_graphic_wins_by_sorting_even_when_transparent_and_clips_limit_it()
    {
        // The clip reaches 50 from the middle and the buttons 100. At 0 the higher sorting wins
        // over the later sibling, though its alpha is 0; at 80 the clip cuts it off and "late" is
        // hit. The button scaled to zero is sorted above both and still gets nothing.
        var high = NewButton("high").Sorted(1).With(new Group { Alpha = 0 });
        canvas.Holding(new Clip().OnNode().Sized(100).Holding(high), NewButton("late"), NewButton("flat").Scaled(0).Sorted(9));
        Click(0, 0);
        Click(80, 0);
        Assert.Equal(["high", "late"], clicks);
    }

    [Fact]
    public void A_drag_taken_by_a_list_cancels_the_click_and_the_list_springs_back_from_its_end()
    {
        var list = new ScrollView { Content = new Node().Across(Anchor.Top, 1000).Holding(NewButton("row").Pinned(Anchor.Top)) };
        canvas.Holding(list.OnNode().Sized(400).Holding(list.Content));
        // Moving by 5 still counts as a click, while moving by 100 is taken as a drag. Both swipes
        // stay inside the row, which covers 0 to 200, so leaving the button is not what cancels
        // the second click.
        Swipe(new Vector2(0, 100), new Vector2(0, 95));
        Assert.Equal(["row"], clicks);

        Swipe(new Vector2(0, 150), new Vector2(0, 50));
        // Position 1 is the top, so pulling down from there goes past the end until the spring
        // brings it back.
        Assert.True(list.VerticalPosition > 1);
        Wait(2);
        Assert.Equal(1, list.VerticalPosition, 3);
        Assert.Single(clicks);
    }

    [Fact]
    public void A_click_within_one_frame_is_still_seen_as_a_press_and_a_release_unless_a_modal_sheet_is_up()
    {
        canvas.Holding(NewButton("under"));
        Assert.Equal([TouchPhase.Began, TouchPhase.Ended], Click(0, 0));

        Input.Modal = Live();
        Assert.Empty(Click(0, 0));
        Assert.Single(clicks);
    }

    [Fact]
    public void The_wheel_scrolls_a_list_and_its_bar_and_the_list_follow_each_other_both_ways()
    {
        var bar = new ScrollBar().OnNode().Sized(20, 400);
        var list = new ScrollView { Content = new Node().Across(Anchor.Top, 1000), VerticalBar = bar };
        canvas.Holding(list.OnNode().Sized(400).With(new HitArea()).Holding(list.Content), bar);
        List<float> heard = [];
        list.Scrolled.Add(position => heard.Add(position.Y));
        Host.Step();

        Host.Input.QueueWheel(Camera.ScreenSize / 2, -1);
        Host.Step();
        Assert.InRange(list.VerticalPosition, 0.5f, 0.99f);
        Assert.Equal(list.VerticalPosition, bar.Value, 3);

        bar.Value = 0;
        Host.Step();
        Assert.Equal(0, list.VerticalPosition, 3);
        Assert.Equal(0, heard[^1], 3);
    }

    [Fact]
    public void The_back_key_is_consumed_once()
    {
        Host.Input.QueueKey(Key.Back);
        Host.Step();
        Assert.Equal((true, false), (Input.ConsumeBack(), Input.ConsumeBack()));
    }

    [Fact]
    public void Toggles_notify_on_real_changes_only_and_may_be_set_in_their_handler()
    {
        var group = canvas.Add<ToggleGroup>();
        var (first, locked) = (new Toggle { Group = group, IsOn = true }.OnNode(), new Toggle { Group = group }.OnNode());
        canvas.Holding(first, locked);
        List<bool> heard = [];
        first.Changed.Add(heard.Add);
        // Turning locked on switches first off through the group, and this handler switches first
        // on again, so first hears false, then true. When locked is switched off in turn, the |=
        // leaves first as it is.
        locked.Changed.Add(isOn => first.IsOn |= isOn);

        first.IsOn = true;
        locked.IsOn = true;
        Assert.Equal([false, true], heard);
        Assert.Same(first, group.Selected);
        Assert.False(locked.IsOn);
    }

    Button NewButton(string name) =>
        new Button().OnNode().Sized(200).With(new HitArea()).Also(button => button.Clicked.Add(() => clicks.Add(name)));

    List<TouchPhase> Click(float x, float y) => Swipe(new Vector2(x, y), new Vector2(x, y));

    List<TouchPhase> Swipe(Vector2 from, Vector2 to)
    {
        var middle = Camera.ScreenSize / 2;
        List<TouchPhase> phases = [];
        // For a click no frame runs between down and up, so both fall into the same one.
        Host.Input.QueueDown(Input.MouseFinger, middle + from);
        foreach (var point in from == to ? [] : new[] { (from + to) / 2, to })
        {
            Host.Step();
            Host.Input.QueueMove(Input.MouseFinger, middle + point);
            Host.Step();
        }

        Host.Input.QueueUp(Input.MouseFinger, middle + to);
        // Phases are gathered only from the release on, so a swipe's earlier phases are not in the
        // result.
        for (int frame = 0; frame < 3; frame++)
        {
            Host.Step();
            phases.AddRange(Input.Touches.ToArray().Select(touch => touch.Phase));
        }

        return phases;
    }
}
