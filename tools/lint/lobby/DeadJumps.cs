namespace Dovoru.Tools;

/// <summary>
/// A row's jump leads somewhere sound. A task's way and a decoration's way each name a jump that has an action, and no row names
/// the battle match, which the jump would open without a chosen mode.
/// </summary>
public sealed class DeadJumps : TableRule
{
    public override IEnumerable<LintFault> Check(Tables tables)
    {
        var jumps = new JumpManager();
        jumps.InitEvent();
        var ways = Cells(tables.Of<TTask>(), nameof(TTask.SkipAim)).Concat(Cells(tables.Of<TPath>(), nameof(TPath.JumpKey)));
        foreach (var (row, column) in ways.Where(cell => cell.Row.Number(cell.Column) > 0))
        {
            if (!jumps.HasJump(row.Number(column)))
            {
                yield return row.Fault(column, "this jump has no action, so the button would do nothing");
            }
        }

        var all = ways.Concat(Cells(tables.Of<TActivity>(), nameof(TActivity.JumpID)));
        foreach (var (row, column) in all.Where(cell => cell.Row.Number(cell.Column) == JumpSystem.BATTLE_MATCH))
        {
            yield return row.Fault(column, "a jump opens the battle match without a chosen mode");
        }
    }

    static IEnumerable<(TableRow Row, string Column)> Cells(Table table, string column) => table.Rows.Select(row => (row, column));
}
