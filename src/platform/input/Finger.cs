/*
 * Turns the position, wheel and change that Input sets on a finger into hover, wheel, press, drag,
 * click and release events. Step runs once a frame in a fixed order: it finds what lies under the
 * pointer, then scrolls, presses or drags, releases, and last makes the touch for those who poll.
 * Press remembers the nodes that take part in the gesture, and Drag and Release send to these
 * wherever the pointer is by then. One PointerEvent serves the finger's whole life, so a handler
 * that keeps it sees later values.
 */
namespace Dovoru.Platform;

/// <summary>Follows one finger, or the mouse, and turns what it does into events for widgets and colliders.</summary>
sealed class Finger(int id)
{
    const float DragThreshold = 10;

    /// <summary>A resting mouse looks again this often, since the scene may have changed under it.</summary>
    const int RestingHitInterval = 6;

    readonly PointerEvent pointer = new(id);
    Node? hovered;
    Node? pressed;
    Node? clickable;
    Node? draggable;
    Node? hoveredCollider;
    Node? pressedCollider;
    /// <summary>
    /// Decided at the press: a gesture that began under a modal stays hidden from readers to its
    /// end.
    /// </summary>
    bool isSeenByReaders;

    public int Id => id;
    public bool IsDown { get; private set; }
    public Vector2 Position { get; set; }
    public float Wheel { get; set; }

    /// <summary>The press or release that the next step handles.</summary>
    public TouchPhase? Change { get; set; }

    /// <summary>
    /// Starts at the node itself and climbs. A handler that isn't running is passed over, so an
    /// ancestor may get the event instead.
    /// </summary>
    public static Node? Nearest<THandler>(Node? from) where THandler : class
    {
        for (var node = from; node is not null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                if (component is THandler && component.IsRunning)
                {
                    return node;
                }
            }
        }

        return null;
    }

    /// <summary>
    /// Each component has its own try, so one that throws doesn't keep the event from the rest. A
    /// null node gets nothing.
    /// </summary>
    public static void Send<THandler>(Node? node, PointerEvent pointer, Action<THandler, PointerEvent> deliver) where THandler : class
    {
        foreach (var component in node is null ? [] : node.Components)
        {
            try
            {
                if (component is THandler handler && component.IsRunning)
                {
                    deliver(handler, pointer);
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"{component.GetType().Name} on \"{node}\"");
            }
        }
    }

    /// <summary>Delivers this frame's events, and returns the touch that readers see.</summary>
    public Touch? Step()
    {
        var change = Change;
        // Input holds back this finger's next report until this is null.
        Change = null;
        // A new press has no move, or the jump from the last known position would count as one.
        pointer.Delta = change == TouchPhase.Began ? Vector2.Zero : Position - pointer.Position;
        pointer.Position = Position;
        bool hasMoved = pointer.Delta != Vector2.Zero;
        if (hasMoved || change is not null || Wheel != 0 || Clock.Frame % RestingHitInterval == 0)
        {
            LookUnder();
        }

        Scroll();
        if (change == TouchPhase.Began)
        {
            Press();
        }
        else if (IsDown && hasMoved)
        {
            Drag();
        }

        if (change is TouchPhase.Ended or TouchPhase.Canceled)
        {
            // Comes after Drag, so a move that arrives with the release is still delivered before
            // the drag ends.
            Release(isCanceled: change == TouchPhase.Canceled);
        }

        return TouchForReaders(change ?? (hasMoved ? TouchPhase.Moved : TouchPhase.Stationary));
    }

    Touch? TouchForReaders(TouchPhase phase)
    {
        if (!isSeenByReaders)
        {
            return null;
        }

        // A modal that opens during a gesture gives readers one Canceled touch, then none. A
        // lifted finger likewise still returns its last touch here.
        isSeenByReaders = IsDown && Input.Modal is null;
        return new Touch(id, Input.Modal is null ? phase : TouchPhase.Canceled, Position, pointer.PressHit);
    }

    void LookUnder()
    {
        var hit = GameHost.Current.Walker.HitTest(pointer.WorldPosition)?.Node;
        pointer.Hit = Input.Modal is { } modal && hit?.IsWithin(modal) != true ? null : hit;
        Hover(Nearest<IPointerEnter>(pointer.Hit) ?? Nearest<IPointerExit>(pointer.Hit),
            Input.Modal is null ? Physics.Pick(pointer.WorldPosition) : null);
    }

    void Hover(Node? widget, Node? collider)
    {
        if (widget != hovered)
        {
            Send<IPointerExit>(hovered, pointer, static (handler, pointer) => handler.OnPointerExit(pointer));
            hovered = widget;
            Send<IPointerEnter>(hovered, pointer, static (handler, pointer) => handler.OnPointerEnter(pointer));
        }

        if (collider != hoveredCollider)
        {
            Send<IColliderPointer>(hoveredCollider, pointer, static (handler, _) => handler.OnColliderLeave());
            hoveredCollider = collider;
            Send<IColliderPointer>(hoveredCollider, pointer, static (handler, _) => handler.OnColliderEnter());
        }
    }

    /// <summary>
    /// Takes the notches and clears them, so they count in one frame only.
    /// </summary>
    void Scroll()
    {
        (pointer.Wheel, Wheel) = (Wheel, 0);
        if (pointer.Wheel != 0)
        {
            Input.Forward<IWheel>(pointer.Hit, pointer, static (handler, pointer) => handler.OnWheel(pointer));
        }
    }

    void Press()
    {
        IsDown = true;
        isSeenByReaders = Input.Modal is null;
        (pointer.PressPosition, pointer.PressHit) = (Position, pointer.Hit);
        pressed = Nearest<IPointerDown>(pointer.Hit) ?? Nearest<IPointerUp>(pointer.Hit);
        clickable = Nearest<IPointerClick>(pointer.Hit);
        draggable = Nearest<IDrag>(pointer.Hit);
        pressedCollider = hoveredCollider;
        Send<IPointerDown>(pressed, pointer, static (handler, pointer) => handler.OnPointerDown(pointer));
        Send<IColliderPointer>(pressedCollider, pointer, static (handler, _) => handler.OnColliderPress());
    }

    void Drag()
    {
        // From (0, 0) to (6, 8) is exactly 10 and begins a drag; once begun, it goes on even back
        // at the start.
        if (draggable is not null && !pointer.IsDragging && Vector2.Distance(Position, pointer.PressPosition) >= DragThreshold)
        {
            pointer.IsDragging = true;
            Send<IBeginDrag>(draggable, pointer, static (handler, pointer) => handler.OnBeginDrag(pointer));
            // A button inside a dragged list loses its click and is let go at once; a node that
            // handles both keeps its click.
            clickable = clickable == draggable ? clickable : null;
            if (pressed != draggable)
            {
                LetGoOfPressed();
            }
        }

        if (pointer.IsDragging)
        {
            Send<IDrag>(draggable, pointer, static (handler, pointer) => handler.OnDrag(pointer));
        }
    }

    void Release(bool isCanceled)
    {
        IsDown = false;
        LetGoOfPressed();
        // A click needs the release to be over the same handler as the press.
        if (!isCanceled && clickable == Nearest<IPointerClick>(pointer.Hit))
        {
            Send<IPointerClick>(clickable, pointer, static (handler, pointer) => handler.OnPointerClick(pointer));
        }

        if (pointer.IsDragging)
        {
            Send<IEndDrag>(draggable, pointer, static (handler, pointer) => handler.OnEndDrag(pointer));
            pointer.IsDragging = false;
        }

        if (isCanceled)
        {
            // Sent before the collider's release, so a cancelled collider still under the pointer
            // hears the leave first.
            Hover(null, null);
        }

        Send<IColliderPointer>(pressedCollider, pointer, static (handler, _) => handler.OnColliderRelease());
        if (id != Input.MouseFinger)
        {
            // A lifted finger hovers over nothing, and Input then drops it; the mouse stays.
            Hover(null, null);
        }

        clickable = draggable = pressedCollider = null;
    }

    /// <summary>
    /// Clearing the node keeps Release from sending a second up after a drag has taken over.
    /// </summary>
    void LetGoOfPressed()
    {
        Send<IPointerUp>(pressed, pointer, static (handler, pointer) => handler.OnPointerUp(pointer));
        pressed = null;
    }
}
