namespace Dovoru.Tools;

/// <summary>
/// A special tile's row stands under theme 0, or the pop and link-up boards would deal it as a plain face of its theme; and only
/// a special tile collects an item.
/// </summary>
public sealed class MisplacedSpecialTiles : TableRule
{
    const int NoTheme = 0;

    public override IEnumerable<LintFault> Check(Tables tables) =>
        from row in tables.Of<TTiles>().Rows
        let isSpecial = int.TryParse(row.Id, out int type) && TileHelper.IsSpecialTile(type)
        let fault = (isSpecial, row.Number(nameof(TTiles.Theme)) == NoTheme, row[nameof(TTiles.ItemID)] == "") switch
        {
            (true, false, _) => (nameof(TTiles.Theme), "a special tile belongs under theme 0"),
            (false, true, _) => (nameof(TTiles.Theme), "only special tiles, 9001 to 9998, belong under theme 0"),
            (false, _, false) => (nameof(TTiles.ItemID), "only a special tile collects an item"),
            _ => default((string Column, string Message)?),
        }
        where fault is not null
        select row.Fault(fault.Value.Column, fault.Value.Message);
}
