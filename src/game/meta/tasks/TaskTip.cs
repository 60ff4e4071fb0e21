/*
 * Plays the daily task's progress after a level as a chain of steps. Init compares the snapshot in
 * TaskDataHelper with the present task and draws the state before the level; Refresh then lets the
 * number rise and ends in OnAniComplete. An unfinished task leads from there to Over after a
 * pause, while a finished one is claimed, its reward shown and the next task presented first. Over
 * raises the event that tells listeners the tip has ended.
 */
namespace Varnell.Meta;

/// <summary>Shows how far a level has brought the daily task and, if it is done, claims it and shows the next.</summary>
public sealed class TaskTip : BaseUI
{
    /// <summary>Progress rises in hundredths, so that the bar moves smoothly.</summary>
    const int Steps = Constant.MATH.HUNDRED;
    const float SecondsPerStep = 0.015f;
    const float ShortestRise = 0.75f;
    const float LongestRise = 1;
    const float PauseAfterRise = 0.5f;
    const float PauseOnNextTask = 1;

    public QZLanguageText m_cContent = null!;
    public Label m_txtProgress = null!;
    public Image m_imgProgress = null!;
    public Image m_imgAwardIcon = null!;
    public Label m_txtAwardNum = null!;
    public Node m_objAwardEffect = null!;

    TaskInfo? m_cSaveInfo;
    TaskInfo m_cCurInfo = null!;

    static TaskManager Tasks => TaskManager.instance;

    /// <summary>
    /// With the same task in both, the rise starts at the saved value: 2 becomes 200 steps. With no
    /// snapshot, or one of another task, it starts at 0.
    /// </summary>
    int StepsBeforeLevel => m_cSaveInfo?.data.ID == m_cCurInfo.data.ID ? m_cSaveInfo.data.value * Steps : 0;

    public static TaskTip Create() => Kit.View<TaskTip>(tip => Kit.Card(Tone.Wood, 620, 150,
        tip.m_cContent = Kit.Heading(width: 420).Font(30).At(-70, 28).Localised(),
        Kit.Bar(410, tip.m_imgProgress = Kit.Fill(), tip.m_txtProgress = Kit.Number()).At(-70, -22),
        tip.m_objAwardEffect = Kit.Rays(260).At(220, 4),
        Kit.Cell(tip.m_imgAwardIcon = Kit.Picture(), tip.m_txtAwardNum = Kit.Number(), 108).At(220, 4)).Named("TaskTip"));

    public bool IsValid() => UnlockManager.instance.IsUnlock(UnlockID.TASK);

    public void Show(bool show) => Node.SetActive(show);

    public void Init()
    {
        Show(IsValid());
        m_cSaveInfo = Tasks.TaskDataHelper.GetSaveInfo();
        // The copy keeps the finished progress and the rewards after the claim has replaced the
        // task, and lets the rewards below be scaled without touching the shared ones.
        m_cCurInfo = Tasks.ApplyGetNormalTaskInfo(0).Copy();
        if (UserLayeringManager.instance.PublishHelper.EnableBoxOutput)
        {
            // Decimal keeps the product exact before it is rounded up: 7 percent of 100 stays 7,
            // where a double would land just above and give 8. Half of 3 gives 2.
            decimal share = UserConst.GET(UserConst.TaskRewardRatio) / 100m;
            m_cCurInfo.reward.ForEach(item => item.num = (int)Math.Ceiling(item.num * share));
        }

        RefreshInfo();
        m_objAwardEffect.SetActive(m_cCurInfo.data.statu == TaskStatu.Click);
    }

    public void RefreshInfo()
    {
        m_cContent.SetUserText(m_cCurInfo.Describe());
        // The first reward alone is drawn, and a task without any would throw here.
        m_imgAwardIcon.Sprite = m_cCurInfo.reward[0].sprite;
        m_txtAwardNum.Text = $"x{m_cCurInfo.reward[0].num}";
        RefreshProgress(StepsBeforeLevel);
    }

    public void RefreshProgress(int intCount)
    {
        // At 250 steps of a goal of 5 the bar stands at 250/500, one half, while the whole
        // division below shows 2/5.
        m_imgProgress.FillAmount = Math.Clamp((float)intCount / (Steps * m_cCurInfo.goalValue), 0, 1);
        m_txtProgress.Text = $"{intCount / Steps}/{m_cCurInfo.goalValue}";
    }

    /// <summary>Lets the progress rise.</summary>
    public void Refresh()
    {
        int from = StepsBeforeLevel;
        int to = m_cCurInfo.data.value * Steps;
        if (from != to)
        {
            AudioManager.instance.PlayEffect("Voice_Progress", false);
        }

        // Steps come in whole hundreds, so a gain of one already asks for 1.5 seconds and is cut
        // to 1; no gain asks for 0 and is lifted to 0.75.
        float seconds = Math.Clamp((to - from) * SecondsPerStep, ShortestRise, LongestRise);
        UITool.DoNumberRise(m_txtProgress, from, to, seconds, RefreshProgress, OnAniComplete);
    }

    public void OnAniComplete()
    {
        if (m_cCurInfo.data.statu != TaskStatu.Click)
        {
            Tweens.After(PauseAfterRise, Over, this);
            return;
        }

        Tasks.ApplyClickNormalTask(0);
        // Must follow the claim, so that the snapshot holds the new task. Taken earlier, it would
        // keep the old progress, and the same task drawn again would start its next rise from
        // there.
        Tasks.TaskDataHelper.SaveInfo();
        ItemManager.instance.ShowReward(m_cCurInfo.reward, "task", (int)AdsManager.AdType.Task, OnCloseCallBack: ShowNextTask);
    }

    public void Over() => UIEventManager.instance.NotifyEvent(UIEventID.SHOW_FINISH_TIP_END, FinishTipType.TASK_TIP);

    void ShowNextTask()
    {
        m_cCurInfo = Tasks.ApplyGetNormalTaskInfo(0);
        RefreshInfo();
        RefreshProgress(0);
        Tweens.After(PauseOnNextTask, Over, this);
    }
}
