/*
 * Checks that TileManager deals the wanted number of faces to the colours in turn, using a theme
 * of twelve faces made up for the test.
 */
namespace Dovoru.Game.Tests;

public sealed class TileFaceTests : HostedTest
{
    const int Theme = 777;

    /// <summary>The colours come first in the order 30, 10, 20, 40, and 10 has only two faces.</summary>
    static readonly int[] Colours = [30, 30, 10, 20, 40, 10, 30, 20, 40, 20, 40, 40];

    /// <summary>
    /// Five faces give each colour one and the first colour a second. Twelve make three turns each,
    /// but colour 10 has only two faces and its third turn yields none, so eleven are drawn.
    /// </summary>
    [Theory]
    [InlineData(5, "2 1 1 1")]
    [InlineData(3, "1 1 1 0")]
    [InlineData(12, "3 2 3 3")]
    public void The_faces_are_spread_over_the_colours_in_order(int faces, string perColour)
    {
        foreach (var (index, colour) in Colours.Index())
        {
            Configs.Tiles[$"{Theme}{index:00}"] = new TTiles { ID = $"{Theme}{index:00}", Theme = Theme, Color = colour };
        }

        Player.ThemeID = $"{Theme}";
        // Run after the rows and the theme are set, so that the draw knows them.
        TileManager.instance.InitConfig();

        TileManager.instance.GenerateTileIds(faces);

        var drawn = TileManager.instance.CurTileIds;
        Assert.Equal(drawn.Count, drawn.Distinct().Count());
        Assert.Equal(perColour, string.Join(' ', Colours.Distinct().Select(colour => drawn.Count(id => Configs.Tiles[id].Color == colour))));
    }
}
