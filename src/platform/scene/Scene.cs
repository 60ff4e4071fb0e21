namespace Dovoru.Platform;

/// <summary>The one tree of live nodes, and the frame hooks, routines and timers of their components.</summary>
public sealed class Scene
{
    readonly Node root = Node.CreateSceneRoot();
    readonly HookList firstFrames = new(FrameHooks.FirstFrame, "OnFirstFrame");
    readonly HookList steps = new(FrameHooks.Step, "OnStep");
    readonly HookList lateSteps = new(FrameHooks.LateStep, "OnLateStep");
    readonly Queue<Node> doomed = [];

    public static Node Root => Current.root;

    internal static Scene Current => GameHost.Current.Scene;

    internal RoutineRunner Routines { get; } = new();
    internal TimerQueue Timers { get; } = new();

    /// <summary>A new, active node at the top of the scene or under <paramref name="parent"/>.</summary>
    public static Node Create(string name, Node? parent = null)
    {
        var node = new Node(name);
        node.SetParent(parent);
        return node;
    }

    /// <summary>The first active node of that name, depth first.</summary>
    public static Node? FindActive(string name) => Root.Subtree().FirstOrDefault(node => node.IsActive && node.Name == name);

    internal void Enlist(Component component)
    {
        firstFrames.Offer(component);
        steps.Offer(component);
        lateSteps.Offer(component);
    }

    internal void RunFirstFrames() => firstFrames.Run(static component =>
    {
        if (!component.HadFirstFrame && component.ActivationFrame < Clock.Frame)
        {
            component.RunFirstFrame();
        }
    });

    internal void RunSteps() => steps.Run(static component =>
    {
        if (component.HadFirstFrame)
        {
            component.RunStep();
        }
    });

    internal void RunLateSteps() => lateSteps.Run(static component =>
    {
        if (component.HadFirstFrame)
        {
            component.RunLateStep();
        }
    });

    internal void DestroyAtFrameEnd(Node node) => doomed.Enqueue(node);

    internal void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var node))
        {
            node.DestroyNow();
        }
    }

    /// <summary>Calls every woken component on an active node.</summary>
    internal void Broadcast(Action<Component> call)
    {
        foreach (var component in root.GetAllBelow<Component>())
        {
            if (component.IsAwake && component.Node.IsActive)
            {
                call(component);
            }
        }
    }
}
