namespace Varnell.Ui;

/// <summary>The scroll view that carries the lobby's pages. It reports its drags, so that they can end on a page.</summary>
public sealed class LobbyScrollRect : ScrollView
{
    public Action? OnBeginDragCallbak;
    public Action? OnEndDragCallback;

    public override void OnBeginDrag(PointerEvent pointer)
    {
        base.OnBeginDrag(pointer);
        OnBeginDragCallbak?.Invoke();
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        OnEndDragCallback?.Invoke();
    }

    /// <summary>The wheel is for lists: here it would leave the view between two pages.</summary>
    public override void OnWheel(PointerEvent pointer)
    {
    }
}
