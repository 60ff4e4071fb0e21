namespace Dovoru.Platform;

/// <summary>Turns the presses on a node into signals, for views that need more than a button's click.</summary>
public sealed class PointerTrigger : Component, IPointerDown, IPointerUp, IPointerClick, IPointerEnter, IPointerExit
{
    public Signal<PointerEvent> Down { get; } = new();
    public Signal<PointerEvent> Up { get; } = new();
    public Signal<PointerEvent> Clicked { get; } = new();
    public Signal<PointerEvent> Entered { get; } = new();
    public Signal<PointerEvent> Exited { get; } = new();

    public void OnPointerDown(PointerEvent pointer) => Down.Raise(pointer);

    public void OnPointerUp(PointerEvent pointer) => Up.Raise(pointer);

    public void OnPointerClick(PointerEvent pointer) => Clicked.Raise(pointer);

    public void OnPointerEnter(PointerEvent pointer) => Entered.Raise(pointer);

    public void OnPointerExit(PointerEvent pointer) => Exited.Raise(pointer);
}
