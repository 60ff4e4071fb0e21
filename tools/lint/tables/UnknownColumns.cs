namespace Dovoru.Tools;

/// <summary>The game skips a member that names no column, so a misspelt one would silently leave its default.</summary>
public sealed class UnknownColumns : TableRule
{
    public override IEnumerable<LintFault> Check(Tables tables) =>
        from table in tables.All
        let known = NamesAllowedIn(table)
        from row in table.Rows
        from cell in row.Cells.EnumerateObject()
        where !known.Contains(cell.Name)
        select row.Fault(cell.Name, $"{table.Name} has no such column");

    static HashSet<string> NamesAllowedIn(Table table)
    {
        var names = table.Columns.Select(column => column.Name).ToHashSet();
        if (table.RowType == typeof(TLanguage))
        {
            names.Add(UntranslatedTexts.SameColumn);
        }

        return names;
    }
}
