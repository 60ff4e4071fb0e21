/*
 * Keeps the task rows, the refresh button, the mini game locks and the event entries in step with
 * the game's managers. OnAwake sets the price, then OnStart registers the handlers and draws
 * everything; later redraws come from manager events and from OnPageActive. A task refresh is paid
 * for in OnClickRefresh, and the REFRESH_ALL event starts the flip. The flip's two events, handled
 * in OnRefreshTaskItems, first exchange the rows and then free the button again.
 */
namespace Varnell.Ui;

/// <summary>
/// A lobby page of the daily tasks, the mini games and the running events. It is preloaded, but the lobby has no place for it.
/// </summary>
public sealed partial class EventPage : BaseLobbyPage
{
    const int RefreshPrice = 100;
    const int DailyRefreshes = 3;
    const string RefreshMotion = "refresh";
    /// <summary>
    /// The event raised at the middle of the flip; the template and OnRefreshTaskItems must use the
    /// same name.
    /// </summary>
    const string RowsAreHidden = "start";
    const float MiniGamesScroll = 784;
    const float ScrollTime = 0.3f;

    public Node ScrollContent = null!;
    public List<TaskItem> objTaskItems = [];
    public Label textAdsTime = null!;
    public Animator aniRefresh = null!;
    public QZAnimatorEvent AniEvent = null!;
    public Node objVideo = null!;
    public Node objGold = null!;
    public Node objFree = null!;
    public Label textGoldCount = null!;

    // The first colour is for a price that the player can pay, the second for one out of reach.
    public Color[] outLineGoldColor = [];
    /// <summary>
    /// Both colour arrays need two entries, since OnRefreshGold picks index 0 or 1 from each.
    /// </summary>
    public Color[] textGoldColor = [];

    public Node eventRoot = null!;
    public UnlockAniControl slotUnlockCtrl = null!;
    public UnlockAniControl fastUnlockCtrl = null!;
    public Node actFestival = null!, timeFestival = null!;
    public Node actSlot = null!, timeSlot = null!;
    public Node actHalloween = null!, timeHalloween = null!;
    public Node actChristmas = null!, timeChristmas = null!;
    public Label textFastCount = null!;

    /// <summary>
    /// True from REFRESH_ALL until the flip's last event; OnClickRefresh ignores clicks meanwhile.
    /// Only SetAniRefresh clears it, so a motion started by OnRefreshAll has to reach its end.
    /// </summary>
    bool mRefreshAniPlay;
    /// <summary>
    /// The price that is both checked and charged. The number on the button is written once by the
    /// template from the same constant, so a change here alone would not show.
    /// </summary>
    int mTaskRefreshGold;

    static JumpManager Jumps => JumpManager.instance;
    /// <summary>
    /// The first refresh is free: this holds until OnClickRefresh marks the event as finished.
    /// </summary>
    static bool IsRefreshFree => !DGameFinish.IsFinish(FinishEventID.FIRST_REFRESH_TASK);
    bool CanPayRefresh => Wallet.CanPay(mTaskRefreshGold);

    /// <summary>
    /// Has to run before any redraw, because the price is 0 until then and its colour would be
    /// chosen for that.
    /// </summary>
    public void InitData() => mTaskRefreshGold = RefreshPrice;

    public void InitView()
    {
        AniEvent.RegdEvent(OnRefreshTaskItems);
        RefreshUI();
    }

    public void InitEvent()
    {
        TaskEventManager.instance.AddEvent(TaskEventID.REFRESH_TASK, OnRefreshTask);
        TaskEventManager.instance.AddEvent(TaskEventID.REFRESH_ALL, OnRefreshAll);
        ActivityEventManager.instance.AddEvent(ActivityEventID.CHANGE_STATU, OnRefreshEvent);
        AddUIEvent(UIEventID.REFRESH_ITEM, OnRefreshGold);
        AddUIEvent(UIEventID.REFRESH_MAP, OnRefreshEvent);
        AddUIEvent(UIEventID.PASS_LEVEL, OnRefreshEvent);
    }

    public bool GetVideoStatu() => Game.mUserTask.refreshTimes <= 0;

    public bool IsFastOver() => Player.mFastCount <= 0;

    /// <summary>
    /// Runs on leaving as well as on entering, so the page is back at its top either way. The base
    /// call comes first because RefreshUnlock reads PageActive.
    /// </summary>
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

    /// <summary>
    /// Shows either the free label or the gold price, never both, and then redraws the price colour
    /// and the rows.
    /// </summary>
    public void RefreshTask()
    {
        objVideo.SetActive(false);
        objGold.SetActive(!IsRefreshFree);
        objFree.SetActive(IsRefreshFree);
        textAdsTime.Text = $"{Game.mUserTask.refreshTimes}/{DailyRefreshes}";
        OnRefreshGold(null);
        RefreshTaskItem();
    }

    /// <summary>There may be fewer tasks than rows.</summary>
    public void RefreshTaskItem()
    {
        // With two tasks and three rows, rows 0 and 1 are filled and row 2 is hidden. Task info is
        // asked for only at sites below the count.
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
        textFastCount.Text = FastTileGame.PlaysLeftText;
        RefreshActivty();
    }

    /// <summary>
    /// Reached through RefreshUI, not through the level or map events, which redraw only the
    /// activity entries.
    /// </summary>
    public void RefreshUnlock()
    {
        DotEventManager.instance.NotifyEvent(DotEventID.REFRESH_TASK);
        slotUnlockCtrl.RefreshText(UnlockID.Slot);
        fastUnlockCtrl.RefreshText(UnlockID.Fast);
        // Both results are taken before they are combined; calling the methods inside the || would
        // skip the second lock whenever the first one opens.
        bool opensSlot = slotUnlockCtrl.RefreshUnlock(UnlockID.Slot, PageActive);
        bool opensFast = fastUnlockCtrl.RefreshUnlock(UnlockID.Fast, PageActive);
        if (opensSlot || opensFast)
        {
            // Keeps the slide within the content: 1500 high in a parent of 1000 gives 500, so the
            // page stops there and not at 784. Content shorter than its parent gives 0.
            float furthest = Math.Max(0, ScrollContent.Height - ScrollContent.Parent!.Height);
            ScrollContent.TweenAnchoredMoveY(Math.Min(MiniGamesScroll, furthest), ScrollTime);
        }
    }

    public void RefreshActivty()
    {
        RefreshEntry(ActivityName.AnimalFestival, actFestival, timeFestival);
        RefreshEntry(ActivityName.Slot, actSlot, timeSlot);
        RefreshEntry(ActivityName.Halloween, actHalloween, timeHalloween);
        RefreshEntry(ActivityName.Christmas, actChristmas, timeChristmas);
        // Comes last, so that the column is laid out for the state in which all four entries were
        // left.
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

        // The free refresh is tried before the gold, so a player with enough gold still pays
        // nothing the first time. If neither is possible, the method returns before the tasks are
        // touched.
        if (IsRefreshFree)
        {
            DGameFinish.Finish(FinishEventID.FIRST_REFRESH_TASK);
        }
        else if (CanPayRefresh)
        {
            Wallet.Pay(mTaskRefreshGold, "task");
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
        // The lock is checked before the plays left, so a player below the level is stopped here
        // whatever the count says.
        if (UnlockManager.instance.NeedBlockWithToast(UnlockID.Fast, Texts.NeedsLevel))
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
        if (!UnlockManager.instance.NeedBlockWithToast(UnlockID.Slot, Texts.NeedsLevel))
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

    protected override void OnAwake() => InitData();

    protected override void OnStart()
    {
        InitView();
        InitEvent();
    }

    /// <summary>
    /// The managers are reached through static instances and would go on calling a removed page, so
    /// the same handlers that InitEvent added are taken out.
    /// </summary>
    protected override void OnRemove()
    {
        TaskEventManager.instance.RemoveEvent(TaskEventID.REFRESH_TASK, OnRefreshTask);
        TaskEventManager.instance.RemoveEvent(TaskEventID.REFRESH_ALL, OnRefreshAll);
        ActivityEventManager.instance.RemoveEvent(ActivityEventID.CHANGE_STATU, OnRefreshEvent);
    }

    static void RefreshEntry(string activity, Node entry, Node date)
    {
        ActivityManager.instance.SetActivityGameObject(activity, entry);
        ActivityManager.instance.SetActivityTextDate(activity, date);
    }

    void OnRefreshEvent(object? param) => RefreshActivty();

    void OnRefreshGold(object? param)
    {
        int look = CanPayRefresh ? 0 : 1;
        (textGoldCount.Color, textGoldCount.OutlineColor) = (textGoldColor[look], outLineGoldColor[look]);
    }

    void OnRefreshTask(object? param)
    {
        // A page off screen can skip this, since OnPageActive redraws the tasks when it is shown.
        if (PageActive)
        {
            RefreshTask();
        }
    }

    /// <summary>
    /// Sets the flag before the motion starts, so that no click gets in between. The rows keep
    /// their old tasks until the flip hides them.
    /// </summary>
    void OnRefreshAll(object? param)
    {
        mRefreshAniPlay = true;
        aniRefresh.SetTrigger(RefreshMotion);
    }

    void OnRefreshTaskItems(string param)
    {
        // At 0.2 s the rows have no width and take the new tasks. Any other event name counts as
        // the end, where SetAniRefresh frees the button and also redraws the price.
        if (param == RowsAreHidden)
        {
            RefreshTaskItem();
        }
        else
        {
            SetAniRefresh();
        }
    }
}
