namespace Dovoru.Tools;

/// <summary>Every jump to the daily box gives a free one, so only the once-a-day pop-up may make it.</summary>
public sealed class EndlessDailyBoxes : TableRule
{
    public override IEnumerable<LintFault> Check(Tables tables) =>
        Jumps(tables.Of<TPath>(), nameof(TPath.JumpKey)).Concat(Jumps(tables.Of<TTask>(), nameof(TTask.SkipAim)));

    static IEnumerable<LintFault> Jumps(Table table, string column) =>
        table.Rows.Where(row => row.Number(column) == JumpSystem.DAILY_REWARDS)
            .Select(row => row.Fault(column, "would open the daily box without end"));
}
