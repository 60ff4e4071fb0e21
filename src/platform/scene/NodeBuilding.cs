namespace Dovoru.Platform;

/// <summary>
/// The words that templates are written in. Each works on a node or on any of its components and returns what it was given.
/// </summary>
public static class NodeBuilding
{
    extension<T>(T target) where T : ISceneObject
    {
        public T Named(string name) => target.Configure(node => node.Name = name);

        /// <summary>Sets the anchored position.</summary>
        public T At(float x, float y) => target.Configure(node => node.AnchoredPosition = new Vector2(x, y));

        /// <summary>Puts the node's pivot, by default its middle, at an offset from a point of its parent.</summary>
        public T At(Vector2 anchor, float x, float y) => target.Configure(node => node.AnchorMin = node.AnchorMax = anchor).At(x, y);

        /// <summary>Lays the node's own corner or edge against the same one of its parent, moved by an offset.</summary>
        public T Pinned(Vector2 anchor, float x = 0, float y = 0) => target.Pivoted(anchor).At(anchor, x, y);

        public T Pivoted(Vector2 pivot) => target.Configure(node => node.Pivot = pivot);

        public T Sized(float width, float height) => target.Configure(node => node.SizeDelta = new Vector2(width, height));

        public T Sized(float side) => target.Sized(side, side);

        public T Scaled(float scale) => target.Configure(node => node.SetScale(scale));

        public T Turned(float degrees) => target.Configure(node => node.Rotation = degrees);

        /// <summary>Fills the parent, less a margin on every side.</summary>
        public T Stretched(float margin = 0) => target.Stretched(margin, margin, margin, margin);

        public T Stretched(float left, float top, float right, float bottom) => target.Configure(node =>
        {
            (node.AnchorMin, node.AnchorMax) = (Vector2.Zero, Vector2.One);
            node.SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
        });

        /// <summary>A strip as wide as the parent, against its top, middle or bottom.</summary>
        public T Across(Vector2 anchor, float height, float y = 0) => target.Pivoted(anchor).Sized(0, height).At(0, y)
            .Configure(node => (node.AnchorMin, node.AnchorMax) = (new Vector2(0, anchor.Y), new Vector2(1, anchor.Y)));

        public T Sorted(int order, SortLayer layer = SortLayer.Default) =>
            target.Configure(node => node.Sorting = new Sorting(order, layer));

        public T Inactive() => target.Configure(node => node.SetActive(false));

        /// <summary>Appends children; a null is skipped.</summary>
        public T Holding(params IEnumerable<Node?> children)
        {
            foreach (var child in children)
            {
                child?.SetParent(target.Node);
            }

            return target;
        }

        /// <summary>Adds further components to the node.</summary>
        public T With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
            {
                target.Node.Add(component);
            }

            return target;
        }

        /// <summary>Runs any other set-up in the middle of a chain.</summary>
        public T Also(Action<T> setUp)
        {
            setUp(target);
            return target;
        }

        T Configure(Action<Node> change)
        {
            change(target.Node);
            return target;
        }
    }

    /// <summary>Puts a new component on a new, dormant node.</summary>
    public static T OnNode<T>(this T component, string? name = null) where T : Component => new Node(name ?? typeof(T).Name).Add(component);
}
