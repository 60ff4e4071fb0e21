using System.Text.Json;

namespace Dovoru.Tools;

/// <summary>A text column takes a string and a number column a whole number; anything else would stop the game's start.</summary>
public sealed class WrongCellTypes : TableRule
{
    public override IEnumerable<LintFault> Check(Tables tables) =>
        from table in tables.All
        from column in table.Columns
        let isNumber = column.FieldType == typeof(int)
        from row in table.Rows
        where row.Cells.TryGetProperty(column.Name, out var cell) && !Fits(cell, isNumber)
        select row.Fault(column.Name, isNumber ? "must be a whole number" : "must be a text in quotes");

    static bool Fits(JsonElement cell, bool isNumber) =>
        isNumber ? cell.ValueKind == JsonValueKind.Number && cell.TryGetInt32(out _) : cell.ValueKind == JsonValueKind.String;
}
