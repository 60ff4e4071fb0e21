/*
 * Checks that a newly added symbol cannot lack its drawing.
 */
namespace Dovoru.Game.Tests;

public sealed class KitTests : UiTest
{
    [Fact]
    public void Every_symbol_has_its_glyph() => Assert.All(Enum.GetValues<Symbol>(), symbol => Assert.NotNull(Art.Glyph(symbol)));
}
