/*
 * Moves a butterfly from the mark of the last shown streak to the mark of the present one, and
 * then reports that the tip has ended. Init places it by m_intSaveCount, ShowAni compares that
 * count with the model's, and SaveCount stores the present count for the next showing. Init
 * therefore has to come before ShowAni, and SaveCount only after Init has used the old value. The
 * end of a streak sets the saved count back to zero.
 */
namespace Varnell.Events;

/// <summary>A butterfly that hops one mark further for each win in a row. No screen carries it yet.</summary>
public sealed class WinningStreakTip : BaseUI
{
    public const string Butterfly = "textures_static/tiles_special/9009_butterfly";

    const string Pop = "A_StreakPop_Butterfly";
    const float JumpSeconds = 0.6f;
    const float ShowSeconds = 1.5f;

    /// <summary>The marks on which the butterfly lands.</summary>
    public Node[] m_listStages = [];

    public Node m_objButterFlyPrefab = null!;
    public Node m_tButterFlyRoot = null!;
    public Node m_tButterFlyStart = null!;

    WinningStreakModel? cModel;
    Node? m_objButterFly;

    /// <summary>The streak that the tip showed last.</summary>
    int m_intSaveCount;

    public static WinningStreakTip Create() => Kit.View<WinningStreakTip>(tip =>
    {
        // The marks lie at -68, 68 and 204, which with the start at -204 makes every hop 136 wide.
        tip.m_listStages = [.. Enumerable.Range(1, WinningStreakModel.MostCountedWins)
            .Select(wins => Kit.Cell(Kit.Picture("blossom"), Kit.Number($"{wins}"), 96).At(wins * 136 - 204, 0).Node)];
        var flutter = new Animator(new Motion(Pop).Scale("", (0, 1), (0.2f, 1.4f), (0.5f, 1)));
        return Kit.Shade(Kit.InnerWidth, 140,
            Kit.Layer("Marks", tip.m_listStages),
            tip.m_tButterFlyStart = Kit.Gap().At(-204, 0),
            tip.m_tButterFlyRoot = Kit.Layer("Flight",
                tip.m_objButterFlyPrefab = Kit.Stack(0, 0, Kit.Picture(Butterfly, 90).Named("Armature").With(flutter).At(0, 30))
                    .Inactive()));
    });

    public bool IsValid() => cModel is not null && UnlockManager.instance.IsUnlock(UnlockID.WINNING_STREAK);

    public void Init()
    {
        Node.SetActive(IsValid());
        if (IsValid())
        {
            // PlayStageAni destroys the butterfly after a hop, so a new copy is made here only
            // when none is left.
            m_objButterFly ??= m_objButterFlyPrefab.Copy(m_tButterFlyRoot);
            m_objButterFly.SetActive(true);
            m_objButterFly.WorldPosition = LandingPoint(m_intSaveCount);
        }
    }

    public void SaveCount() => m_intSaveCount = cModel?.GetLimitWinCount() ?? 0;

    public void ResetCount() => m_intSaveCount = 0;

    public void ShowAni()
    {
        // Capped at the last mark: with 3 saved and 4 wins, both sides are 3 and the butterfly
        // pops in place instead of jumping.
        int wins = Math.Min(cModel?.GetWinCount() ?? 0, m_listStages.Length);
        if (wins == m_intSaveCount)
        {
            m_objButterFly?.Find("Armature")?.Require<Animator>().Play(Pop);
            Tweens.After(ShowSeconds, ReportEnd, this);
        }
        else
        {
            // The end is reported through this jump's completion, by way of PlayStageAni.
            m_objButterFly?.TweenJump(LandingPoint(Math.Max(wins, 1)), height: 1, jumps: 1, JumpSeconds).OnComplete(PlayStageAni);
        }
    }

    public void PlayStageAni() => Tweens.After(ShowSeconds, () =>
    {
        m_objButterFly?.Destroy();
        m_objButterFly = null;
        ReportEnd();
    }, this);

    protected override void OnWake()
    {
        cModel = WinningStreakModel.Current;
        AddUIEvent(UIEventID.WINNING_STREAK_END, _ => ResetCount());
    }

    static void ReportEnd() => UIEventManager.instance.NotifyEvent(UIEventID.SHOW_FINISH_TIP_END, FinishTipType.WINNING_STREAK);

    /// <summary>
    /// Zero is the start position. Other counts are one-based, so one win lands on element 0, and
    /// counts past the last mark stay on it.
    /// </summary>
    Vector2 LandingPoint(int wins) => (wins == 0 ? m_tButterFlyStart : m_listStages[Math.Min(wins, m_listStages.Length) - 1]).WorldPosition;
}
