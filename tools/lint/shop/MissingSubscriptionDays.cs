namespace Dovoru.Tools;

/// <summary>The subscription has one row for each day of its week.</summary>
public sealed class MissingSubscriptionDays : TableRule
{
    public override IEnumerable<LintFault> Check(Tables tables)
    {
        var days = tables.Of<TSubscribe>().Rows;
        return days.Where((row, index) => row[nameof(TSubscribe.day)] != $"{index + 1}" || days.Count() != SubscriptionHelper.CYCLE_DAYS)
            .Take(1)
            .Select(row => row.Fault(nameof(TSubscribe.day), $"the rows must be the days 1 to {SubscriptionHelper.CYCLE_DAYS}"));
    }
}
