namespace Dovoru.Tools;

/// <summary>A player would notice a map that comes back too soon.</summary>
public sealed class RepeatedMaps : TableRule
{
    public override IEnumerable<LintFault> Check(Tables tables) =>
        from uses in tables.Of<TLevel>().Rows.Index().GroupBy(use => use.Item[nameof(TLevel.Map)])
        from pair in uses.Zip(uses.Skip(1))
        where pair.Second.Index - pair.First.Index <= LevelPlan.RepeatDistance
        select pair.Second.Item.Fault(nameof(TLevel.Map), $"level {pair.First.Item.Id} has the same map");
}
