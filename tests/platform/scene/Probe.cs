/*
 * Serves the scene tests as a recorder whose hooks append words to one list, in the order in which
 * they run.
 */
namespace Dovoru.Platform.Tests;

/// <summary>Writes down every hook that it gets.</summary>
sealed class Probe : Component
{
    /// <summary>
    /// A copy starts with a list of its own, so its trace holds nothing from the source.
    /// </summary>
    [NotCopied]
    public readonly List<string> Calls = [];
    public Node? Target;
    public List<Node> Targets = [];
    public object Helper = new();
    public string? ParentAtWake;

    public string Trace => string.Join(' ', Calls);

    public void Note() => Calls.Add("note");

    protected override void OnWake()
    {
        // Taken now, since the node may be moved later.
        ParentAtWake = Node.Parent?.Name;
        Calls.Add("wake");
    }

    protected override void OnActivated() => Calls.Add("on");

    protected override void OnDeactivated() => Calls.Add("off");

    protected override void OnFirstFrame() => Calls.Add("first");

    protected override void OnStep() => Calls.Add("step");

    protected override void OnDestroyed() => Calls.Add("destroyed");
}
