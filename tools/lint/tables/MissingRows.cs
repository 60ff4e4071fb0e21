namespace Dovoru.Tools;

/// <summary>A cell that names a text, or a row of another table, names one that exists.</summary>
public sealed class MissingRows : TableRule
{
    public override IEnumerable<LintFault> Check(Tables tables) => tables.CheckNames<RefersToAttribute>((reference, id) =>
        tables[reference.RowType].Ids.Contains(id) ? null : $"{tables[reference.RowType].Name} has no row \"{id}\"");
}
