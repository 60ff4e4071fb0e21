using System.Text;

namespace Dovoru.Tools;

// A path such as "Confirm/OK" means an active node "OK" anywhere inside a node "Confirm".
public sealed partial class GameDriver
{
    /// <summary>The texts on screen, bottom first, also those behind a dialog.</summary>
    public List<string> Texts => [.. ShownLabels().Select(label => label.Text)];

    /// <summary>The dialog on top of the stack.</summary>
    public QZDialog? TopDialog => QZDialog.s_listDialogs.LastOrDefault();

    public IEnumerable<Node> FindAll(string path)
    {
        string[] names = path.Split('/');
        return ActiveBelow(Scene.Root).Where(node => node.Name == names[^1] && LiesInside(node.Parent, names.AsSpan(..^1)));
    }

    public bool Shows(string path) => FindAll(path).Any();

    public bool ShowsText(string text) => Texts.Exists(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>Waits for a node to become active.</summary>
    public Node WaitFor(string path, float patience = DefaultPatience)
    {
        WaitUntil(() => Shows(path), $"\"{path}\"", patience);
        return FindAll(path).Last();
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
            lines.AppendLine($"click {PlaceOf(node)} {node.Path}");
        }

        foreach (var label in ShownLabels())
        {
            lines.AppendLine($"text  {PlaceOf(label)} {label.Node.Path} \"{label.Text.ReplaceLineEndings("\\n")}\"");
        }

        return lines.ToString();
    }

    /// <summary>The middle of a node as a screen point.</summary>
    public static Vector2 PointOf(Node node) => Camera.WorldToScreen(node.WorldRect.Center);

    static string PlaceOf(Node node) => $"{PointOf(node).X,5:F0}{PointOf(node).Y,5:F0}";

    static IEnumerable<Node> ActiveBelow(Node node) => node.Children.Where(child => child.IsActive).SelectMany(ActiveBelow).Prepend(node);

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
