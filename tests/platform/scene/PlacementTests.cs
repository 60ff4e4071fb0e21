/*
 * Checks node geometry: offsets, reparenting, canvas scaling, box overlaps and line layouts.
 * Expected numbers follow from a y axis that points up. Geometry is read back at once after a
 * change, whereas layouts are arranged by Host.Step, so the layout tests step before they read.
 */
namespace Dovoru.Platform.Tests;

public sealed class PlacementTests : RunningHost
{
    [Fact]
    public void Offsets_size_and_position_are_one_state_that_follows_an_inactive_parent()
    {
        var child = new Node().Stretched(10, 20, 30, 40).Pivoted(Anchor.Center);
        var parent = new Node().Sized(200, 100).Pivoted(Anchor.BottomLeft).Inactive().Holding(child);
        // The margins run left, top, right, bottom: 200 - 10 - 30 = 160 wide and 100 - 20 - 40 =
        // 40 high. The centre lies at 10 + 80 = 90 and 40 + 20 = 60.
        Assert.Equal((new Vector2(160, 40), new Vector2(90, 60)), (child.Size, child.LocalPosition));

        parent.Size = new Vector2(300, 100);
        // A zero OffsetMax removes the right and top margins, so the child grows to 290 by 60 from
        // its unchanged lower left corner.
        child.OffsetMax = Vector2.Zero;
        Assert.Equal(new Rect(10, 40, 290, 60), child.WorldRect);
    }

    [Fact]
    public void Reparenting_keeps_the_world_or_the_local_placement_and_scale_zero_gives_no_NaN()
    {
        var parent = Live(new Node().At(4, 0).Scaled(2));
        var (stays, moves) = (Live(new Node().At(1, 1)), Live(new Node().At(1, 1)));
        stays.SetParent(parent, keepWorld: true);
        moves.SetParent(parent);
        // The local point (1, 1) under a parent at (4, 0) with scale 2 lands at (4 + 2, 0 + 2).
        Assert.Equal((Vector2.One, Vector2.One, new Vector2(6, 2)), (stays.WorldPosition, stays.WorldScale, moves.WorldPosition));

        // With scale zero no local position can reach the wanted world point, and dividing by the
        // scale would give no finite number; the result is zero instead.
        parent.SetScale(0);
        moves.WorldPosition = Vector2.One;
        Assert.Equal(Vector2.Zero, moves.LocalPosition);
    }

    /// <summary>
    /// The canvas is at least 768 by 1366, and the side with room to spare grows: 384 by 900 pixels
    /// at a factor of 2 give 1800 high. Width stops at 1024, and the middle of the window still
    /// maps to the middle of the canvas.
    /// </summary>
    [Theory]
    [InlineData(384, 683, 768, 1366)]
    [InlineData(384, 900, 768, 1800)]
    [InlineData(450, 683, 900, 1366)]
    [InlineData(2000, 683, 1024, 1366)]
    public void The_canvas_fits_the_window(int pixelWidth, int pixelHeight, float width, float height)
    {
        var canvas = Live(Canvas.Create("Canvas"));
        Host.Resize(pixelWidth, pixelHeight);
        Assert.Equal(new Vector2(width, height), canvas.Size);
        Assert.Equal(new Vector2(width, height) / 2, Camera.PixelToScreen(new Vector2(pixelWidth, pixelHeight) / 2));
    }

    [Fact]
    public void Overlap_sees_this_frames_moves_and_skips_touching_edges_and_inactive_boxes()
    {
        // Boxes 1.2 wide stand 1.2 apart, so their edges just touch. The parent's scale of 0.85
        // brings in rounding, which must not turn touching into overlap.
        var boxes = Enumerable.Range(0, 3).Select(i => new BoxCollider { Size = new(1.2f) }.OnNode().At(1.2f * i, 0).Sorted(-i)).ToArray();
        Live(new Node().Scaled(0.85f).Holding(boxes.Select(box => box.Node)));
        List<BoxCollider> found = [];
        boxes[1].FindOverlaps(found);
        Assert.Empty(found);

        boxes[0].At(0.6f, 0.6f);
        // This box would overlap the middle one from 1.2 to 1.8 if it were active.
        boxes[2].At(1.8f, 0).Inactive();
        boxes[1].FindOverlaps(found);
        Assert.Equal([boxes[0]], found);
        // In the parent's space the point is about (0.94, 0.24), inside both active boxes; the
        // higher sorting, 0 against -1, decides.
        Assert.Same(boxes[0], Physics.Pick(new Vector2(0.8f, 0.2f)));
    }

    [Fact]
    public void Nested_layouts_close_up_in_one_frame_when_a_child_hides()
    {
        Node[] cells = [new Node().Sized(100, 50), new Node().Sized(100, 70)];
        var inner = new LineLayout { IsColumn = true, Spacing = 10, FitsHeight = true }.OnNode().Holding(cells);
        var outer = new LineLayout { IsColumn = true, Padding = 5, FitsHeight = true }.OnNode().Holding(inner);
        Live(outer);
        Host.Step();
        // 50 + 10 + 70 plus padding of 5 twice makes 140. The first cell's centre lies at 70 - 5 -
        // 25 = 40. A hidden cell gives up its spacing as well, leaving 60.
        Assert.Equal((140, 40), (outer.Node.Height, cells[0].WorldPosition.Y));

        cells[1].SetActive(false);
        Host.Step();
        Assert.Equal((60, 0), (outer.Node.Height, cells[0].WorldPosition.Y));
    }
    [Fact]
    public void A_layout_arranges_after_its_node_moves_is_copied_or_gets_it_late()
    {
        Node[] cells = [new Node().Sized(100, 50), new Node().Sized(100, 70)];
        var column = new LineLayout { IsColumn = true, FitsHeight = true }.OnNode().Holding(cells);
        var (first, second) = (Live(new Node().Holding(new Node().Holding(column))), Live());
        Host.Step();
        Assert.Equal(120, column.Node.Height);

        var copied = first.Copy().Children[0].Children[0];
        column.Node.SetParent(second);
        cells[1].SetActive(false);
        // Hiding different cells in the original and the copy shows that each layout follows its
        // own children: 50 remains in one and 70 in the other.
        copied.Children[0].SetActive(false);
        Host.Step();
        Assert.Equal((50, 70), (column.Node.Height, copied.Height));

        var row = Live(new Node().Holding(new Node().Sized(30, 10), new Node().Sized(40, 10)));
        row.Add(new LineLayout { FitsWidth = true });
        Host.Step();
        Assert.Equal(70, row.Width);
    }
}
