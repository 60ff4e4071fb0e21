/*
 * Tests the search for a line that joins two tiles with at most two corners. One test compares
 * LinkGameHelper on random boards with FewestCorners, a plain flood that serves as the reference.
 * The other gives boards in which several lines, or none, are possible and fixes the corners that
 * the player sees.
 */
namespace Dovoru.Game.Tests;

public sealed class LinkPathTests
{
    /// <summary>
    /// The tiles fill x 1 to 8 and y 1 to 10. The ring around them is not in the dictionary and
    /// counts as empty, so lines may run through it. The cells go column by column, so the first 40
    /// are the left half.
    /// </summary>
    static readonly AVec2[] Field = [.. from x in Enumerable.Range(1, 8) from y in Enumerable.Range(1, 10) select new AVec2(x, y)];

    [Fact]
    public void The_finder_agrees_with_a_search_of_every_way()
    {
        // The fixed seed makes a failing board come up again.
        var random = new Random(11);
        for (int board = 0; board < 3000; board++)
        {
            double density = random.NextDouble();
            var occupancy = Field.ToDictionary(cell => cell, _ => random.NextDouble() < density ? 1 : 0);
            // Even boards take one end from each half. Odd boards start at the right one and pick
            // any other cell as the end, so the line also runs leftwards or within a half.
            var (a, b) = (Field[random.Next(40)], Field[random.Next(40, 80)]);
            (a, b) = board % 2 == 0 ? (a, b) : (b, Field.Where(cell => cell != b).ElementAt(random.Next(79)));
            occupancy[a] = occupancy[b] = 1;
            var finder = new LinkGameHelper(occupancy);

            bool isLinked = finder.ChekeLine(a, b);

            int? fewest = FewestCorners(occupancy, a, b);
            var path = finder.LinkeLinePath;
            Assert.Equal(fewest is not null, isLinked);
            // A path is given even when no link exists. It must still join both ends in single
            // steps without crossing itself, but only a real link must have the fewest corners and
            // run over empty cells.
            Assert.Equal((a, b), (path[0], path[^1]));
            Assert.All(
                path.Zip(path[1..]),
                step => Assert.Equal(1, Math.Abs(step.First.x - step.Second.x) + Math.Abs(step.First.y - step.Second.y)));
            Assert.Equal(path.Count, path.Distinct().Count());
            Assert.Equal(Turns(path), finder.CornerList);
            if (isLinked)
            {
                Assert.Equal(fewest, finder.CornerList.Count);
                Assert.All(path[1..^1], cell => Assert.Equal(0, occupancy.GetValueOrDefault(cell)));
            }
        }
    }

    /// <summary>
    /// In the first case the corners (4,3) and (1,6) are equally good, and (4,3) must win. The
    /// second runs around the outside. The third would need three corners, one too many, and the
    /// fourth has no way at all, yet both still report the corners of a line to draw.
    /// </summary>
    [Theory]
    [InlineData("1,3", "4,6", "2,3 3,3 4,3 4,4 4,5 1,4 1,5 1,6 2,6 3,6", true, "4,3")]
    [InlineData("1,2", "1,5", "", true, "0,2 0,5")]
    [InlineData("1,2", "2,1", "", false, "0,2 0,0 2,0")]
    [InlineData("2,2", "5,7", "", false, "2,7")]
    public void The_line_turns_where_the_player_expects(string from, string to, string free, bool isLinked, string corners)
    {
        var finder = new LinkGameHelper(Field.ToDictionary(cell => cell, cell => Cells(free).Contains(cell) ? 0 : 1));

        Assert.Equal(isLinked, finder.ChekeLine(Cells(from)[0], Cells(to)[0]));
        Assert.Equal(Cells(corners), finder.CornerList);
    }

    /// <summary>The cells at which a path changes direction, which are where its line is drawn with corners.</summary>
    static List<AVec2> Turns(List<AVec2> path) => [.. path.Index().Skip(1).SkipLast(1)
        .Where(step => path[step.Index - 1].x != path[step.Index + 1].x && path[step.Index - 1].y != path[step.Index + 1].y)
        .Select(step => step.Item)];

    /// <summary>
    /// Reads one digit before and one after the comma, so a y of 10 cannot be written. An empty
    /// text gives no cells.
    /// </summary>
    static List<AVec2> Cells(string text) =>
        [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(cell => new AVec2(cell[0] - '0', cell[2] - '0'))];

    /// <summary>Floods the board with straight runs, three times over.</summary>
    static int? FewestCorners(Dictionary<AVec2, int> occupancy, AVec2 a, AVec2 b)
    {
        HashSet<AVec2> reached = [a];
        for (int corners = 0; corners <= 2; corners++)
        {
            // The list is a copy, because the loop adds to the set it comes from. It also keeps
            // the rounds apart: each one turns only at cells reached with fewer corners.
            foreach (var (start, dx, dy) in
                reached.SelectMany(cell => new[] { (cell, 1, 0), (cell, -1, 0), (cell, 0, 1), (cell, 0, -1) }).ToList())
            {
                var cell = new AVec2(start.x + dx, start.y + dy);
                while (cell is { x: >= 0 and <= 9, y: >= 0 and <= 11 } && occupancy.GetValueOrDefault(cell) == 0)
                {
                    reached.Add(cell);
                    cell = new AVec2(cell.x + dx, cell.y + dy);
                }

                // The target is occupied, so a run that meets it stops exactly there and never
                // adds it to the set.
                if (cell == b)
                {
                    return corners;
                }
            }
        }

        return null;
    }
}
