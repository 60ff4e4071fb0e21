namespace Dovoru.Platform;

// An event goes to all running components of the nearest node, from the hit graphic upwards, that handles its kind.

public interface IPointerDown
{
    void OnPointerDown(PointerEvent pointer);
}

public interface IPointerUp
{
    void OnPointerUp(PointerEvent pointer);
}

public interface IPointerClick
{
    void OnPointerClick(PointerEvent pointer);
}

public interface IPointerEnter
{
    void OnPointerEnter(PointerEvent pointer);
}

public interface IPointerExit
{
    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Sent to the node that takes the drag, which is the nearest with an <see cref="IDrag"/>.</summary>
public interface IBeginDrag
{
    void OnBeginDrag(PointerEvent pointer);
}

public interface IDrag
{
    void OnDrag(PointerEvent pointer);
}

public interface IEndDrag
{
    void OnEndDrag(PointerEvent pointer);
}

public interface IWheel
{
    void OnWheel(PointerEvent pointer);
}

/// <summary>
/// For a component beside a <see cref="BoxCollider"/>: it hears the pointer on the topmost collider, whatever widgets lie above.
/// </summary>
public interface IColliderPointer
{
    void OnColliderPress();

    void OnColliderEnter();

    void OnColliderLeave();

    /// <summary>Sent to the collider that was pressed, wherever the pointer is by then.</summary>
    void OnColliderRelease();
}
