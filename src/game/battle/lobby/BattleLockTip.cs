namespace Varnell.Battles;

/// <summary>A bubble in the lobby that tells a player who scrolls towards the locked battle page when it opens.</summary>
public sealed class BattleLockTip : BaseUI
{
    const string Appear = "A_Home_BubbleShow";
    const string Disappear = "A_Home_BubbleDisappear";
    const float ShowSeconds = 3;

    public Animator m_aniBubble = null!;
    public Label m_objLockTipText = null!;

    /// <summary>The bubble's tip is at its position, and most of the bubble to the left of that.</summary>
    public static BattleLockTip Create() => Kit.View<BattleLockTip>(tip =>
    {
        // Wide enough for one line in every language: a second line would rise over the lobby's buttons.
        var bubble = Kit.Bubble(tip.m_objLockTipText = Kit.Paragraph(width: 420).Font(27)).At(-150, 0);
        bubble.Find("Arrow")!.At(150, -4);
        tip.m_aniBubble = new Animator(
            new Motion(Appear).Scale("", (0, 0), (0.25f, 1, Ease.OutBack)),
            new Motion(Disappear).Scale("", (0, 1), (0.15f, 0)).Then("hidden"),
            new Motion("hidden").Show("Bubble", (0, 0)))
        { Initial = "hidden" };
        return Kit.Stack(0, 0, bubble).Named(nameof(BattleLockTip)).With(tip.m_aniBubble);
    });

    protected override void OnWake() => AddUIEvent(UIEventID.SHOW_BATTLE_LOCK_TIP, _ =>
    {
        StopRoutines();
        StartRoutine(Show());
    });

    IEnumerator<Wait> Show()
    {
        m_objLockTipText.Text = Language.Format(Texts.NeedsLevel, Configs.System[UnlockID.Battle].txtValue);
        m_aniBubble.Play(Appear);
        yield return Wait.Seconds(ShowSeconds);
        m_aniBubble.Play(Disappear);
    }
}
