/*
 * Checks the dealing and tray rules as plain functions on lists of type numbers. Random samples
 * test what holds for every deal, and fixed examples test the colour choice, the reshuffle and the
 * place of a new tile. In a dealt list the end is the top of the board, which is why the slices
 * count from the end.
 */
using CsCheck;

namespace Dovoru.Game.Tests;

/// <summary>The rules of the deal and the tray, without a scene.</summary>
public sealed class DealTests
{
    [Fact]
    public void Every_deal_is_whole_triples_of_the_theme_with_a_triple_on_top() =>
        Gen.Select(Gen.Int[0, TileThemes.Ids.Count - 1], Gen.Int[6, 220], Gen.Int[-3, 40], Gen.Int)
            .Sample((themeIndex, tiles, types, seed) =>
        {
            var theme = TileThemes.Ids[themeIndex];
            var deal = Deal.Types(theme, tiles, types, new RandomSource(seed));

            // Tiles beyond the last whole triple are dropped: 220 asked for gives 219.
            Assert.Equal(tiles / 3 * 3, deal.Count);
            Assert.All(deal.CountBy(type => type), group => Assert.Equal(0, group.Value % 3));
            Assert.All(deal, type => Assert.InRange(type, 1, TileThemes.TypeCountOf(theme)));
            // The number of types is clamped to the theme and then to the triples available: -3
            // types gives 1, and 40 types over 10 tiles gives at most 3.
            Assert.Equal(Math.Min(Math.Clamp(types, 1, TileThemes.TypeCountOf(theme)), tiles / 3), deal.Distinct().Count());
            Assert.Contains(deal[^5..].CountBy(type => type), group => group.Value >= 3);
        });

    [Fact]
    public void A_short_deal_takes_one_type_from_each_colour()
    {
        var dealt = Deal.Types("10013", 99, 6, new RandomSource(1)).ToHashSet();

        Assert.All(TileThemes.GroupsOf("10013"), group => Assert.Single(group, dealt.Contains));
    }

    [Fact]
    public void A_reshuffle_keeps_the_types_and_lays_what_the_tray_waits_for_on_top()
    {
        var board = Types("BACBACDDDB");

        var shuffled = Deal.Reshuffle(board, Types("CA"), new RandomSource(1));

        Assert.Equal(board.Order(), shuffled.Order());
        Assert.Equal(Types("AC"), shuffled[^2..]);
    }

    /// <summary>
    /// In AAB the tile goes behind the pair, and in ABA behind the first A. In AAAB the triple is
    /// complete, so the tile goes to the end.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("BC", 2)]
    [InlineData("AAB", 2)]
    [InlineData("ABA", 1)]
    [InlineData("AAAB", 4)]
    [InlineData("AAAAB", 4)] // The fourth tile outlives the triple, and must not be parted from its equals.
    public void A_tile_joins_the_equals_that_are_not_a_triple_yet(string tray, int place) =>
        Assert.Equal(place, TrayRule.PlaceFor(Types(tray), 'A'));

    /// <summary>
    /// Types here are plain character codes, so 'A' is 65 and can be passed to PlaceFor as it is.
    /// </summary>
    static List<int> Types(string letters) => [.. letters.Select(letter => (int)letter)];
}
