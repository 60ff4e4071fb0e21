/*
 * Lays the festival's stages out in time and keeps the shared task helper filled with the tasks of
 * the running one. Init has to come first, since the stages it builds are looked up by every later
 * step. Open hooks this model into the helper and loads, which restores the saved tasks if their
 * stage is still running and generates new ones if not. A timer at the stage's end loads again,
 * and so moves the festival on to the next stage.
 */
namespace Varnell.Events;

/// <summary>A task festival: its run is cut into stages, and each stage puts its own tasks into the festival's task class.</summary>
public sealed class AnimalModel(List<TActivityTask> stageRows, TActivity config) : ActivityModel(config)
{
    public const int activityType = ActivitySlots.TaskFestival;

    readonly OrderedDictionary<string, Stage> stages = [];
    TaskList taskListData = new();
    ClockEvent? stageTimer;

    public List<TActivityTask> configs => stageRows;
    public TActivity activityConfig => cConfig;
    public TaskHelper helper => field ??= TaskManager.instance.GetTaskClass(TaskClass.ACTIVITY);

    /// <summary>
    /// Null when the stored key is empty or belongs to no stage of this run.
    /// </summary>
    Stage? HeldStage => stages.GetValueOrDefault(taskListData.stage);

    /// <summary>All festivals share one task class, which belongs to the one that opened last.</summary>
    bool OwnsTasks => helper.DoLoadAction?.Target == this;

    public override void Init()
    {
        stages.Clear();
        long start = ClockManager.GetTimeStampByString(cConfig.StartTime);
        foreach (var row in configs)
        {
            // With a Duration of 100, Order 1 covers 0 to 100 after the start and Order 2 covers
            // 100 to 200. Stages meet without gaps only if the rows share one Duration and their
            // orders count up from 1. The cast keeps the product from overflowing an int.
            long end = start + (long)row.Duration * row.Order;
            stages[StageKey(row)] = new Stage(end - row.Duration, end);
        }
    }

    public override void Open()
    {
        // The hooks are set before LoadData, so that the load goes through this festival. Setting
        // them also makes OwnsTasks false for the one that held them before.
        helper.DoLoadAction = LoadTask;
        helper.DoSaveAction = SaveTask;
        helper.DoRefreshAction = RefreshTask;
        helper.DoFinishAction = FinishTask;
        helper.LoadData();
    }

    /// <summary>Null when the stage has no task at that position.</summary>
    public TaskInfo? ApplyGetTaskInfo(int site) => helper.mNowTask.ElementAtOrDefault(site);

    public int GetTaskCount() => helper.mNowTask.Count;

    public long GetStageLeftTime() => ClockManager.GetStampSub(HeldStage?.end ?? 0, ClockManager.GetTimeStamp());

    public void LoadTask(TaskHelper tasks)
    {
        taskListData = ActivitySlots.Read<TaskList>(activityType) ?? new TaskList();
        // A single unreadable entry discards the whole saved list, and the stage's tasks start
        // afresh.
        if (HeldStage is { IsNow: true } && taskListData.list.TrueForAll(text => RecordStore.CanParse(text, Json.Read<TaskData>)))
        {
            Fill(taskListData.list.Select(Json.Read<TaskData>).OfType<TaskData>());
        }
        else
        {
            GenerateTasks();
        }

        // Comes after both branches, because GenerateTasks may have changed the stage whose end
        // the timer needs.
        RegRefreshClock();
    }

    public void SaveTask(TaskHelper tasks)
    {
        taskListData.list = tasks.mNowTask.ConvertAll(task => Json.Write(task.data));
        ActivitySlots.Write(activityType, taskListData);
    }

    public void RefreshTask()
    {
        ActivityEventManager.instance.NotifyEvent(ActivityEventID.REFRESH_ANIMAL);
        ActivityManager.RefreshDots();
    }

    public void FinishTask(TaskInfo task)
    {
        ItemManager.instance.ShowReward(task.reward, "task");
        QZTrack.QZTrackFestival(int.Parse(task.data.ID), "finish");
    }

    string StageKey(TActivityTask row) => $"{cConfig.Param}-{row.ID}";

    void GenerateTasks()
    {
        var current = configs.Find(row => stages[StageKey(row)].IsNow);
        // Outside every stage the key is empty and the task list too, so RegRefreshClock sets no
        // timer.
        taskListData = new TaskList { stage = current is null ? "" : StageKey(current) };
        Fill(CommonTool.SplitConfig(current?.TaskID ?? "").Select(id => new TaskData { ID = id }));
        SaveTask(helper);
    }

    /// <summary>Replaces the tasks. One that has left the catalogue is skipped.</summary>
    void Fill(IEnumerable<TaskData> progress)
    {
        List<TaskInfo> generateTasks = [];
        foreach (var data in progress)
        {
            // A skipped task leaves no gap, so the ones behind it move up a position.
            if (TaskManager.instance.GetTaskInfo(data.ID) is { } task)
            {
                task.data = data;
                generateTasks.Add(task);
            }
        }

        helper.ClearTask();
        helper.AddTasks(generateTasks);
    }

    void RegRefreshClock()
    {
        // Removes the earlier timer first, so that repeated loads leave only one.
        ClockManager.instance.RemoveClockEvent(stageTimer);
        stageTimer = HeldStage is { } stage ? ClockManager.instance.RegClockAction(RefreshActivity, stage.end, cycle: 0) : null;
    }

    void RefreshActivity()
    {
        // The timer of a festival that has lost the helper may still fire, and must not reload the
        // tasks of the present owner.
        if (OwnsTasks)
        {
            helper.LoadData();
            RefreshTask();
        }
    }

    /// <summary>In local seconds.</summary>
    sealed record Stage(long start, long end)
    {
        // A second early at both ends, so that a timer that fires for the end finds the next stage.
        public bool IsNow => ClockManager.GetTimeStamp() + 1 is var soon && start <= soon && soon < end;
    }
}
