/*
 * Pins down the rules of the 9 by 9 block board and the draws of random pieces without starting a
 * game. Filled builds a board from a condition on the cell, and Shares runs a draw function over
 * each number in its range instead of a random one, so the results are exact.
 */
namespace Dovoru.Game.Tests;

public sealed class BlockRuleTests
{
    [Fact]
    public void A_row_and_a_column_count_their_crossing_once()
    {
        var gap = new AVec2(5, 2);
        var grid = Filled(cell => (cell.x == gap.x || cell.y == gap.y) && cell != gap);

        Assert.Empty(grid.FullLines());
        // Treats the gap as filled, which completes a row and a column: 9 + 9 - 1 = 17 cells.
        Assert.Equal(17, grid.FullLines(gap).Count);
    }

    [Fact]
    public void A_shape_fits_only_on_empty_cells_inside_the_board()
    {
        var grid = Filled(cell => cell is not ({ x: 8, y: <= 1 } or { x: 7, y: 1 } or { x: 8, y: 8 }));

        // From (7,1) the shape covers (7,1), (8,1) and (8,0), which are all empty. From (8,1) or
        // (8,8) it would reach x = 9, off the board.
        Assert.Equal([new AVec2(7, 1)], grid.PlacesFor(new Dat_Shape(new TShape { Coordinate = "0,0|1,0|1,-1" })));
    }

    [Fact]
    public void The_bomb_goes_to_the_first_most_crowded_cell()
    {
        Assert.Null(Filled(_ => false).GetMostTileEmpty());
        // Diagonal neighbours count too, so (3,3) is the first cell touching (4,4). With (6,4)
        // added, (5,3) is the first to touch both tiles.
        Assert.Equal(new AVec2(3, 3), Filled(cell => cell is (4, 4)).GetMostTileEmpty());
        Assert.Equal(new AVec2(5, 3), Filled(cell => cell is (4, 4) or (6, 4)).GetMostTileEmpty());
    }

    [Fact]
    public void The_draws_keep_their_uneven_bounds()
    {
        var row = new TZuvoruzLevel { Block1 = 10, Block2 = 10, Block3 = 10, Block4 = 10, Block5 = 10, Blank = 90, Stone = 5, Bomb = 5 };
        var link = new LinkePlayCtrl.LinkBattle("1", 5, "1", normalTile: 10, inkTile: 4, explodeTile: 4, 0, 1000);

        // The shares differ from the weights at the edges: 51 draws over five weights of 10 give
        // 11, 9, 10, 10 and 11.
        Assert.Equal([11, 9, 10, 10, 11], Shares(51, draw => ShapeCtrl.CategoryOf(row, draw)));
        Assert.Equal([91, 4, 6], Shares(101, draw => ShapeCtrl.KindOf(row, draw)));
        Assert.Equal([11, 4, 3], Shares(18, draw => LinkMapFactory.SpecialFaceOf(link, draw) ?? ""));
    }

    /// <summary>
    /// Counts come in the order in which outcomes first appear as the draw rises. An outcome that
    /// is never drawn is missing, not zero.
    /// </summary>
    static IEnumerable<int> Shares(int draws, Func<int, object> outcome) =>
        Enumerable.Range(0, draws).CountBy(outcome).Select(share => share.Value);

    static BlockGrid<string> Filled(Func<AVec2, bool> holdsTile)
    {
        var grid = new BlockGrid<string>();
        mapCtrl.Cells.Where(holdsTile).ToList().ForEach(cell => grid[cell] = "tile");
        return grid;
    }
}
