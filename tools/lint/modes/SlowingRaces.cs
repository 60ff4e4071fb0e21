namespace Dovoru.Tools;

/// <summary>The pop race's speeds are milliseconds for a row, so they must fall as the race goes on and stay above 0.</summary>
public sealed class SlowingRaces : TableRule
{
    public override IEnumerable<LintFault> Check(Tables tables) =>
        from row in tables.Of<TRaceBattle>().Rows
        let speeds = new[] { nameof(TRaceBattle.Speed1), nameof(TRaceBattle.Speed2), nameof(TRaceBattle.Speed3) }
            .Select(column => int.TryParse(row[column], out int speed) ? speed : 0).ToArray()
        where !(speeds[0] > speeds[1] && speeds[1] > speeds[2] && speeds[2] > 0)
        select row.Fault(nameof(TRaceBattle.Speed1), "the three speeds must fall and stay above 0");
}
