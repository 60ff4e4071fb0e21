/*
 * Decides once, at the start of a drag, who gets it, and keeps that choice in isPaging until the
 * drag ends or the node is deactivated. While paging, the inner view is disabled and the events
 * are passed to the LobbyScrollRect above.
 */
namespace Varnell.Ui;

/// <summary>Goes beside a scroll view on a lobby page: a drag along that view scrolls it, and one across it goes to the lobby.</summary>
public sealed class NestedScrollTool : Component, IBeginDrag, IDrag, IEndDrag
{
    bool m_bRectVerticle = true;
    bool m_bDragHorizontal = true;
    bool isPaging;

    /// <summary>
    /// Stays null when no lobby view lies above, and then no drag ever pages.
    /// </summary>
    LobbyScrollRect? mainScroll => field ??= Node.GetAbove<LobbyScrollRect>();
    ScrollView m_scrollRect => field ??= Node.Require<ScrollView>();

    public void CheckRectDirection() => m_bRectVerticle = !m_scrollRect.IsHorizontal;

    public void SetThisScrollEnabled(bool bEnabled) => m_scrollRect.IsEnabled = bEnabled;

    public void SetMainScrollEnabled(bool bEnabled) => mainScroll?.IsEnabled = bEnabled;

    public void OnBeginDrag(PointerEvent pointer)
    {
        var way = Vector2.Abs(pointer.Position - pointer.PressPosition);
        m_bDragHorizontal = way.X > way.Y;
        // A move of (30, 10) is horizontal: beside a vertical list it pages, beside a horizontal
        // one it does not. Equal parts count as vertical.
        isPaging = m_bDragHorizontal == m_bRectVerticle && mainScroll is { IsEnabled: true };
        if (isPaging)
        {
            SetThisScrollEnabled(false);
            mainScroll?.OnBeginDrag(pointer);
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (isPaging)
        {
            mainScroll?.OnDrag(pointer);
        }
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (isPaging)
        {
            StopPaging();
            mainScroll?.OnEndDrag(pointer);
        }
    }

    protected override void OnFirstFrame() => CheckRectDirection();

    /// <summary>
    /// A drag cut short here may get no end event, and the inner view would stay disabled.
    /// </summary>
    protected override void OnDeactivated()
    {
        if (isPaging)
        {
            StopPaging();
        }
    }

    void StopPaging()
    {
        isPaging = false;
        SetThisScrollEnabled(true);
    }
}
