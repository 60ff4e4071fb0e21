namespace Dovoru.Platform;

/// <summary>
/// Sizes its node or places its children. It does so again before a frame is drawn, but only when a size or the set of
/// shown children has changed, so a tween may move a child in between.
/// </summary>
public abstract class Layout : Component
{
    [NotCopied]
    int? arrangedFor;

    /// <summary>Whether the node takes the width of its content.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>Whether the node takes the height of its content.</summary>
    public bool FitsHeight { get; set; }

    /// <summary>The least size that fitting gives.</summary>
    public Vector2 MinimumSize { get; set; }

    public Padding Padding { get; set; }

    /// <summary>Arranges every layout at and below the node at once, inner ones first, whether active or not.</summary>
    public static void RebuildNow(Node node)
    {
        foreach (var child in node.ChildList)
        {
            RebuildNow(child);
        }

        foreach (var component in node.Components)
        {
            (component as Layout)?.Refresh(force: true);
        }
    }

    /// <summary>Arranges what has changed among the active nodes, inner layouts first.</summary>
    internal static void RefreshAll(Node node)
    {
        foreach (var child in node.ChildList)
        {
            if (child.IsActive && child.HasLayouts)
            {
                RefreshAll(child);
            }
        }

        foreach (var component in node.Components)
        {
            (component as Layout)?.Refresh(force: false);
        }
    }

    /// <summary>A digest of all that the arrangement depends on.</summary>
    protected virtual int Inputs()
    {
        var inputs = new HashCode();
        inputs.Add(Node.Size);
        foreach (var child in Node.ChildList)
        {
            if (TakesPart(child))
            {
                inputs.Add(child);
                inputs.Add(child.Size);
            }
        }

        return inputs.ToHashCode();
    }

    protected abstract void Arrange();

    protected List<Node> Members() => Node.ChildList.FindAll(TakesPart);

    protected void FitTo(Vector2 contentSize)
    {
        var size = Vector2.Max(contentSize + Padding.Total, MinimumSize);
        Node.Size = new Vector2(FitsWidth ? size.X : Node.Width, FitsHeight ? size.Y : Node.Height);
    }

    /// <summary>Puts a child's top left corner at a point of this node's space.</summary>
    protected static void Place(Node child, float left, float top) =>
        child.LocalPosition = new Vector2(left, top - child.Height) + child.Pivot * child.Size;

    static bool TakesPart(Node child) => child.IsActiveSelf && !child.IsDoomed && child.Get<IgnoreLayout>() is null;

    void Refresh(bool force)
    {
        if (IsEnabled && (force || arrangedFor != Inputs()))
        {
            Arrange();
            arrangedFor = Inputs();
        }
    }
}
