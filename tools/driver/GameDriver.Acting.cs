namespace Dovoru.Tools;

public sealed partial class GameDriver
{
    const int DragFrames = 12;
    const int MostWheelNotches = 200;

    /// <summary>Waits until a node of that path can be reached, scrolling its list if need be, and clicks it.</summary>
    public void Click(string path, float patience = DefaultPatience) =>
        Click(() => Find(path) is { } node ? [node] : [], $"\"{path}\"", patience);

    public void Click(Node node, float patience = DefaultPatience) => Click(() => node.IsActive ? [node] : [], $"\"{node}\"", patience);

    /// <summary>Clicks whatever carries that text; throws when more than one text on screen reads so.</summary>
    public void ClickText(string text, float patience = DefaultPatience) =>
        Click(() => FindText(text) is { } node ? [node] : [], $"the text \"{text}\"", patience);

    /// <summary>A press in one frame and its release in the next, on whatever lies at that screen point.</summary>
    public void ClickAt(Vector2 screenPoint)
    {
        Press(screenPoint);
        Release(screenPoint);
    }

    public void Press(Vector2 screenPoint)
    {
        Host.Input.QueueDown(Input.MouseFinger, screenPoint);
        Step();
    }

    public void MoveTo(Vector2 screenPoint)
    {
        Host.Input.QueueMove(Input.MouseFinger, screenPoint);
        Step();
    }

    public void Release(Vector2 screenPoint)
    {
        Host.Input.QueueUp(Input.MouseFinger, screenPoint);
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = DragFrames)
    {
        Press(from);
        for (int frame = 1; frame <= frames; frame++)
        {
            MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
        }

        Release(to);
    }

    public void Wheel(Vector2 screenPoint, float notches)
    {
        Host.Input.QueueWheel(screenPoint, notches);
        Step();
    }

    public void Press(Key key)
    {
        Host.Input.QueueKey(key);
        Step();
    }

    public void Type(string text)
    {
        Host.Input.QueueText(text);
        Step();
    }

    /// <summary>Presses Escape until the topmost dialog has gone. The daily box needs more than one press.</summary>
    public void CloseTopDialog()
    {
        var dialog = TopDialog;
        for (int presses = 0; presses < DefaultPatience && dialog.IsAlive(); presses++)
        {
            Press(Key.Back);
            TryWaitUntil(() => !dialog.IsAlive(), patience: 1);
        }

        WaitUntil(() => !dialog.IsAlive(), "the dialog to close");
    }

    /// <summary>Presses Escape until no dialog has been open for a moment, as a player would to be rid of pop-ups.</summary>
    public void DismissDialogs()
    {
        const float Quiet = 1.5f;
        const int MostPresses = 60;
        for (int presses = 0; TryWaitUntil(() => TopDialog is not null || Input.Modal is not null, Quiet); presses++)
        {
            if (presses == MostPresses)
            {
                throw new DriverException($"Escape does not close \"{Input.Modal ?? TopDialog}\". On screen:\n{Tree()}");
            }

            Press(Key.Back);
            Wait(0.3f);
        }
    }

    void Click(Func<IEnumerable<Node>> candidates, string what, float patience)
    {
        Vector2? point = null;
        WaitUntil(() => (point = Reach([.. candidates().Where(IsReady).Reverse()])) is not null, $"a chance to click {what}", patience);
        ClickAt(point!.Value);
        Step();
    }

    static bool IsReady(Node node) =>
        node.GetAbove<QZDialog>() is not { IsAniPlaying: true } && node.GetAbove<Pressable>() is not { IsInteractable: false };

    Vector2? Reach(Node[] nodes) =>
        nodes.Select(ReachablePoint).FirstOrDefault(point => point is not null) ?? (nodes is [var node, ..] ? ScrollTo(node) : null);

    Vector2? ScrollTo(Node node)
    {
        if (node.GetAbove<ScrollView>() is not { IsVertical: true } list || ReachablePoint(list.Viewport) is not { } overList)
        {
            return null;
        }

        var inner = list.Viewport.WorldRect;
        for (int notch = 0; notch < MostWheelNotches && node.IsActive && !inner.Contains(node.WorldRect.Center); notch++)
        {
            Wheel(overList, MathF.Sign(node.WorldRect.Center.Y - inner.Center.Y));
        }

        return node.IsActive ? ReachablePoint(node) : null;
    }
}
