/*
 * Puts each dated run under every thing that it shares, sorts by start, and compares neighbours
 * under the same thing. A run can appear under several keys and so give several faults.
 */
using System.Globalization;

namespace Dovoru.Tools;

/// <summary>Runs that share a name, a save slot or the board's special tile must take turns.</summary>
public sealed class OverlappingRuns : TableRule
{
    /// <summary>
    /// Sorting comes before grouping because groups keep that order, which lets Zip pair each run
    /// with the next. A run from 0 to 10 and one from 10 to 20 pass; if the second starts at 9, it
    /// is the one reported.
    /// </summary>
    public override IEnumerable<LintFault> Check(Tables tables) =>
        from row in tables.Of<TActivity>().Rows
        let start = DateTime.TryParse(row[nameof(TActivity.StartTime)], CultureInfo.InvariantCulture, out var time) ? time : (DateTime?)null
        where start is not null
        from shared in SharedBy(row)
        orderby start
        group (Row: row, Start: start, End: start?.AddSeconds(row.Number(nameof(TActivity.Duration)))) by shared into runs
        from pair in runs.Zip(runs.Skip(1))
        where pair.Second.Start < pair.First.End
        select pair.Second.Row.Fault(nameof(TActivity.StartTime),
            $"the run shares {runs.Key} with run {pair.First.Row.Id}, which has not ended");

    static IEnumerable<string> SharedBy(TableRow run)
    {
        string name = run[nameof(TActivity.Name)];
        yield return $"the name {name}";

        int type = run.Number(nameof(TActivity.Type));
        if (type is not (ActivityParamType.BOX or ActivityParamType.Fast))
        {
            yield return $"the save slot of type {type}";
        }

        if (name is ActivityName.AnimalFestival or ActivityName.Halloween or ActivityName.Christmas or ActivityName.RoseStory
            or ActivityName.SpringDay)
        {
            yield return "the board";
        }
    }
}
