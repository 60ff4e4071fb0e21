/*
 * Tests how a level's board is read, drawn, shaded and dealt, on a game whose newest level is 30.
 * The parsing and sorting tests use hand-made input, while the others act on the running level
 * through Board and Level. Covers restates the covering rule independently, so that the board's
 * own grey flags can be compared with it after each tap.
 */
namespace Dovoru.Game.Tests;

public sealed class BoardTests() : LevelTest(level: 30)
{
    /// <summary>
    /// The four inputs fail in different ways: no JSON at all, a JSON null, a tile entry of two
    /// numbers, and a null layer. Each must give null instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("not a map")]
    [InlineData("null")]
    [InlineData("""{"p":[0,0,0],"l":[{"p":[0,0,0],"t":[[60,0]]}]}""")]
    [InlineData("""{"p":[0,0,0],"l":[null]}""")]
    public void A_malformed_map_counts_as_missing(string text) => Assert.Null(MapJon.Parse(text));

    [Theory]
    [InlineData(SortTileMap.TopDown, "2 1 0 3 4")]
    [InlineData(SortTileMap.BottomUpFromRight, "1 2 3 0 4")]
    [InlineData(SortTileMap.BottomUp, "1 3 2 0 4")]
    public void Tiles_are_drawn_by_layer_row_and_column(int alignment, string orders)
    {
        // Heights 1 and 1.00005 count as one row, while 0.99 is a row of its own. BottomUp shows
        // it: the tile at x 0 gets order 2 and the one at x 1 gets 3, although the first is
        // slightly higher. The tile at height 9 comes last throughout because it lies in the
        // second layer.
        Node[] tiles = [new Node().At(0, 0.99f), new Node().At(1, 1), new Node().At(0, 1.00005f), new Node().At(0, 0), new Node().At(0, 9)];
        var board = new Node().Holding(new Node().Holding(tiles[..4]), new Node().Holding(tiles[4]));

        board.Add(new SortTileMap { mAlignType = alignment }).Sort();

        Assert.Equal(orders, string.Join(' ', tiles.Select(tile => tile.Sorting?.Order)));
    }

    [Fact]
    public void Only_tiles_under_a_higher_layer_are_grey_and_every_place_shows_its_top_tile()
    {
        foreach (var next in Game.PlanWin().Take(30))
        {
            Game.WaitUntil(() => !Level.Tray.IsFull(), "room in the tray");
            Game.Tap(next);
            // Checked before the next frame, so a tile uncovered by the tap must be enabled at
            // once. Last() picks the top of a stack because TilesLeft runs from lower to upper
            // layers.
            Assert.All(Board.TilesLeft.GroupBy(tile => tile.Node.WorldPosition), stack => Assert.True(stack.Last().View.IsEnabled));

            Game.Step();
            Assert.All(Board.TilesLeft, tile => Assert.Equal(Board.TilesLeft.Any(other => Covers(other, tile)), tile.IsGrey));
        }
    }

    /// <summary>
    /// Failures lower the count, but with a floor: twenty of them still leave 7 of 10, and six
    /// leave 1 of 3. A base of 40 is cut to 23 even with no failures.
    /// </summary>
    [Theory]
    [InlineData(10, 1, 10)]
    [InlineData(10, 5, 8)]
    [InlineData(10, 20, 7)]
    [InlineData(3, 6, 1)]
    [InlineData(40, 0, 23)]
    public void Failures_ease_a_level_within_the_types_that_exist(int baseCount, int failures, int types)
    {
        Board.SetDifficultyOld(baseCount, failures);

        Assert.Equal(types, Board.mMaxTypeCount);
    }

    [Fact]
    public void An_events_tile_joins_the_butterflies_on_the_newest_level_only()
    {
        Level.OnClickSelectLevel(25);
        Assert.Equal([ESpecialTileID.Butterfly], SpecialTypes());

        // Saved progress must move to 50 first; otherwise 50 would not be the newest level and the
        // event's tile would stay away, as it does on 25.
        Game.Records.mGameData.SetLevel(50);
        Level.OnClickSelectLevel(50);
        Assert.Equal([ESpecialTileID.Christmas, ESpecialTileID.Butterfly], SpecialTypes());
    }

    [Fact]
    public void A_limited_event_is_announced_after_one_win_only()
    {
        Game.JumpTo(new DateTime(2027, 2, 3, 12, 0, 0));
        Level.OnClickSelectLevel(1);
        Game.Autoplay();
        Game.WaitFor<LimitActivityShowDialog>().Close();
        Game.WaitFor<FinishNew>();
        Game.Step();

        Level.OnClickSelectLevel(1);
        Game.Autoplay();
        // Waits for whichever dialog comes first, so that a repeated announcement would be caught
        // by the type check below.
        Game.WaitUntil(() => Game.TopDialog is not null, "a dialog");

        Assert.IsType<FinishNew>(Game.TopDialog);
    }

    /// <summary>
    /// Tiles overlap when both offsets are below 1.19: one shifted by (0.6, 0.6) covers, one
    /// shifted by (1.2, 0) does not.
    /// </summary>
    static bool Covers(TileCollider upper, TileCollider lower) =>
        upper.mSelfIdx > lower.mSelfIdx
            && Vector2.LessThanAll(Vector2.Abs(upper.Node.LocalPosition - lower.Node.LocalPosition), new Vector2(1.19f));

    IEnumerable<ESpecialTileID> SpecialTypes() =>
        Board.Tiles.Select(tile => tile.mType).Where(TileHelper.IsSpecialTile).Distinct().Order().Select(type => (ESpecialTileID)type);
}
