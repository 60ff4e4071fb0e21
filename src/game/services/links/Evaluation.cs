/*
 * Decides when a rating request is due and handles the player's answer. ShowByLevel and
 * ShowByBattleRewardScore compare a level or score with fixed triggers, and CheckLevelIn notes a
 * listed level in mShowRecord. These three do nothing more once OnLike has finished LikedMark.
 * Build wires the Yes button to OnLike and the No button to OnDislike, which leaves no mark.
 */
namespace Varnell.Services;

/// <summary>The rating prompt. It is switched off: its triggers keep their records, and <see cref="ShowDialog"/> opens nothing.</summary>
public sealed class Evaluation : QZDialog
{
    const string LikedMark = FinishEventID.FIRST_EVALUATION_LIKE;
    const string BattleScoreMark = FinishEventID.FIRST_EVALUTIAON_BATTLESCORE;
    const int PromptingBattleScore = 2000;

    public static Dictionary<int, bool> mShowRecord => field ??= [];

    static int[] levelCheckList => [51, 501, 1001];

    static int[] levelCheckInList => levelCheckList;

    static DAnalyticsEvent Marks => Game.mAnalyticsEvent;

    /// <summary>Whether the player is still to be asked.</summary>
    public static bool CheckFinish() => !Marks.IsFinish(LikedMark);

    public static IEnumerator<Wait> ShowByLevel(int level)
    {
        if (levelCheckList.Contains(level) && CheckFinish())
        {
            yield return Wait.Seconds(1);
            ShowDialog();
        }
    }

    public static void CheckLevelIn(int level)
    {
        if (levelCheckInList.Contains(level) && CheckFinish())
        {
            mShowRecord[level] = true;
        }
    }

    /// <summary>
    /// Looks one level ahead: 50 answers true because 51 is on the list.
    /// </summary>
    public static bool IsEvaluationLevel(int level) => levelCheckInList.Contains(level + 1);

    public static void ShowByBattleRewardScore(int score)
    {
        // The score must equal 2000 exactly, so 1999 and 2001 do nothing, and the mark is finished
        // only once.
        if (score == PromptingBattleScore && CheckFinish() && !Marks.IsFinish(BattleScoreMark))
        {
            Marks.Finish(BattleScoreMark);
        }
    }

    public static void ShowDialog()
    {
    }

    public void OnLike()
    {
        // Clicks during the dialog's animation are ignored.
        if (!IsAniPlaying)
        {
            // Marked before the store opens, so it holds whatever the player does there.
            Marks.Finish(LikedMark);
            this.CloseByClick();
            Links.Open(Links.StorePage);
        }
    }

    public void OnDislike() => this.CloseByClick();

    [Template("Evaluation")]
    static Node Build() => Kit.Dialog<Evaluation>("TXT_NO_920004", dialog => Kit.Column(
        Kit.Row(4, Enumerable.Range(0, 5).Select(_ => Kit.Picture("star", 88).Node)),
        Kit.Paragraph("TXT_NO_920005"),
        Kit.Row(Kit.Button(Tone.Quiet, Texts.No, dialog.OnDislike), Kit.Button(Tone.Go, Texts.Yes, dialog.OnLike))),
        hero: "heart");
}
