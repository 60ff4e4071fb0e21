/*
 * Check walks the levels in table order and compares each with its position and with the chapter
 * of the row after it. The branches exclude one another, so a level gives one fault at most.
 */
namespace Dovoru.Tools;

/// <summary>The levels run from 1 to the last without a gap, and each chapter's last level opens the next chapter.</summary>
public sealed class BrokenChapters : TableRule
{
    public override IEnumerable<LintFault> Check(Tables tables)
    {
        var levels = tables.Of<TLevel>().Rows;
        // A lookup gives an empty sequence for an unknown chapter, so such a level is reported
        // instead of throwing.
        var chapterEnds = tables.Of<TMap>().Rows.ToLookup(row => row[nameof(TMap.MapID)], row => row[nameof(TMap.EndLevel)]);
        if (levels.Count != Chapters.LastLevel)
        {
            yield return new LintFault("configs/Level.json", "", "", $"there are {levels.Count} levels, not {Chapters.LastLevel}");
        }

        foreach (var (index, level) in levels.Index())
        {
            string chapter = level[nameof(TLevel.MapID)];
            string? nextChapter = index + 1 < levels.Count ? levels[index + 1][nameof(TLevel.MapID)] : null;
            // Inside a chapter the Condition is "0"; where chapter 2 follows, it is IdBase + 2.
            // The very last level has no next chapter, so it expects "0" but must still be an
            // EndLevel.
            string opens = nextChapter != chapter && int.TryParse(nextChapter, out int next) ? $"{Chapters.IdBase + next}" : "0";
            if (level.Id != $"{index + 1}")
            {
                yield return level.Fault(nameof(TBase.ID), $"level {index + 1} belongs here");
            }
            else if (level[nameof(TLevel.Condition)] != opens)
            {
                yield return level.Fault(nameof(TLevel.Condition), $"should be \"{opens}\"");
            }
            else if (nextChapter != chapter && !chapterEnds[chapter].Contains(level.Id))
            {
                yield return level.Fault(nameof(TLevel.MapID), "this level ends its chapter, but is not the chapter's EndLevel");
            }
        }
    }
}
