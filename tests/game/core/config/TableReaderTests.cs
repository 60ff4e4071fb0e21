/*
 * Checks that the table reader matches column names exactly and throws on malformed text.
 */
namespace Dovoru.Game.Tests;

public sealed class TableReaderTests
{
    [Fact]
    public void Only_exactly_named_columns_are_read()
    {
        // "Id" differs from "ID" in case, and the nested MinS belongs to Extra, so neither is
        // read. Absent columns stay at 0 or empty.
        var rows = TableReader.Parse<TBattleScore>("""[{"Id":"x","TID":"y","Extra":{"MinS":[9]},"ID":"1","MaxS":-5,"propnum":2},{}]""");

        Assert.Equal([("1", 0, -5, 2), ("", 0, 0, 0)], rows.Select(row => (row.ID, row.MinS, row.MaxS, row.propnum)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("[1]")]
    [InlineData("[{\"Value\":1}")]
    [InlineData("[{\"Value\":\"1\"}]")]
    public void A_malformed_table_is_refused(string text) => Assert.ThrowsAny<Exception>(() => TableReader.Parse<TConstant>(text));
}
