/*
 * Builds scrolling, paged and text-entry controls. Scroll and SideScroll both go through Scroller,
 * which puts one content node in a clipped viewport, and Table and List build on them. The
 * component-based controls are made with View: its callback fills the component's fields and
 * returns a node, and only then is the component added to that node, so a field must be set inside
 * the callback to be there on attachment.
 */
namespace Varnell.Ui;

public static partial class Kit
{
    const float RowGap = 12;

    /// <summary>
    /// Scrolls a content, usually a <see cref="Column(IEnumerable{Node?})"/>, up and down. It may be stretched afterwards.
    /// </summary>
    public static ScrollView Scroll(float width, float height, Node content)
    {
        var scroll = Scroller(width, height, content.Pinned(Anchor.Top));
        scroll.VerticalBar = ScrollBar();
        return scroll.Holding(scroll.VerticalBar);
    }

    /// <summary>Scrolls a content, usually a <see cref="Row(IEnumerable{Node?})"/>, sideways.</summary>
    public static ScrollView SideScroll(float width, float height, Node content) =>
        Scroller(width, height, content.Pinned(Anchor.Left)).Also(scroll => (scroll.IsHorizontal, scroll.IsVertical) = (true, false));

    /// <summary>A recycling list of copies of <paramref name="row"/>.</summary>
    public static TableView Table(float width, float height, Node row) => View<TableView>(table =>
    {
        table.scrollRect = Scroll(width, height, Stack(width, height));
        table._itemBase = row.At(Anchor.Top, 0, 0).Inactive();
        // Read here once, so the row needs its final height before it is passed in.
        table._itemH = row.Height;
        table._offsetItemH = RowGap;
        table.padding = new Vector2(RowGap / 2);
        // The row becomes a child of the viewport, beside the scrolled content and not in it, and
        // stays inactive as the pattern for copies.
        return table.scrollRect.Named("Table").Holding(row);
    });

    /// <summary>
    /// A recycling list that stretches its rows across itself. It keeps <paramref name="row"/>, hidden, for <c>Create</c>.
    /// </summary>
    public static ListView List(float width, float height, ListItemBase row, bool isHorizontal = false) => View<ListView>(list =>
    {
        // The content starts at zero size, unlike Table's, which starts as large as the viewport.
        // Only the vertical form gets a scroll bar.
        list._scrollRect = isHorizontal ? SideScroll(width, height, Stack(0, 0)) : Scroll(width, height, Stack(0, 0));
        list._scrollOrientation = isHorizontal ? ListView.ScrollOrientation.HORIZONTAL : ListView.ScrollOrientation.VERTICAL;
        list._spacing = RowGap;
        return list._scrollRect.Named("List").Holding(row.Inactive());
    });

    /// <summary>Pages that wrap around, above their dots.</summary>
    public static RepeatView Pager(float width, float height, params Node[] pages) => View<RepeatView>(pager =>
    {
        pager.m_pageSize = new Vector2(width, height);
        // Pages stand side by side, one width apart: at width 600 they start at 0, 600 and 1200,
        // and the clip on the content hides those outside the first place.
        pager.m_pages = [.. pages.Select((page, index) => Stack(width, height, page).Named($"Page{index}").At(index * width, 0))];
        pager.m_footerSprite = [Art.Piece("page_off"), Art.Piece("page_on")];
        pager.m_pageFooters = [.. pages.Select(_ => PageDot())];
        pager.m_content = Stack(width, height, pager.m_pages).Named("Pages").With(new Clip(), new HitArea());
        pager.m_footers = Row(10, pager.m_pageFooters).Named("Dots");
        return Column(12, pager.m_content, pager.m_footers).Named("Pager");
    });

    /// <summary>A field for one line of text, with a hint that shows while it is empty.</summary>
    public static TextInput Input(string? hintId = null, float width = InnerWidth) => View<TextInput>(input =>
    {
        // Text and hint share the same insets, so they lie on top of each other; at width 560 both
        // get 512 by 70.
        input.Label = Text("Text", null, 34, 0, 0).Stretched(24, 8, 24, 6).Aligned(TextAlign.Left).Verbatim();
        input.Placeholder = Text("Hint", hintId, 30, 0, 0).Stretched(24, 8, 24, 6).Aligned(TextAlign.Left).Tinted(Palette.FadedInk);
        return Piece("input").Named("Input").Sized(width, 84).Hittable().Holding(input.Placeholder, input.Label);
    });

    static Node PageDot() => Piece("page_off").Named("Dot")
        .With(new SkinComponent { m_isSprite = true, m_sprites = [Art.Piece("page_off")], m_sprites2 = [Art.Piece("page_on")] });

    static ScrollView Scroller(float width, float height, Node content) =>
        new ScrollView { Content = content }.OnNode("Scroll").Sized(width, height).With(new Clip(), new HitArea())
            .Holding(content.Named("Content"));

    static ScrollBar ScrollBar() => View<ScrollBar>(bar =>
    {
        bar.Handle = Piece("scroll_thumb").Named("Handle").Tinted(Palette.FadedInk.WithAlpha(0.7f)).Stretched().Hittable();
        // Both anchors lie on the right edge, so the height of -24 below is relative to the
        // parent: a view 600 high gets a track of 576.
        var track = new Node("ScrollBar") { AnchorMin = Anchor.BottomRight, AnchorMax = Anchor.TopRight };
        return track.Sized(10, -24).At(-7, 0).Holding(bar.Handle);
    });
}
