namespace Dovoru.Platform;

/// <summary>An upright box that can be asked what overlaps it and be found under a point, while its node is active.</summary>
public sealed class BoxCollider : Component
{
    /// <summary>In the node's own units.</summary>
    public Vector2 Size { get; set { field = value; Node?.CollidesIn?.MarkStale(); } } = Vector2.One;

    public Vector2 Offset { get; set { field = value; Node?.CollidesIn?.MarkStale(); } }

    public Rect WorldBounds => Rect.Around(Offset, Size).Transform(Node.WorldMatrix);

    /// <summary>
    /// Refills <paramref name="results"/> with the other colliders that share an area with this one, and allocates nothing.
    /// </summary>
    public void FindOverlaps(List<BoxCollider> results) => GameHost.Current.Physics.FindOverlaps(this, results);

    protected override void OnActivated() => GameHost.Current.Physics.Add(this);

    protected override void OnDeactivated() => GameHost.Current.Physics.Remove(this);
}
