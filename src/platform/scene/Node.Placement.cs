namespace Dovoru.Platform;

// Anchors, pivot, offsets, local and world position are all views of the one stored placement.
public sealed partial class Node
{
    static readonly Vector2 Middle = new(0.5f);

    Placement placement = new() { AnchorMin = Middle, AnchorMax = Middle, Pivot = Middle, Scale = Vector2.One };
    bool hasMoved = true;
    Vector2 size;
    Matrix3x2 worldMatrix;

    /// <summary>The bottom left of the anchors' span, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get => placement.AnchorMin; set => Change(ref placement.AnchorMin, value); }

    public Vector2 AnchorMax { get => placement.AnchorMax; set => Change(ref placement.AnchorMax, value); }

    /// <summary>The point of its own rectangle, as a fraction, that the node is placed by and scales and turns around.</summary>
    public Vector2 Pivot { get => placement.Pivot; set => Change(ref placement.Pivot, value); }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition { get => placement.AnchoredPosition; set => Change(ref placement.AnchoredPosition, value); }

    /// <summary>What the size adds to the anchors' span.</summary>
    public Vector2 SizeDelta { get => placement.SizeDelta; set => Change(ref placement.SizeDelta, value); }

    /// <summary>A negative scale mirrors.</summary>
    public Vector2 Scale { get => placement.Scale; set => Change(ref placement.Scale, value); }

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get => placement.Rotation; set => Change(ref placement.Rotation, value); }

    public Vector2 Size
    {
        get
        {
            Settle();
            return size;
        }
        set => SizeDelta = value - ParentRect.Size * (AnchorMax - AnchorMin);
    }

    public float Width
    {
        get => Size.X;
        set => SizeDelta = SizeDelta with { X = value - ParentRect.Width * (AnchorMax.X - AnchorMin.X) };
    }

    public float Height
    {
        get => Size.Y;
        set => SizeDelta = SizeDelta with { Y = value - ParentRect.Height * (AnchorMax.Y - AnchorMin.Y) };
    }

    /// <summary>The node's rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Rect => new(-Pivot * Size, (Vector2.One - Pivot) * Size);

    public Rect WorldRect => Rect.Transform(WorldMatrix);

    /// <summary>From the anchors' bottom left to the rectangle's bottom left. Setting it leaves the other edges alone.</summary>
    public Vector2 OffsetMin { get => AnchoredPosition - SizeDelta * Pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>From the anchors' top right to the rectangle's top right. Setting it leaves the other edges alone.</summary>
    public Vector2 OffsetMax { get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot); set => SetOffsets(OffsetMin, value); }

    /// <summary>From the parent's pivot to this node's.</summary>
    public Vector2 LocalPosition { get => AnchorPoint + AnchoredPosition; set => AnchoredPosition = value - AnchorPoint; }

    public Vector2 WorldPosition { get => WorldMatrix.Translation; set => LocalPosition = Parent?.ToLocal(value) ?? value; }

    public Vector2 WorldScale => Scale * (Parent?.WorldScale ?? Vector2.One);

    public float WorldRotation
    {
        get => Rotation + (Parent?.WorldRotation ?? 0);
        set => Rotation = value - (Parent?.WorldRotation ?? 0);
    }

    /// <summary>From the node's own space to world units.</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            Settle();
            return worldMatrix;
        }
    }

    /// <summary>The collider set to tell when this node moves.</summary>
    internal Physics? CollidesIn { get; set; }

    Rect ParentRect => Parent?.Rect ?? default;

    Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentRect;
            return parent.Min + parent.Size * Unfused.Lerp(AnchorMin, AnchorMax, Pivot);
        }
    }

    public void SetScale(float scale) => Scale = new Vector2(scale);

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    /// <summary>A world point in the node's own space; the origin when the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Unfused.Transform(worldPoint, inverse) : Vector2.Zero;

    void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (!field.Equals(value))
        {
            field = value;
            MarkMoved();
        }
    }

    // A node settles only after its parent, so below a moved node everything is marked already.
    void MarkMoved()
    {
        if (hasMoved)
        {
            return;
        }

        hasMoved = true;
        CollidesIn?.MarkStale();
        foreach (var child in children)
        {
            child.MarkMoved();
        }
    }

    void Settle()
    {
        if (!hasMoved)
        {
            return;
        }

        size = ParentRect.Size * (AnchorMax - AnchorMin) + SizeDelta;
        var local = Matrix3x2.CreateScale(Scale);
        if (Rotation != 0)
        {
            local *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        }

        local.Translation = LocalPosition;
        worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        hasMoved = false;
    }

    WorldPlacement CaptureWorldPlacement() => new(WorldPosition, WorldScale, WorldRotation, Size);

    void RestoreWorldPlacement(WorldPlacement seen)
    {
        var parentScale = Parent!.WorldScale;
        if (parentScale.X != 0 && parentScale.Y != 0)
        {
            Scale = seen.Scale / parentScale;
        }

        Size = seen.Size;
        WorldRotation = seen.Rotation;
        WorldPosition = seen.Position;
    }

    readonly record struct WorldPlacement(Vector2 Position, Vector2 Scale, float Rotation, Vector2 Size);

    struct Placement
    {
        public Vector2 AnchorMin;
        public Vector2 AnchorMax;
        public Vector2 Pivot;
        public Vector2 AnchoredPosition;
        public Vector2 SizeDelta;
        public Vector2 Scale;
        public float Rotation;
    }
}
