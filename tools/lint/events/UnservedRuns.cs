/*
 * Follows each run's parameter to the table that its type calls for, and reports the run if the
 * rows there are absent, too few or ill-fitting. WhatIsLacking picks the test by type and words
 * the lack, and Check makes a fault of it.
 */
namespace Dovoru.Tools;

/// <summary>A run's parameter must lead to rows that its model can work with.</summary>
public sealed class UnservedRuns : TableRule
{
    const int RoseStages = 5;
    const int FewestTasks = 3;

    public override IEnumerable<LintFault> Check(Tables tables) =>
        from run in tables.Of<TActivity>().Rows
        let lack = WhatIsLacking(run, tables)
        where lack != null
        select run.Fault(nameof(TActivity.Param), $"the run needs {lack}");

    static string? WhatIsLacking(TableRow run, Tables tables)
    {
        string param = run[nameof(TActivity.Param)];
        // Each arm fits only when its test fails, so a run in order falls through to null, as does
        // a type without a test.
        return run.Number(nameof(TActivity.Type)) switch
        {
            ActivityParamType.TASK when !AreStagesOf(run, Named<TActivityTask>(nameof(TActivityTask.Type))) =>
                $"equal stages that cover it, each with {FewestTasks} tasks or more",
            ActivityParamType.BOX when Named<TBox>(nameof(TBox.BoxType)).Count == 0 => "rows of that box type",
            ActivityParamType.ExchangeShop when Named<TExchange>(nameof(TExchange.Type)).Count == 0 => "offers of that exchange shop",
            ActivityParamType.RoseStory when Named<TRoseActivity>(nameof(TRoseActivity.Type)).Count != RoseStages =>
                $"{RoseStages} rose stages",
            ActivityParamType.GiftNormal or ActivityParamType.GiftWeekly or ActivityParamType.GiftChose
                when !param.Split('|').All(tables.Of<TShop>().Ids.Contains) => "a shop row for each pack",
            _ => null,
        };

        List<TableRow> Named<TRow>(string column) where TRow : TBase => [.. tables.Of<TRow>().Rows.Where(row => row[column] == param)];
    }

    /// <summary>
    /// Each stage times the count must give the run's duration, which also makes the stages equal:
    /// 3 stages of 200 cover 600, but 100, 200 and 300 don't. The count is tested because
    /// TrueForAll holds for an empty list.
    /// </summary>
    static bool AreStagesOf(TableRow run, List<TableRow> stages) => stages.Count > 0 && stages.TrueForAll(stage =>
        stage.Number(nameof(TActivityTask.Duration)) * stages.Count == run.Number(nameof(TActivity.Duration))
        && stage[nameof(TActivityTask.TaskID)].Split('|').Length >= FewestTasks);
}
