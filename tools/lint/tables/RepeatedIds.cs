namespace Dovoru.Tools;

/// <summary>In the game a repeated id silently replaces the earlier row.</summary>
public sealed class RepeatedIds : TableRule
{
    public override IEnumerable<LintFault> Check(Tables tables) =>
        from table in tables.All
        from rows in table.Rows.GroupBy(row => row.Id)
        from repeat in rows.Skip(1)
        select repeat.Fault(nameof(TBase.ID), $"the id is already used in {rows.First().File}");
}
