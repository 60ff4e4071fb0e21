using System.Diagnostics.CodeAnalysis;

namespace Dovoru.Platform;

/// <summary>
/// One object of the scene: a named rectangle in a tree, carrying components. A new node is dormant; it and its
/// components come to life when it joins the scene under an active parent.
/// </summary>
public sealed partial class Node(string name = "Node") : ISceneObject
{
    readonly List<Node> children = [];
    bool isBeingDestroyed;
    int layoutsWithin;

    public string Name { get; set; } = name;
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;

    /// <summary>The node's own switch, whatever its parents say.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>True when the node is in the scene and it and all its parents are switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Where this subtree is drawn among the others; without it, the parent's place is inherited.</summary>
    public Sorting? Sorting { get; set; }

    /// <summary>The names from the top of the tree down to this node, joined by "/".</summary>
    public string Path => Parent is null || Parent.IsSceneRoot ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is { } siblings && siblings.Remove(this))
            {
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            }
        }
    }

    Node ISceneObject.Node => this;

    internal bool IsSceneRoot { get; private init; }
    internal bool IsDoomed { get; private set; }
    internal List<Node> ChildList => children;

    /// <summary>Whether there is a layout on this node or below it, so that a walk for layouts can pass by the rest.</summary>
    internal bool HasLayouts => layoutsWithin > 0;

    [return: NotNullIfNotNull(nameof(component))]
    public static implicit operator Node?(Component? component) => component?.Node;

    public void SetActive(bool isActive)
    {
        IsActiveSelf = isActive;
        RefreshActivity();
    }

    /// <summary>
    /// Makes this the last child of <paramref name="parent"/>, or of the scene itself when that is null. The node keeps its
    /// anchored placement, or with <paramref name="keepWorld"/> stays where it is seen.
    /// </summary>
    public void SetParent(Node? parent, bool keepWorld = false)
    {
        parent ??= Scene.Root;
        if (IsDestroyed || parent == Parent)
        {
            return;
        }

        if (parent.IsDestroyed || parent.IsWithin(this))
        {
            throw new InvalidOperationException(
                $"\"{Path}\" cannot become a child of \"{parent.Path}\", which is destroyed or lies inside it.");
        }

        var seen = keepWorld ? CaptureWorldPlacement() : default;
        Leave();
        Parent = parent;
        parent.children.Add(this);
        Parent.CountLayouts(layoutsWithin);
        MarkMoved();
        if (keepWorld)
        {
            RestoreWorldPlacement(seen);
        }

        RefreshActivity();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>True for <paramref name="ancestor"/> itself and everything below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The descendant at "a/b", active or not.</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (var step in path.AsSpan().Split('/'))
        {
            node = node?.Child(path.AsSpan(step));
        }

        return node;
    }

    /// <summary>This node and all below it, depth first, active or not.</summary>
    public IEnumerable<Node> Subtree() => children.SelectMany(child => child.Subtree()).Prepend(this);

    /// <summary>A copy of this subtree. It wakes at the top of the scene and then moves under <paramref name="parent"/>.</summary>
    public Node Copy(Node? parent = null)
    {
        var copy = CopyDormant();
        copy.SetParent(null);
        if (parent is not null && copy.Parent == Scene.Root)
        {
            copy.SetParent(parent);
        }

        return copy;
    }

    /// <summary>A copy of this subtree that is not yet in the scene.</summary>
    public Node CopyDormant() => SubtreeCopier.Copy(this);

    /// <summary>Destroys the subtree at the end of this frame.</summary>
    public void Destroy()
    {
        if (!IsDestroyed && !IsDoomed)
        {
            IsDoomed = true;
            Scene.Current.DestroyAtFrameEnd(this);
        }
    }

    /// <summary>Destroys the subtree at the first frame's end after <paramref name="seconds"/>.</summary>
    public void DestroyAfter(float seconds) => Scene.Current.Timers.Add(this, seconds, 0, Destroy);

    public void DestroyChildren()
    {
        foreach (var child in children)
        {
            child.Destroy();
        }
    }

    public void DestroyNow()
    {
        if (IsDestroyed || isBeingDestroyed)
        {
            return;
        }

        // The hooks run while the whole subtree is still in one piece, parents before children.
        Node[] subtree = [.. Subtree()];
        Array.ForEach(subtree, node => node.isBeingDestroyed = true);
        RefreshActivity();
        foreach (var node in subtree)
        {
            Array.ForEach(node.components, component => component.End());
        }

        Leave();
        Parent = null;
        Array.ForEach(subtree, node => node.IsDestroyed = true);
    }

    public override string ToString() => Path;

    internal static Node CreateSceneRoot() => new("Scene") { IsSceneRoot = true, IsActive = true };

    /// <summary>A node with this one's name, switch and placement, and neither children nor components.</summary>
    internal Node CopyBare(Node? parent)
    {
        var copy = new Node(Name) { IsActiveSelf = IsActiveSelf, Sorting = Sorting, Parent = parent, placement = placement };
        parent?.children.Add(copy);
        return copy;
    }

    void Leave()
    {
        if (Parent?.children.Remove(this) == true)
        {
            Parent.CountLayouts(-layoutsWithin);
        }
    }

    void CountLayouts(int change)
    {
        for (var node = this; node is not null && change != 0; node = node.Parent)
        {
            node.layoutsWithin += change;
        }
    }

    Node? Child(ReadOnlySpan<char> childName)
    {
        foreach (var child in children)
        {
            if (childName.SequenceEqual(child.Name))
            {
                return child;
            }
        }

        return null;
    }

    void RefreshActivity()
    {
        bool shouldBeActive = IsActiveSelf && !isBeingDestroyed && (IsSceneRoot || Parent is { IsActive: true });
        if (shouldBeActive == IsActive)
        {
            return;
        }

        // Every switch is thrown before any hook runs, so that a hook finds the whole subtree in its new state.
        List<Component> affected = [];
        SpreadActivity(shouldBeActive, affected);
        foreach (var component in affected)
        {
            component.FollowNode();
        }
    }

    void SpreadActivity(bool isActive, List<Component> affected)
    {
        IsActive = isActive;
        affected.AddRange(components);
        foreach (var child in children)
        {
            if (child.IsActiveSelf)
            {
                child.SpreadActivity(isActive, affected);
            }
        }
    }
}
