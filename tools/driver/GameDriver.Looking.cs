using System.Text;

namespace Dovoru.Tools;

// A path names an active node by its name, after the names of some of its ancestors, outermost first: "Confirm/OK" is a node "OK"
// that lies, at any depth, inside a node "Confirm". One that begins with "/" is the node's whole path from the top, as the tree
// prints it. A call that wants one node fails, with the nodes that the path names, when it names more than one.
public sealed partial class GameDriver
{
    const string HowToNameOne = "Name an ancestor that only one of them has, give a whole path, or, where whole paths are alike, "
        + "take the node from FindAll or click its point.";

    /// <summary>The texts on screen, bottom first, also those behind a dialog.</summary>
    public List<string> Texts => [.. ShownLabels().Select(label => label.Text)];

    /// <summary>The dialog on top of the stack.</summary>
    public QZDialog? TopDialog => QZDialog.s_listDialogs.LastOrDefault();

    /// <summary>Every active node that the path names, in the order of the tree; the one call that allows more than one.</summary>
    public IEnumerable<Node> FindAll(string path)
    {
        bool isWhole = path.StartsWith('/');
        string[] names = (isWhole ? path[1..] : path).Split('/');
        if (Array.Exists(names, name => name.Length == 0))
        {
            throw new DriverException($"The path \"{path}\" has an empty name in it.");
        }

        return ActiveBelow(Scene.Root).Where(node => node.Name == names[^1]
            && (isWhole ? node.Path == path[1..] : LiesInside(node.Parent, names.AsSpan(..^1))));
    }

    /// <summary>The one active node that the path names, or null; throws when it names more than one.</summary>
    public Node? Find(string path)
    {
        var found = FindAll(path).Take(2).ToList();
        return found.Count < 2 ? found.FirstOrDefault() : throw Ambiguity(path);
    }

    public bool Shows(string path) => Find(path) is not null;

    Node? FindText(string text)
    {
        var found = ShownLabels().Where(label => label.Text == text).Select(label => label.Node).ToList();
        return found.Count < 2 ? found.FirstOrDefault() : throw Ambiguity($"The text \"{text}\" is on", found, node => node.Name);
    }

    public bool ShowsText(string text) => Texts.Exists(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>Waits for a node to become active.</summary>
    public Node WaitFor(string path, float patience = DefaultPatience)
    {
        Node? found = null;
        WaitUntil(() => (found = Find(path)) is not null, $"\"{path}\"", patience);
        return found!;
    }

    /// <summary>Waits for an active component that has had its first frame, and for a dialog's opening to end.</summary>
    public T WaitFor<T>(float patience = DefaultPatience) where T : Component
    {
        WaitUntil(() => Latest<T>() is { HadFirstFrame: true } and not QZDialog { IsAniPlaying: true }, typeof(T).Name, patience);
        return Latest<T>()!;
    }

    public void WaitUntilGone(string path, float patience = DefaultPatience) =>
        WaitUntil(() => !Shows(path), $"\"{path}\" to go", patience);

    /// <summary>The last active component of that type in the scene.</summary>
    public T? Latest<T>() where T : Component => Scene.Root.GetAllBelow<T>().LastOrDefault();

    public IEnumerable<Label> ShownLabels() => Host.Walker.Snapshot()
        .Where(
            shown => shown.State.Alpha * shown.Graphic.Alpha > 0 && shown.State.Clip.Overlaps(shown.Graphic.Node.WorldRect.Inflate(0.01f)))
        .Select(shown => shown.Graphic).OfType<Label>().Where(label => label.Text.Length > 0);

    /// <summary>The widgets that a click would reach right now.</summary>
    public IEnumerable<Node> Clickables() =>
        ActiveBelow(Scene.Root).Where(node => node.Get<IPointerClick>() is not null && ReachablePoint(node) is not null);

    /// <summary>What can be clicked and read, a line each, with paths and screen points.</summary>
    public string Tree()
    {
        var lines = new StringBuilder();
        foreach (var node in Clickables())
        {
            lines.AppendLine($"click {PlaceOf(node)} /{node.Path}");
        }

        foreach (var label in ShownLabels())
        {
            lines.AppendLine($"text  {PlaceOf(label)} /{label.Node.Path} \"{label.Text.ReplaceLineEndings("\\n")}\"");
        }

        return lines.ToString();
    }

    /// <summary>The middle of a node as a screen point.</summary>
    public static Vector2 PointOf(Node node) => Camera.WorldToScreen(node.WorldRect.Center);

    static string PlaceOf(Node node) => $"{PointOf(node).X,5:F0}{PointOf(node).Y,5:F0}";

    static IEnumerable<Node> ActiveBelow(Node node) => node.Children.Where(child => child.IsActive).SelectMany(ActiveBelow).Prepend(node);

    DriverException Ambiguity(string path) => Ambiguity($"\"{path}\" names", FindAll(path), _ => path);

    DriverException Ambiguity(string what, IEnumerable<Node> nodes, Func<Node, string> pathOf)
    {
        var lines = new StringBuilder($"{what} more than one node:\n");
        foreach (var node in nodes)
        {
            lines.AppendLine(UniquePath(node, pathOf(node)) is { } unique
                ? $"  /{node.Path}, which \"{unique}\" names alone"
                : $"  /{node.Path} at {PointOf(node).X:F0} {PointOf(node).Y:F0}, which shares its whole path with another");
        }

        return new DriverException(lines.Append(HowToNameOne).ToString());
    }

    /// <summary>The path with the nearest ancestor's name put in that makes it name this node alone, or else the whole path.</summary>
    string? UniquePath(Node node, string path)
    {
        bool IsAlone(string candidate) => FindAll(candidate).Take(2).SequenceEqual([node]);
        int last = path.LastIndexOf('/') + 1;
        for (var ancestor = node.Parent; ancestor is not null && ancestor != Scene.Root && path[0] != '/'; ancestor = ancestor.Parent)
        {
            if (new[] { $"{path[..last]}{ancestor.Name}/{path[last..]}", $"{ancestor.Name}/{path}" }.FirstOrDefault(IsAlone) is { } longer)
            {
                return longer;
            }
        }

        return IsAlone($"/{node.Path}") ? $"/{node.Path}" : null;
    }

    static bool LiesInside(Node? node, ReadOnlySpan<string> ancestors) =>
        ancestors.IsEmpty || (node is not null && LiesInside(node.Parent, node.Name == ancestors[^1] ? ancestors[..^1] : ancestors));

    /// <summary>A screen point at which a press lands on the node, or on the widget that it is part of.</summary>
    public Vector2? ReachablePoint(Node node)
    {
        var target = (node.GetAbove<IPointerClick>() as Component)?.Node ?? node;
        var box = node.WorldRect;
        Vector2[] spots = [Anchor.Center, new(0.5f, 0.15f), new(0.5f, 0.85f), new(0.15f, 0.5f), new(0.85f, 0.5f)];
        foreach (var spot in spots)
        {
            var point = box.Min + box.Size * spot;
            if (Host.Walker.HitTest(point)?.Node is { } hit && hit.IsWithin(target) && (Input.Modal is null || hit.IsWithin(Input.Modal)))
            {
                return Camera.WorldToScreen(point);
            }
        }

        return null;
    }
}
