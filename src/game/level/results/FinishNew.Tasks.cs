/*
 * Raises the bars of the player's current tasks, claims the finished ones and pays their rewards.
 * The dialog's start draws the rows at their earlier values through RefreshTaskUI. The "Task"
 * event of the opening, or a skip, then runs OnHandleTask, which moves the bars, gathers the
 * rewards in one dictionary and hands it to PayTasks at the end. A task's index is both its row in
 * uiTasks and the number by which the task manager knows it, so the two orders must agree.
 */
namespace Varnell.Levels;

// The player's current task, which this dialog pays.
public sealed partial class FinishNew
{
    const float TaskBarSeconds = 0.2f;

    public List<Node> uiTasks = [];

    /// <summary>
    /// Each read spreads the manager's list into a new one, so a loop over it is not disturbed when
    /// claiming or reporting a task changes the original.
    /// </summary>
    static List<TaskInfo> CurrentTasks => [.. TaskManager.instance.GetTaskClass(TaskClass.NORMAL).mNowTask];

    public void OnHandleTask()
    {
        var sequence = Tweens.Sequence(this);
        var earned = new Dictionary<string, int>();
        foreach (var (site, task) in CurrentTasks.Take(uiTasks.Count).Index())
        {
            // The bar starts from what it shows now, turned back into a task value: a fill of 0.4
            // with a goal of 10 starts at 4. All bars are inserted at 0, so they move together.
            float shown = uiTasks[site].Find("uiBar/uiProgress")!.Require<Image>().FillAmount * task.goalValue;
            sequence.Insert(0, Tweens.To(() => shown, value => ShowTaskProgress(site, task, value), task.data.value, TaskBarSeconds)
                .OnComplete(() => CheckTaskStatus(site, task, earned)));
        }

        sequence.OnComplete(() => PayTasks(earned));
    }

    /// <summary>Claims a finished task, and adds what it pays to <paramref name="taskRewards"/>.</summary>
    public void CheckTaskStatus(int site, TaskInfo info, Dictionary<string, int> taskRewards)
    {
        if (info.data.statu == TaskStatu.Click)
        {
            // Sums by item id, so two rewards of 20 and 30 of the same item are paid once as 50.
            info.reward.ForEach(item => taskRewards[item.id] = taskRewards.GetValueOrDefault(item.id) + item.num);
            TaskManager.instance.ApplyClickNormalTask(site);
        }
    }

    public void OnClickSkipTask() => AdsManager.GetInstance().Play(AdsManager.AdType.RefreshTask, () =>
    {
        // Reports the whole goal of each current task, then takes the usual path, so a skipped
        // task is claimed and paid by the same code as a played one.
        CurrentTasks.ForEach(task => TaskManager.instance.NotifyTaskFinishEvent(task.type, task.goalValue, task.target));
        OnHandleTask();
    });

    void PayTasks(Dictionary<string, int> earned)
    {
        foreach (var (id, count) in earned)
        {
            Wallet.Add(id, count, false, "Task");
            if (id == Constant.ITEM_ID_GOLD)
            {
                RunCollectGoldAni(count, uiTasks[0].Find("uiBar")!.WorldPosition);
            }
        }

        // With nothing earned the rows stay as the tween left them; a redraw would set the bars
        // back to preValue.
        if (earned.Count > 0)
        {
            RefreshTaskUI();
        }
    }

    void RefreshTaskUI()
    {
        int count = UnlockManager.instance.IsUnlock(UnlockID.TASK) ? CurrentTasks.Count : 0;
        foreach (var (site, row) in uiTasks.Index())
        {
            row.SetActive(site < count);
            if (site < count)
            {
                ShowTask(site, TaskManager.instance.ApplyGetNormalTaskInfo(site));
            }
        }
    }

    void ShowTask(int site, TaskInfo task)
    {
        UITool.SetLanguageText(uiTasks[site].Find("uiBar/uiTxtValue"), task.Describe(), bIsUser: true);
        ShowTaskProgress(site, task, task.data.preValue);
        if (task.reward.Find(item => item.id == Constant.ITEM_ID_GOLD) is { } gold)
        {
            EngineHelper.SetTextContent(uiTasks[site].Find("uiTxtRewardValue"), $"x{gold.num}");
        }

        // The row has one picture for a reward other than gold, so the first such reward is drawn,
        // while CheckTaskStatus pays the whole list.
        var extra = task.reward.Find(item => item.id != Constant.ITEM_ID_GOLD);
        var picture = uiTasks[site].Find("Extra")!.Require<Image>();
        picture.Node.SetActive(extra is not null);
        picture.Sprite = extra?.sprite;
    }

    void ShowTaskProgress(int site, TaskInfo task, float value)
    {
        uiTasks[site].Find("uiBar/uiProgress")!.Require<Image>().FillAmount = GetPercent(value, task.goalValue);
        // The count stops at the goal, so 12 of 10 reads "10 / 10", and the format rounds the
        // fractions that the tween passes through.
        EngineHelper.SetTextContent(uiTasks[site].Find("uiBar/uiTxtCount"), $"{Math.Min(value, task.goalValue):0} / {task.goalValue}");
    }
}
