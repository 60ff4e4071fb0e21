/*
 * Checks the scrolling views, which reuse a few cells for many rows, and the pager. Cells are
 * renamed to the index they show whenever they are filled, and AssertFilled reads those names to
 * prove that the visible rows are unbroken and cover the view. Rows are 100 units high in a view
 * of 400, so four fit, and the expected positions follow from that.
 */
namespace Dovoru.Game.Tests;

public sealed class ListTests : UiTest
{
    const float ViewHeight = 400;

    [Theory]
    [InlineData(100)]
    [InlineData(22)]
    [InlineData(2)]
    public void A_scrolled_table_stays_filled_when_its_data_changes(int rows)
    {
        var table = Place(Kit.Table(300, ViewHeight, Kit.Stack(300, 100)));
        table.Init(100, (row, cell, _) => cell.Name = $"{row}");
        // Scrolls 22.4 rows down. The new data then reaches beyond that point, ends just before
        // it, or has too few rows to fill the view.
        table.scrollRect.Content.At(0, 2240);
        Step();

        table.SetData(rows);

        AssertFilled(table.scrollRect.Content.Children, rows);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(6)]
    [InlineData(8)]
    [InlineData(60)]
    public void A_list_has_no_gaps_wherever_it_is_scrolled_to_even_when_created_twice(int items)
    {
        var row = Kit.View<ListItemBase>(_ => Kit.Stack(300, 100));
        var list = Place(Kit.List(300, ViewHeight, row));
        list.onItemLoaded = item => item.Named($"{item.Index}");
        list.Create(items, row);
        list.Create(items, row);

        foreach (float position in new[] { 1, 0.93f, 0.5f, 0, 0.21f, 1 })
        {
            list._scrollRect.VerticalPosition = position;
            Step();
            AssertFilled(list._content.Children, items);
            // Sixty items still need no more than 8 cells, and the second Create must not leave
            // the cells of the first behind.
            Assert.Equal(Math.Min(items, 8), list._content.Children.Count);
        }
    }

    [Fact]
    public void The_grid_recycles_its_rows_and_springs_back_at_both_ends()
    {
        var grid = Place(Kit.View<QZVerticalTableView>(_ => Kit.Stack(300, ViewHeight).Hittable()));
        grid.mContentSize = new Vector2(300, 100);
        grid.mCellTemplate = new QZVerticalTableCell().OnNode();
        // The handle runs again when a cell is reused, so the row's name follows its new index.
        grid.OnInitCell = (_, cell, _) =>
            cell.Require<QZVerticalTableCell>().OnUpdateCellHandle = (row, _, _) => cell.Parent!.Name = $"{row}";
        // 43 items at 5 a row make 9 rows, the last with 3 items, so the last index is 8.
        grid.SetData(Enumerable.Range(0, 43).ToList(), 5);
        grid.Bind();

        // Nine rows are 900 high and can scroll 500, so a pull of 800 goes past the end. After the
        // spring the last row's centre lies half a row above the lower edge: -200 + 50 = -150.
        Drag(new Vector2(0, -190), new Vector2(0, 800), frames: 20);
        Run(0.3f);
        Assert.Equal(-150, grid.Node.Find("8")!.LocalPosition.Y, 0.1);

        // A drag that took no time at all has no speed to glide with.
        grid.OnBeginDrag(new PointerEvent(0));
        grid.OnEndDrag(new PointerEvent(0));
        Run(1.4f);
        Assert.Equal(-150, grid.Node.Find("8")!.LocalPosition.Y, 0.1);

        // The drag covers 200 of the 500 units back to the top. The glide has to bring the rest
        // and then stop with row 0 at 150.
        Drag(new Vector2(0, 190), new Vector2(0, -200), frames: 1);
        Run(1.4f);
        Assert.Equal(150, grid.Node.Find("0")!.LocalPosition.Y, 0.1);
        AssertFilled(grid.Node.Children, 9);
    }

    [Theory]
    [InlineData(0, -100, 0)]
    [InlineData(0, -150, 1)]
    [InlineData(0, 150, 2)]
    [InlineData(5, -300, 0)]
    public void The_pager_turns_on_a_swipe_and_wraps(int startPage, float swipe, int expected)
    {
        var pager = Place(Kit.Pager(500, 400, new Node(), new Node(), new Node()));
        pager.ScrollToPage(startPage);

        Drag(Vector2.Zero, new Vector2(swipe, 0), frames: 10);
        Run(1);

        Assert.Equal(expected, pager.GetPageIdx());
        Assert.Equal(0, pager.m_pages[expected].AnchoredPosition.X, 0.1);
        Assert.Equal(Art.Piece("page_on"), pager.m_pageFooters[expected].Require<Image>().Sprite);
    }

    /// <summary>The shown rows, named by their index, run on without a break and cover the view as far as the data reaches.</summary>
    static void AssertFilled(IEnumerable<Node> cells, int total)
    {
        // Needs at least one active cell, and names that are numbers. Sorting from top to bottom
        // makes a doubled or misplaced row show up as a break in the sequence.
        var shown = cells.Where(cell => cell.IsActive).OrderByDescending(cell => cell.WorldPosition.Y).ToList();
        int first = int.Parse(shown[0].Name);
        int last = first + shown.Count - 1;
        // The view is centred, so its edges are 200 units from the middle; 13 units of slack leave
        // 187.
        float edge = (ViewHeight / 2 - 13) / Camera.CanvasUnitsPerWorldUnit;
        Assert.Equal(Enumerable.Range(first, shown.Count), shown.Select(cell => int.Parse(cell.Name)));
        Assert.True(shown[0].WorldRect.Max.Y >= edge, "There is a gap at the top.");
        // Either the data ends here, even if that is above the lower edge, or more rows exist and
        // the cells must reach that edge.
        Assert.True(last == total - 1 || (last < total && shown[^1].WorldRect.Min.Y <= -edge), "The bottom has a gap or spare rows.");
    }
}
