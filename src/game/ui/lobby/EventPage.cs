namespace Varnell.Ui;

/// <summary>A lobby page of the daily tasks, the mini games and the running events. It is preloaded, but the lobby has no place for it.</summary>
public sealed partial class EventPage : BaseLobbyPage
{
    const int mTaskRefreshGold = 100;
    const int DailyRefreshes = 3;
    const string RefreshMotion = "refresh";
    const string RowsAreHidden = "start";
    const string NeedsLevel = "TXT_NO_50008";
    const float MiniGamesScroll = 784;
    const float ScrollTime = 0.3f;

    public Node ScrollContent = null!;
    public List<TaskItem> objTaskItems = [];
    public Label textAdsTime = null!;
    public Animator aniRefresh = null!;
    public QZAnimatorEvent AniEvent = null!;
    public Node objGold = null!;
    public Node objFree = null!;
    public Label textGoldCount = null!;
    public Node eventRoot = null!;
    public UnlockAniControl slotUnlockCtrl = null!;
    public UnlockAniControl fastUnlockCtrl = null!;
    public Label textFastCount = null!;
    public List<ActivityEntry> activityEntries = [];

    bool mRefreshAniPlay;

    static GM Game => GM.GetInstance();
    static JumpManager Jumps => JumpManager.instance;
    static bool IsRefreshFree => !DGameFinish.IsFinish(FinishEventID.FIRST_REFRESH_TASK);
    static bool CanPayRefresh => Game.mUserItem.Get(Constant.ITEM_ID_GOLD) >= mTaskRefreshGold;

    public bool GetVideoStatu() => Game.mUserTask.refreshTimes <= 0;

    public bool IsFastOver() => Game.mGameData.mFastCount <= 0;

    public override void OnPageActive(bool active)
    {
        base.OnPageActive(active);
        ScrollContent.AnchoredPosition = Vector2.Zero;
        RefreshUI();
    }

    public void RefreshUI()
    {
        RefreshTask();
        RefreshEvent();
    }

    public void RefreshTask()
    {
        objGold.SetActive(!IsRefreshFree);
        objFree.SetActive(IsRefreshFree);
        textAdsTime.Text = $"{Game.mUserTask.refreshTimes}/{DailyRefreshes}";
        OnRefreshGold(null);
        RefreshTaskItem();
    }

    /// <summary>There may be fewer tasks than rows.</summary>
    public void RefreshTaskItem()
    {
        int taskCount = TaskManager.instance.GetTaskClass(TaskClass.NORMAL).mNowTask.Count;
        foreach (var (site, row) in objTaskItems.Index())
        {
            row.Node.SetActive(site < taskCount);
            if (site < taskCount)
            {
                row.Refresh(TaskManager.instance.ApplyGetNormalTaskInfo(site));
            }
        }
    }

    public void RefreshEvent()
    {
        RefreshUnlock();
        textFastCount.Text = $"{Game.mGameData.mFastCount}/{GameData.DailyFastGames}";
        RefreshActivty();
    }

    public void RefreshUnlock()
    {
        DotEventManager.instance.NotifyEvent(DotEventID.REFRESH_TASK);
        slotUnlockCtrl.RefreshText(UnlockID.Slot);
        fastUnlockCtrl.RefreshText(UnlockID.Fast);
        bool opensSlot = slotUnlockCtrl.RefreshUnlock(UnlockID.Slot, PageActive);
        bool opensFast = fastUnlockCtrl.RefreshUnlock(UnlockID.Fast, PageActive);
        if (opensSlot || opensFast)
        {
            float furthest = Math.Max(0, ScrollContent.Height - ScrollContent.Parent!.Height);
            ScrollContent.TweenAnchoredMoveY(Math.Min(MiniGamesScroll, furthest), ScrollTime);
        }
    }

    public void RefreshActivty()
    {
        foreach (var entry in activityEntries)
        {
            ActivityManager.instance.SetActivityGameObject(entry.Activity, entry.Card);
            ActivityManager.instance.SetActivityTextDate(entry.Activity, entry.Date);
        }

        EngineHelper.RefreshLayout(eventRoot);
    }

    public void SetAniRefresh()
    {
        mRefreshAniPlay = false;
        RefreshTask();
    }

    public void OnClickRefresh()
    {
        if (mRefreshAniPlay)
        {
            return;
        }

        if (IsRefreshFree)
        {
            DGameFinish.Finish(FinishEventID.FIRST_REFRESH_TASK);
        }
        else if (CanPayRefresh)
        {
            Game.mUserItem.Sub(Constant.ITEM_ID_GOLD, mTaskRefreshGold, isRefresh: true, "task");
        }
        else
        {
            ToastManager.Show("TXT_NO_20012");
            return;
        }

        TaskManager.instance.ApplyRefreshNormalTask();
    }

    public void OnClickFastGame()
    {
        if (UnlockManager.instance.NeedBlockWithToast(UnlockID.Fast, NeedsLevel))
        {
            return;
        }

        if (IsFastOver())
        {
            ToastManager.Show("TXT_NO_50027");
        }
        else
        {
            Jumps.StartFastGame();
        }
    }

    public void OnClickSlotGame()
    {
        if (!UnlockManager.instance.NeedBlockWithToast(UnlockID.Slot, NeedsLevel))
        {
            Jumps.ShowSlotMachine();
        }
    }

    public void OnClickSlotSpecial()
    {
        Jumps.ShowDialog("SlotSpecial", DialogAniType.Move);
        QZTrack.QZTrackInEvent("happy_turn", "in");
    }

    public void OnClickFestival() => Jumps.ShowDialog("AnimalFestival", DialogAniType.Move);

    public void OnClickHalloween() => Jumps.ShowDialog("HalloweenFestival", DialogAniType.Move);

    public void OnClickChristmas() => Jumps.ShowDialog("ChristmasFestival", DialogAniType.Empty);

    protected override void OnStart()
    {
        AniEvent.RegdEvent(OnRefreshTaskItems);
        RefreshUI();
        TaskEventManager.instance.AddEvent(TaskEventID.REFRESH_TASK, OnRefreshTask);
        TaskEventManager.instance.AddEvent(TaskEventID.REFRESH_ALL, OnRefreshAll);
        ActivityEventManager.instance.AddEvent(ActivityEventID.CHANGE_STATU, OnRefreshEvent);
        AddUIEvent(UIEventID.REFRESH_ITEM, OnRefreshGold);
        AddUIEvent(UIEventID.REFRESH_MAP, OnRefreshEvent);
        AddUIEvent(UIEventID.PASS_LEVEL, OnRefreshEvent);
    }

    protected override void OnRemove()
    {
        TaskEventManager.instance.RemoveEvent(TaskEventID.REFRESH_TASK, OnRefreshTask);
        TaskEventManager.instance.RemoveEvent(TaskEventID.REFRESH_ALL, OnRefreshAll);
        ActivityEventManager.instance.RemoveEvent(ActivityEventID.CHANGE_STATU, OnRefreshEvent);
    }

    void OnRefreshEvent(object? param) => RefreshActivty();

    void OnRefreshGold(object? param) => textGoldCount.OnColor(CanPayRefresh ? Tone.Go : Tone.Alert);

    void OnRefreshTask(object? param)
    {
        if (PageActive)
        {
            RefreshTask();
        }
    }

    void OnRefreshAll(object? param)
    {
        mRefreshAniPlay = true;
        aniRefresh.SetTrigger(RefreshMotion);
    }

    void OnRefreshTaskItems(string param)
    {
        if (param == RowsAreHidden)
        {
            RefreshTaskItem();
        }
        else
        {
            SetAniRefresh();
        }
    }

    /// <summary>The card of a live event, which shows while the event runs.</summary>
    [CopiedWithOwner]
    public sealed record ActivityEntry(string Activity, Node Card, Node Date);
}
