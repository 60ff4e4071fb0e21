namespace Dovoru.Tools;

/// <summary>Every row has an id, and a value in each column that requires one.</summary>
public sealed class EmptyCells : TableRule
{
    public override IEnumerable<LintFault> Check(Tables tables)
    {
        var ids = tables.All.SelectMany(table => table.Rows, (_, row) => (Row: row, Column: nameof(TBase.ID)));
        var required = tables.Cells<ReferenceAttribute>().Where(cell => cell.Reference.Required).Select(cell => (cell.Row, cell.Column));
        return ids.Concat(required).Where(cell => cell.Row[cell.Column] == "").Select(cell => cell.Row.Fault(cell.Column, "is empty"));
    }
}
