namespace Dovoru.Tools;

/// <summary>
/// A link-up map is a template of tiles, each named after its own cell of the board as "x_y", and can only be cleared when its tiles
/// come in pairs.
/// </summary>
public sealed class UnplayableLinkMaps : TableRule
{
    const int Columns = LInkConst.READYX - 2;
    const int Rows = LInkConst.READYY - 2;

    public override IEnumerable<LintFault> Check(Tables tables) =>
        from row in tables.Of<TLinkUpMap>().Rows
        let name = LInkConst.MAPASEETNAME + row[nameof(TLinkUpMap.Mapid)]
        let tiles = Templates.Find(name)?.Root.Children.Select(tile => tile.Name).ToList() ?? []
        let problem = tiles.Count == 0 || tiles.Count % 2 != 0 ? "is not a map with an even number of tiles"
            : tiles.FirstOrDefault(tile => !IsCell(tile)) is { } stray ? $"holds \"{stray}\", which is not a cell from 1_1 to 8_10"
            : tiles.Distinct().Count() != tiles.Count ? "holds a cell twice"
            : null
        where problem is not null
        select row.Fault(nameof(TLinkUpMap.Mapid), $"\"{name}\" {problem}");

    static bool IsCell(string name) => name.Split('_') is [var x, var y]
        && int.TryParse(x, out int column) && column is >= 1 and <= Columns
        && int.TryParse(y, out int row) && row is >= 1 and <= Rows;
}
