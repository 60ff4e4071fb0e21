/*
 * Check walks the pass's grades in table order and tests each one's place and score, its reward
 * and, for a box, its open picture.
 */
namespace Dovoru.Tools;

/// <summary>The pass's grades count up from 1 with rising scores, and each names a reward that exists.</summary>
public sealed class BrokenPassGrades : TableRule
{
    public override IEnumerable<LintFault> Check(Tables tables)
    {
        int previous = 0;
        foreach (var (index, row) in tables.Of<TBattlePass>().Rows.Index())
        {
            int score = row.Number(nameof(TBattlePass.Score));
            // With previous starting at 0, the first score must be at least 1, and equal scores
            // are a fault.
            if (row.Id != $"{index + 1}" || score <= previous)
            {
                yield return row.Fault(nameof(TBattlePass.Score), $"this must be grade {index + 1}, with a score above {previous}");
            }

            bool isBox = row.Number(nameof(TBattlePass.Type)) == PassConst.TYPE_BOX;
            if (!(isBox ? tables.Of<TDrop>() : tables.Of<TItem>()).Rows.Any(reward => reward.Id == row[nameof(TBattlePass.Rid)]))
            {
                yield return row.Fault(nameof(TBattlePass.Rid), isBox ? "names no row of Drop" : "names no item");
            }

            if (isBox && !File.Exists($"{tables.ContentFolder}/{Constant.TEXTURE_DYNAMIC}/icons/{row[nameof(TBattlePass.Icon)]}_open.svg"))
            {
                yield return row.Fault(nameof(TBattlePass.Icon), "has no open picture");
            }

            // A faulty row's score counts too, so scores of 10, 5 and 7 give one fault, at 5.
            previous = score;
        }
    }
}
