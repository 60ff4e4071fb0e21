/*
 * Types into a focused input through the host's queue and compares the text reported at the end
 * with the label.
 */
namespace Dovoru.Game.Tests;

public sealed class TextInputTests : HostedTest
{
    [Fact]
    public void Edits_whole_characters_in_order_until_a_click_elsewhere()
    {
        var label = new Label().OnNode();
        var input = new Image { IsHittable = true }.OnNode().Sized(300, 60).Holding(label)
            .Node.Add(new TextInput { Label = label, MaxLength = 5 });
        Scene.Root.Holding(Canvas.Create("Canvas").Holding(input));
        string? ended = null;
        input.EditEnded.Add(text => ended = text);

        Click(Camera.ScreenSize / 2);
        // The line break is dropped. The emoji takes two of the five places, so d no longer fits.
        // Two steps left and a backspace remove the emoji whole, which leaves "abc", and "<" goes
        // in after the a as plain text.
        Host.Input.QueueText("a\n😀bcd");
        Array.ForEach([Key.Left, Key.Left, Key.Backspace], Host.Input.QueueKey);
        Host.Input.QueueText("<");
        Step(5);
        Click(Vector2.One);
        Host.Input.QueueText("z");
        Step();

        Assert.Equal(("a<bc", "a<bc", false), (ended, label.Text, label.IsRich));
    }

    void Click(Vector2 point)
    {
        Host.Input.QueueDown(Input.MouseFinger, point);
        Host.Input.QueueUp(Input.MouseFinger, point);
        Step(2);
    }
}
