/*
 * Gives the UI tests their canvas, their clock and their input. Input is queued on the host and
 * takes effect with the next Step, so each helper steps after queueing.
 */
namespace Dovoru.Game.Tests;

/// <summary>A host with an empty canvas of the design's size, and a mouse. Points are canvas units from the middle.</summary>
public abstract class UiTest : HostedTest
{
    protected UiTest()
    {
        Host.Resize((int)Camera.DesignWidth, (int)Camera.DesignHeight);
        AssetManager.instance.Init();
        Root = Canvas.Create("Canvas");
        Root.SetParent(null);
    }

    protected Node Root { get; }

    protected T Place<T>(T view) where T : ISceneObject
    {
        // The two steps let the view start and lay itself out before a test uses it.
        Root.Holding(view.Node);
        Step(2);
        return view;
    }

    /// <summary>
    /// Rounds up, so at least the given time passes.
    /// </summary>
    protected void Run(float seconds) => Step((int)MathF.Ceiling(seconds * Clock.FramesPerSecond));

    protected void Click(Node node) => Click(node.WorldRect.Center * Camera.CanvasUnitsPerWorldUnit);

    protected void Click(Vector2 point) => Drag(point, Vector2.Zero, frames: 0);

    protected void Drag(Vector2 from, Vector2 by, int frames)
    {
        // Moves the origin from the middle to the corner that the host counts from.
        from += Camera.ScreenSize / 2;
        Host.Input.QueueDown(Input.MouseFinger, from);
        Step();
        // With zero frames the loop is skipped and the drag is a plain click.
        for (int frame = 1; frame <= frames; frame++)
        {
            Host.Input.QueueMove(Input.MouseFinger, from + by * frame / frames);
            Step();
        }

        Host.Input.QueueUp(Input.MouseFinger, from + by);
        Step();
    }

    protected void PressBack()
    {
        Host.Input.QueueKey(Key.Back);
        Step();
    }
}
