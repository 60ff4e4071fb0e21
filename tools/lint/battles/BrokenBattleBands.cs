namespace Dovoru.Tools;

/// <summary>The grades of the tile battle have numbers for ids, and their bands run from 0 without a gap.</summary>
public sealed class BrokenBattleBands : TableRule
{
    public override IEnumerable<LintFault> Check(Tables tables)
    {
        long next = 0;
        foreach (var grade in tables.Of<TBattleScore>().Rows)
        {
            if (!int.TryParse(grade.Id, out _))
            {
                yield return grade.Fault(nameof(TBase.ID), "is not a number");
            }
            else if (grade.Number(nameof(TBattleScore.MinS)) != next)
            {
                yield return grade.Fault(nameof(TBattleScore.MinS), $"should be {next}");
            }

            next = grade.Number(nameof(TBattleScore.MaxS)) + 1L;
        }
    }
}
