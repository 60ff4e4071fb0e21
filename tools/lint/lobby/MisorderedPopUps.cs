namespace Dovoru.Tools;

/// <summary>
/// The lobby's pop-ups each rank apart inside their group, and the groups apart from one another. The announcement, the unlocked
/// feature and the subscription's reward come first, each in a group of its own. The rose story, the spring day and the activity of
/// the day never hand the queue on, so they come last. Every pop-up that a feature offers has its row; no feature offers the streak's.
/// </summary>
public sealed class MisorderedPopUps : TableRule
{
    static string[] First => [PushActionID.Note, PushActionID.UnclockPvp, PushActionID.SubscriptionReward];

    static string[] Last => [PushActionID.RoseStory, PushActionID.SpringDay, PushActionID.Activity];

    public override IEnumerable<LintFault> Check(Tables tables)
    {
        var pushes = tables.Of<TPush>().Rows;
        var offered = typeof(PushActionID).GetFields().Select(field => (string)field.GetRawConstantValue()!).Except([PushActionID.Streak]);
        foreach (string missing in offered.Except(pushes.Select(row => row.Id)))
        {
            yield return new LintFault($"{Configs.Package}/{tables.Of<TPush>().Name}.json", missing, "", "a feature offers this pop-up");
        }

        var faults = Unranked(pushes, nameof(TPush.Weight)).Concat(Unranked(tables.Of<TPushType>().Rows, nameof(TPushType.Weight)));
        foreach (var fault in faults)
        {
            yield return fault;
        }

        var groups = pushes.ToLookup(row => row[nameof(TPush.TypeID)]);
        var (first, last) = (pushes.Where(row => First.Contains(row.Id)), pushes.Where(row => Last.Contains(row.Id)));
        var (middle, notLast) = (pushes.Except(first).ToList(), pushes.Except(last).ToList());
        foreach (var row in first)
        {
            if (groups[row[nameof(TPush.TypeID)]].Count() > 1)
            {
                yield return row.Fault(nameof(TPush.TypeID), "this pop-up has a group of its own");
            }
            else if (middle.Exists(other => Rank(other) >= Rank(row)))
            {
                yield return row.Fault(nameof(TPush.PushWeight), "this pop-up comes before all the others");
            }
        }

        foreach (var row in last.Where(row => notLast.Exists(other => Rank(other) <= Rank(row))))
        {
            yield return row.Fault(nameof(TPush.PushWeight), "this pop-up keeps the queue, so it comes after all the others");
        }
    }

    static int Rank(TableRow row) => row.Number(nameof(TPush.PushWeight));

    /// <summary>A weight of 0 would never show; two equal weights would leave their order to chance.</summary>
    static IEnumerable<LintFault> Unranked(IReadOnlyList<TableRow> rows, string column) => rows
        .Where(row => row.Number(column) <= 0 || rows.Count(other => other.Number(column) == row.Number(column)) > 1)
        .Select(row => row.Fault(column, "weights are positive and each a different one"));
}
