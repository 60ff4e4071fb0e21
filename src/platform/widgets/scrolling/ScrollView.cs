/*
 * Turns drags, wheel steps and bar changes into moves of the content's anchored position, and
 * works the scrolled position out from the live rectangles. Pointer handlers move the content at
 * once. Late in each step, a drag has its speed measured; otherwise that speed carries the content
 * on, fades, or gives way to the spring, and then bars and listeners hear of any change. Drag,
 * wheel and coasting share WayBack as their measure of overshoot. OnBeginDrag has to come before
 * OnDrag, because it stores the points that a drag is measured from.
 */
namespace Dovoru.Platform;

/// <summary>
/// Moves its content behind a viewport by drag and wheel. The viewport needs a <see cref="Clip"/> and a hittable graphic.
/// </summary>
public class ScrollView : Component, IBeginDrag, IDrag, IEndDrag, IWheel
{
    const float RestingSpeed = 1;
    const float RubberStiffness = 0.55f;
    const float WheelStep = 110;
    const float Tolerance = 0.01f;

    [NotCopied]
    Vector2 pointerAtDragStart;
    [NotCopied]
    Vector2 contentAtDragStart;
    [NotCopied]
    Vector2 previousPosition;
    /// <summary>
    /// Null until the first late step, which therefore notifies even if nothing has moved.
    /// </summary>
    [NotCopied]
    (Vector2 Position, Vector2 Range)? notifiedFor;

    public Node Content { get; set; } = null!;

    /// <summary>This component's own node unless set.</summary>
    public Node Viewport { get => field ?? Node; set; }

    public bool IsHorizontal { get; set; }
    public bool IsVertical { get; set; } = true;
    public ScrollEdges Edges { get; set; }
    public bool HasInertia { get; set; } = true;

    /// <summary>The share of its speed that a flung content still has after one second.</summary>
    public float Deceleration { get; set; } = 0.135f;

    /// <summary>About how many seconds springing back takes.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public ScrollBar? HorizontalBar { get; set; }
    public ScrollBar? VerticalBar { get; set; }

    /// <summary>Gives the normalised position in the frame of any move, also one made by code.</summary>
    public Signal<Vector2> Scrolled { get; } = new();

    [field: NotCopied]
    public Vector2 Velocity { get; set; }

    [field: NotCopied]
    public bool IsDragging { get; private set; }

    /// <summary>0 shows the left end and 1 the right.</summary>
    public float HorizontalPosition { get => Normalised(0); set => MoveTo(0, value); }

    /// <summary>1 shows the top and 0 the bottom.</summary>
    public float VerticalPosition { get => Normalised(1); set => MoveTo(1, value); }

    Vector2 Axes => new(IsHorizontal ? 1 : 0, IsVertical ? 1 : 0);

    /// <summary>How far the content can travel.</summary>
    Vector2 Range => ContentRect.Size - Viewport.Size;

    /// <summary>The content in the viewport's space. A smaller content counts as filling the viewport, around its pivot.</summary>
    Rect ContentRect
    {
        get
        {
            // An indirect child's position is in another node's space, so it goes through world
            // space.
            var pivot = Content.Parent == Viewport ? Content.LocalPosition : Viewport.ToLocal(Content.WorldPosition);
            var size = Vector2.Max(Content.Size * Vector2.Abs(Content.Scale), Viewport.Size);
            return new Rect(pivot - size * Content.Pivot, pivot + size * (Vector2.One - Content.Pivot));
        }
    }

    public void StopMovement() => Velocity = Vector2.Zero;

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        IsDragging = true;
        Velocity = Vector2.Zero;
        pointerAtDragStart = Viewport.ToLocal(pointer.WorldPosition);
        // Resetting previousPosition too keeps moves made before the drag out of its first
        // measured speed.
        contentAtDragStart = previousPosition = Content.AnchoredPosition;
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
        {
            return;
        }

        // Measured from the start of the drag, not from the last event, so the rubber resistance
        // applied below does not build up from event to event.
        var pulled = contentAtDragStart + Viewport.ToLocal(pointer.WorldPosition) - pointerAtDragStart;
        Content.AnchoredPosition = Unfused.Lerp(Content.AnchoredPosition, pulled, Axes);
        var wayBack = WayBack();
        var give = Edges == ScrollEdges.Elastic
            ? new Vector2(Rubber(wayBack.X, Viewport.Width), Rubber(wayBack.Y, Viewport.Height))
            : default;
        // Undoes the whole overshoot, then hands back the part that the rubber allows. Clamped
        // content has no give and stops at its end.
        Content.AnchoredPosition += wayBack - give;
    }

    /// <summary>
    /// Velocity stays as last tracked, and Coast turns it into the fling.
    /// </summary>
    public virtual void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public virtual void OnWheel(PointerEvent pointer)
    {
        Velocity = Vector2.Zero;
        // A view that scrolls vertically, even one that scrolls both ways, takes only the wheel's
        // vertical part, with its sign turned.
        Content.AnchoredPosition += pointer.Wheel * WheelStep * (IsVertical ? -Vector2.UnitY : Axes);
        Content.AnchoredPosition += WayBack();
    }

    protected override void OnWake()
    {
        HorizontalBar?.Changed.Add(value => HorizontalPosition = value);
        VerticalBar?.Changed.Add(value => VerticalPosition = value);
    }

    protected override void OnDeactivated()
    {
        // Otherwise the view would wake still dragging, and would track speed instead of coasting.
        IsDragging = false;
        Velocity = Vector2.Zero;
    }

    protected override void OnLateStep()
    {
        if (IsDragging)
        {
            TrackVelocity();
        }
        else
        {
            Coast();
        }

        // Must follow TrackVelocity, which needs the position of the step before.
        previousPosition = Content.AnchoredPosition;
        NotifyIfMoved();
    }

    /// <summary>
    /// Grows ever more slowly with the excess and stays below viewSize. In a view of 1000, an
    /// excess of 100 gives 1000 * (1 - 1 / 1.055), about 52.
    /// </summary>
    static float Rubber(float excess, float viewSize) =>
        viewSize <= 0 ? 0 : (1 - 1 / (MathF.Abs(excess) * RubberStiffness / viewSize + 1)) * viewSize * MathF.Sign(excess);

    float Normalised(int axis)
    {
        float range = Range[axis];
        // With a view from 0, content from -50 and a range of 200, this is 0.25. Content with no
        // room to travel reports its axis number: 0 for left, 1 for top.
        return range > Tolerance ? (Viewport.Rect.Min[axis] - ContentRect.Min[axis]) / range : axis;
    }

    void MoveTo(int axis, float normalised)
    {
        // The inverse of Normalised: in that same example, 0.5 gives 0 - 100 + 50, a move of -50.
        float distance = Viewport.Rect.Min[axis] - normalised * Range[axis] - ContentRect.Min[axis];
        if (MathF.Abs(distance) > Tolerance)
        {
            Content.AnchoredPosition += Vector2.Zero.WithElement(axis, distance);
            Velocity = Velocity.WithElement(axis, 0);
        }
    }

    /// <summary>The move that brings the content back within its ends.</summary>
    Vector2 WayBack()
    {
        if (Edges == ScrollEdges.None)
        {
            return Vector2.Zero;
        }

        var (content, view) = (ContentRect, Viewport.Rect);
        // For a view of 0 to 100 and content of 20 to 220, the first term gives -20 and the second
        // 0.
        return Axes * (Vector2.Min(view.Min - content.Min, Vector2.Zero) + Vector2.Max(view.Max - content.Max, Vector2.Zero));
    }

    void TrackVelocity()
    {
        const float Responsiveness = 10;
        var latest = (Content.AnchoredPosition - previousPosition) / Clock.UnscaledDeltaTime;
        // The blend evens out jerky pointer moves: a step of 0.02 seconds goes 0.2 of the way to
        // the latest speed.
        Velocity = HasInertia ? Unfused.Lerp(Velocity, latest, Clock.UnscaledDeltaTime * Responsiveness) : Vector2.Zero;
    }

    void Coast()
    {
        var (position, velocity, wayBack) = (Content.AnchoredPosition, Velocity, WayBack());
        for (int axis = 0; axis < 2; axis++)
        {
            float speed = velocity[axis];
            if (Edges == ScrollEdges.Elastic && MathF.Abs(wayBack[axis]) > Tolerance)
            {
                position[axis] =
                    Smoothing.Damp(position[axis], position[axis] + wayBack[axis], ref speed, Elasticity, Clock.UnscaledDeltaTime);
            }
            else
            {
                // The power makes the loss independent of the frame rate: at 0.135, a speed of
                // 1000 is 135 after a second.
                speed *= HasInertia ? MathF.Pow(Deceleration, Clock.UnscaledDeltaTime) : 0;
                // Decay alone would only creep towards zero.
                speed = MathF.Abs(speed) < RestingSpeed ? 0 : speed;
                position[axis] += speed * Clock.UnscaledDeltaTime;
            }

            velocity[axis] = speed;
        }

        (Content.AnchoredPosition, Velocity) = (position, velocity);
        if (Edges == ScrollEdges.Clamped)
        {
            // Measured again, because the content has moved since the first WayBack.
            Content.AnchoredPosition += WayBack();
        }
    }

    void NotifyIfMoved()
    {
        // Range is included so that a resize also updates the bars.
        var state = (Content.AnchoredPosition, Range);
        if (notifiedFor == state)
        {
            return;
        }

        // Stored before anyone is told, so a move made by a listener is noticed in the next step.
        notifiedFor = state;
        var share = Viewport.Size / Vector2.Max(ContentRect.Size, Vector2.One);
        HorizontalBar?.Follow(HorizontalPosition, share.X);
        VerticalBar?.Follow(VerticalPosition, share.Y);
        Scrolled.Raise(new Vector2(HorizontalPosition, VerticalPosition));
    }
}
