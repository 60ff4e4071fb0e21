/*
 * Replays the roses won since the last visit as a rising bar and a growing plant, next to the
 * stages' rewards. OnAwake reads the needs and the saved roses from the model, draws that state
 * and calls DoNextStageValid, which fills the bar to the next reached stage, lets PlayRoseAni grow
 * the plant and is called again for the stage after. DoProgressAni keeps m_intNowRose equal to
 * what the bar shows, so a refresh in the middle doesn't disturb the replay. OnRemove saves the
 * total as seen.
 */
namespace Varnell.Events;

/// <summary>Shows the rose growing from what the player saw last time to the roses won since, beside the five stages' rewards.</summary>
public sealed class RoseStoryDialog : EventDialog
{
    /// <summary>
    /// Length of the bar and scale of its marker and marks, which must share it to line up.
    /// </summary>
    public const float BarHeight = 542;

    const float SecondsPerRose = 0.1f;
    const float LongestRise = 1;
    const float BlossomPause = 1.5f;
    const int FlowerAvatar = 42;

    public Animator m_dragonAni = null!;
    public RoseStoryStage[] m_listStages = [];
    public Node m_rtCurScale = null!;
    public Image m_imgProgress = null!;
    public Label m_txtOwnRose = null!;
    public Label m_txtLastTime = null!;
    public Node m_objFlowerEffect = null!;
    public Image m_objFlower = null!;

    RoseStoryModel? m_cModel;
    List<int> m_listStageRose = [];

    /// <summary>The roses that the bar shows now.</summary>
    int m_intNowRose;

    /// <summary>Each stage's share of the bar.</summary>
    static float[] m_listProgress => [0.21f, 0.14f, 0.22f, 0.20f, 0.23f];

    protected override bool HasEnded => IsOver(m_cModel);

    /// <summary>
    /// Each stage has a set share of the bar, however many roses it needs. With needs of 10 and 30,
    /// 20 roses give 0.21 + half of 0.14 = 0.28. The needs list must have an entry for each share,
    /// and GetPercent has to stay between 0 and 1, since passed stages get more than their span and
    /// later ones a negative number.
    /// </summary>
    public float GetTotalProgress(int roses) => m_listProgress.Select((share, index) =>
    {
        // For the first stage the index is -1, for which ElementAtOrDefault returns 0, so its span
        // starts at no roses.
        int before = m_listStageRose.ElementAtOrDefault(index - 1);
        return share * FMath.GetPercent(roses - before, m_listStageRose[index] - before);
    }).Sum();

    /// <summary>
    /// Counting works as a stage number because the needs add up from stage to stage and so don't
    /// fall. With needs of 10, 30 and 60, 30 roses give stage 2 and 9 give 0.
    /// </summary>
    public int GetRoseStage(int roses) => m_listStageRose.Count(needed => roses >= needed);

    public void RefreshUI()
    {
        m_txtOwnRose.Text = $"{m_cModel!.GetOwnRose()}";
        // Draws the roses shown so far and not the total, or a reward claimed during the replay
        // would make the bar jump ahead.
        DoProgressAni(m_intNowRose);
        foreach (var (index, view) in m_listStages.Index())
        {
            // Declared inside the loop so that each click handler keeps its own stage number.
            int stage = index + 1;
            // GetStageStatu does more than read: it stores a newly reached stage as waiting, which
            // ApplyGetReward requires before it pays out.
            view.RefreshUI(m_cModel, m_cModel.GetStageConfig(stage)!, m_cModel.GetStageStatu(stage));
            view.AddClickListenner(() => m_cModel.ApplyGetReward(stage));
        }
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        m_cModel = ActivityManager.instance.GetActivityModel(ActivityName.RoseStory) as RoseStoryModel;
        // Without a running rose story nothing is registered or drawn, and the other methods that
        // can run then must bear a null model, as OnRemove does.
        if (m_cModel is null)
        {
            return;
        }

        (m_listStageRose, m_intNowRose) = (m_cModel.GetStageRoses(), m_cModel.GetSaveRose());
        m_objFlowerEffect.SetActive(Player.mHeadIconID != FlowerAvatar);
        AddUIEvent(UIEventID.ROSE_STORY_CHANGE, _ => RefreshUI());
        ItemTips.BindClick(m_objFlower, RoseStoryModel.RoseItem);
        RefreshUI();
        // The plant first stands at the stage the player has already seen, and the replay starts
        // with the one after it.
        PlayRoseIdleAni(GetRoseStage(m_intNowRose));
        DoNextStageValid(GetRoseStage(m_intNowRose) + 1);
    }

    protected override void ShowTime() => m_txtLastTime.Text = ActivityManager.instance.GetActivityRemainTime(ActivityName.RoseStory);

    /// <summary>
    /// Saves the total even if the replay was cut short, so the next opening starts from there and
    /// doesn't show those stages again.
    /// </summary>
    protected override void OnRemove() => m_cModel?.SetSaveRose();

    void DoProgressAni(int roses)
    {
        m_intNowRose = roses;
        m_imgProgress.FillAmount = GetTotalProgress(roses);
        m_rtCurScale.AnchoredPosition = new Vector2(0, m_imgProgress.FillAmount * BarHeight);
    }

    void StartPlayProgressAni(int from, int to, Action? then = null)
    {
        if (from != to)
        {
            AudioManager.instance.PlayEffect("Voice_Progress");
        }

        // Five roses take 0.5 seconds, and ten or more take 1. With equal ends the time is 0 and
        // no sound plays, but the next step is still handed over.
        float seconds = Math.Clamp((to - from) * SecondsPerRose, 0, LongestRise);
        Tweens.Count(() => from, DoProgressAni, to, seconds, this).SetEase(Ease.Linear).OnComplete(then);
    }

    // It is also the animator's first motion, so that the plant keeps its size when the reward dialog has hidden this one.
    void PlayRoseIdleAni(int stage) => m_dragonAni.Play(m_dragonAni.Initial = RosePlant.GetRoseAniName(stage, idle: true));

    void DoNextStageValid(int next)
    {
        // With 5 roses seen, 35 in all and needs of 10, 30 and 60, the bar goes to 10, stage 1
        // grows, the bar goes to 30, stage 2 grows, and the bar ends at 35.
        if (next <= GetRoseStage(m_cModel!.GetTotalRose()))
        {
            StartPlayProgressAni(m_intNowRose, m_listStageRose[next - 1], () => PlayRoseAni(next));
            return;
        }

        PlayRoseIdleAni(next - 1);
        // After the last stage the bar has no further span to fill, so any extra roses start no
        // tween.
        if (next <= m_listStageRose.Count)
        {
            StartPlayProgressAni(m_intNowRose, m_cModel.GetTotalRose());
        }
    }

    // A tween and no routine, since claiming a reward meanwhile hides the dialog, which would end a routine.
    void PlayRoseAni(int stage)
    {
        AudioManager.instance.PlayEffect("Voice_RoseStory_GrowUp");
        m_dragonAni.Play(RosePlant.GetRoseAniName(stage, idle: false));
        // Stage 1 waits 1.46 + 1.5 = 2.96 seconds, so the growth can finish and be seen before the
        // bar moves on.
        Tweens.After(RosePlant.GrowthSeconds[stage - 1] + BlossomPause, () => DoNextStageValid(stage + 1), this);
    }

    /// <summary>
    /// The marks stand at the running sums of the same shares that GetTotalProgress uses, so the
    /// marker meets mark 2 at 0.35 of the height just when the second need is met.
    /// </summary>
    Node BuildBar() => Kit.Stack(40, BarHeight,
        Kit.Bar(BarHeight, m_imgProgress = Kit.Fill(Tone.Rose), height: 30).Turned(90),
        Kit.Layer("Marks", Enumerable.Range(1, m_listProgress.Length)
            .Select(stage =>
                Kit.Tag(Tone.Alert, Kit.Number($"{stage}"), 38, 38).At(Anchor.Bottom, 0, m_listProgress[..stage].Sum() * BarHeight).Node)),
        m_rtCurScale = Kit.Stack(0, 0, Kit.Picture("rose", 56).At(-36, 0)).At(Anchor.Bottom, 0, 0));

    [Template("RoseStory")]
    static Node Build() => Kit.Dialog<RoseStoryDialog>(EventTexts.RoseStory, dialog =>
    {
        // Index 0 is stage 1, as RefreshUI expects. The column below goes through the views in
        // reverse, so that the stages run the same way as the bar, which rises from the bottom.
        dialog.m_listStages = [.. m_listProgress.Select((_, index) => RoseStoryStage.Create().Named($"Stage{index + 1}"))];
        return Kit.Column(
            Kit.Stack(Kit.InnerWidth, 680,
                EventKit.Picture("rose_garden", Kit.InnerWidth, 680),
                dialog.m_dragonAni = RosePlant.Create().At(Anchor.Bottom, -172, 40),
                dialog.m_objFlowerEffect = Kit.Sparkles(190, 440).At(-172, 0),
                dialog.BuildBar().At(-38, -30),
                Kit.Column(8, dialog.m_listStages.Reverse().Select(stage => stage.Node)).At(128, -28),
                Kit.Counter(dialog.m_objFlower = Kit.Picture("rose"), dialog.m_txtOwnRose = Kit.Number(), width: 150)
                    .At(Anchor.TopLeft, 116, -46),
                Kit.Timer(dialog.m_txtLastTime = Kit.Number()).At(Anchor.TopRight, -140, -46)),
            Kit.Paragraph("TXT_NO_700028").Font(27));
    }, look: Look.Roses);

    /// <summary>
    /// The banner that RoseStoryModel shows by this name when a newly reached stage is announced.
    /// </summary>
    [Template(GameNotification.PREFAB.NOTI_ROSE_STORY_NEW_STAGE)]
    static Node BuildBanner() => Kit.Card(Tone.Rose, 640, 124,
        Kit.Picture("rose", 110).At(Anchor.Left, 76, 6),
        Kit.Text("Text", "TXT_NO_700046", 29, 470, 96).At(54, 4));
}
