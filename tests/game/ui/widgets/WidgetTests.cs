namespace Dovoru.Game.Tests;

public sealed class WidgetTests : UiTest
{
    [Fact]
    public void A_held_button_repeats_and_counts_anew_after_a_release()
    {
        int repeats = 0;
        var button = Place(Kit.View<EventButton>(_ => Kit.Stack(100, 100).Hittable()));
        button.AddPressedAction(0.5f, _ => repeats++);

        Drag(Vector2.Zero, Vector2.Zero, frames: 80);
        Drag(Vector2.Zero, Vector2.Zero, frames: 20);

        Assert.Equal(2, repeats);
    }

    [Theory]
    [InlineData(0.01f, 0.75f)]
    [InlineData(0.02f, 1)]
    [InlineData(-0.1f, 0.5f)]
    [InlineData(-0.3f, 0.75f)]
    public void A_slider_ends_on_a_stop(float swipe, float expected)
    {
        var bar = new ScrollBar().OnNode();
        var slider = Place(bar.Node.Add(new SliderControl { m_Scrollbar = bar }));
        slider.OnButtonClick(4);
        Run(1);

        slider.OnPointDown();
        bar.Value += swipe;
        slider.OnPointUp();
        Run(1);

        Assert.Equal(expected, bar.Value);
    }

    [Fact]
    public void A_circle_text_keeps_its_middle_and_turns_its_right_side_down()
    {
        var circle = new QZCircleText { radius = 100 };
        var quarterRound = new Vector2(50 * MathF.PI, 0);

        var top = Vector2.Transform(quarterRound + new Vector2(0, 10), circle.ModifyMesh(quarterRound));

        Assert.True(circle.ModifyMesh(Vector2.Zero).IsIdentity);
        Assert.Equal(0, Vector2.Distance(new Vector2(110, -100), top), 0.01);
    }
}
