namespace Varnell.Ui;

/// <summary>A horizontal pager of three or more pages that wraps around endlessly, with a dot for each page.</summary>
public class RepeatView : Component, IPointerDown, IPointerClick, IBeginDrag, IDrag, IEndDrag
{
    const int FewestPages = 3;
    const float SnapSpeed = 800;
    const float SideShrink = 0.1f;

    public Node m_content = null!;
    public Node? m_footers;
    public Node[] m_pages = [];

    /// <summary>The dots, each with a <see cref="SkinComponent"/>.</summary>
    public Node[] m_pageFooters = [];

    /// <summary>The dots follow the page only when this is not empty.</summary>
    public Sprite?[] m_footerSprite = [];

    public Vector2 m_pageSize;

    /// <summary>The travel beyond which a press is a drag and no click.</summary>
    public float m_dragDis = 30;

    /// <summary>The travel from which a short swipe turns the page.</summary>
    public float m_autoNextLength = 120;

    public Action? OnDragHandle;
    public Action<int>? OnClickHandle;
    public Action? OnChangePageHandle;

    bool m_isDrag;
    int m_pageIdx;

    public int GetPageIdx() => m_pageIdx;

    public bool isNullPage() => m_pages.Length < FewestPages;

    public bool isNullFooter() => m_pageFooters.Length == 0 || m_pageFooters.Length != m_pages.Length;

    public Node[] SortPage() => [.. m_pages.OrderBy(page => page.AnchoredPosition.X)];

    public Node[] SortCenterPage() => [.. m_pages.OrderBy(page => Math.Abs(page.AnchoredPosition.X))];

    /// <summary>Shows a page at once; the index wraps.</summary>
    public void ScrollToPage(int pageIdx)
    {
        if (m_pages.Length > 0)
        {
            Tweens.Kill(m_content);
            m_pageIdx = Wrap(pageIdx);
            MovePages(-m_pages[m_pageIdx].AnchoredPosition.X);
            UpdateFooter();
        }
    }

    /// <summary>Slides on by that many pages, as a swipe would; for arrow buttons.</summary>
    public void Turn(int pages) => SlideTo(m_pages[Wrap(m_pageIdx + pages)]);

    public void OnPointerDown(PointerEvent pointer) => m_isDrag = false;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!m_isDrag)
        {
            OnClickHandle?.Invoke(0);
        }
    }

    public void OnBeginDrag(PointerEvent pointer) => Tweens.Kill(m_content);

    public void OnDrag(PointerEvent pointer)
    {
        if (!isNullPage())
        {
            m_isDrag |= Vector2.Distance(pointer.Position, pointer.PressPosition) > m_dragDis;
            MovePages(pointer.Delta.X);
            UpdateFooter();
            OnDragHandle?.Invoke();
        }
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!isNullPage())
        {
            UpdatePageToCenter(Vector2.Distance(pointer.Position, pointer.PressPosition), pointer.PressPosition.X - pointer.Position.X);
        }
    }

    protected override void OnFirstFrame()
    {
        MovePages(0);
        UpdateFooter();
    }

    int Wrap(int index) => (index % m_pages.Length + m_pages.Length) % m_pages.Length;

    void UpdatePageToCenter(float dis, float dir)
    {
        bool isShortSwipe = dis >= m_autoNextLength && dis < m_pageSize.X / 2;
        SlideTo(isShortSwipe ? m_pages[Wrap(m_pageIdx + Math.Sign(dir))] : SortCenterPage()[0]);
    }

    void SlideTo(Node page)
    {
        Tweens.Kill(m_content);
        float seconds = Math.Abs(page.AnchoredPosition.X) / SnapSpeed;
        Tweens.To(() => page.AnchoredPosition.X, x => MovePages(x - page.AnchoredPosition.X), 0, seconds, m_content)
            .SetEase(Ease.Linear)
            .OnComplete(UpdateFooter);
    }

    void MovePages(float distance)
    {
        UpdatePage(distance);
        UpdateScale();
    }

    /// <summary>Moves the pages round their ring, so that as many wait on the left as on the right.</summary>
    void UpdatePage(float distance)
    {
        float ring = m_pageSize.X * m_pages.Length;
        foreach (var page in m_pages)
        {
            page.At(MathF.IEEERemainder(page.AnchoredPosition.X + distance, ring), page.AnchoredPosition.Y);
        }
    }

    void UpdateScale()
    {
        foreach (var page in m_pages)
        {
            page.SetScale(1 - SideShrink * Math.Min(Math.Abs(page.AnchoredPosition.X) / (m_content.Width / 2), 1));
        }
    }

    void UpdateFooter()
    {
        if (isNullFooter() || m_footerSprite.Length == 0)
        {
            return;
        }

        int central = Array.IndexOf(m_pages, SortCenterPage()[0]);
        for (int i = 0; i < m_pageFooters.Length; i++)
        {
            m_pageFooters[i].Get<SkinComponent>()?.ChangeTouch(i == central);
        }

        if (central != m_pageIdx)
        {
            m_pageIdx = central;
            OnChangePageHandle?.Invoke();
        }
    }
}
