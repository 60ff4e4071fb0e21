namespace Dovoru.Tools;

/// <summary>
/// Every jump to the daily box gives a free one, so only the once-a-day pop-up may make it. Its two groups of presents must exist.
/// </summary>
public sealed class EndlessDailyBoxes : TableRule
{
    public override IEnumerable<LintFault> Check(Tables tables) =>
        Jumps(tables.Of<TPath>(), nameof(TPath.JumpKey)).Concat(Jumps(tables.Of<TTask>(), nameof(TTask.SkipAim)))
            .Concat(MissingGroups(tables.Of<TBox>()));

    static IEnumerable<LintFault> MissingGroups(Table boxes) =>
        DailyRewards.Groups.Where(group => boxes.Rows.All(row => row[nameof(TBox.BoxType)] != group))
            .Select(group => boxes.Rows.FirstOrDefault()?.Fault(nameof(TBox.BoxType), $"the daily box needs a group \"{group}\"")
                ?? new LintFault($"{Configs.Package}/{boxes.Name}", "", nameof(TBox.BoxType), $"the daily box needs a group \"{group}\""));

    static IEnumerable<LintFault> Jumps(Table table, string column) =>
        table.Rows.Where(row => row.Number(column) == JumpSystem.DAILY_REWARDS)
            .Select(row => row.Fault(column, "would open the daily box without end"));
}
