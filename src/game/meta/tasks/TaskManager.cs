/*
 * Keeps one TaskHelper per task class and wires the NORMAL one to the player's record, to
 * analytics and to the red dots. A report enters through NotifyTaskFinishEvent and goes to the
 * helpers, which advance matching tasks and call back the save and refresh functions set in
 * InitNormalTask. Claiming or exchanging the daily task ends in RandomNormalTask, the draw in the
 * other part of this class. The TaskInfo objects are made once from the config and shared by the
 * lookup, the draw pools and the list, so a change to one shows everywhere. Init has to run before
 * anything else is asked of the class.
 */
namespace Varnell.Meta;

/// <summary>Hands the progress that the game reports to every task list, and runs the list that holds the one daily task.</summary>
public sealed partial class TaskManager : SingleTon<TaskManager>
{
    readonly OrderedDictionary<int, TaskHelper> mTaskCenter = [];
    Dictionary<string, TaskInfo> mTaskDic = [];

    public TaskDataHelper TaskDataHelper { get; private set; } = new();

    static DUserTask Record => Game.mUserTask;

    TaskHelper NormalTasks => GetTaskClass(TaskClass.NORMAL);

    public override void Init()
    {
        base.Init();
        // The data comes before the events and dots, because the handlers and dot counters read
        // the daily list that it fills.
        InitData();
        InitEvent();
        RegDot();
    }

    public override void OnRemove()
    {
        base.OnRemove();
        // Each handler added in InitEvent is taken off here, so a new one there needs its
        // counterpart in this method.
        ClockEventManager.instance.RemoveEvent(ClockEventID.NEW_DAY, OnNewDay);
        DotEventManager.instance.RemoveEvent(DotEventID.REFRESH_TASK, OnRefreshDot);
        UIEventManager.instance.RemoveEvent(UIEventID.PASS_LEVEL, OnRefreshDot);
        UIEventManager.instance.RemoveEvent(UIEventID.REFRESH_MAP, OnRefreshDot);
    }

    /// <summary>Reports progress of a <see cref="TaskType"/>. It is dropped while tasks are locked.</summary>
    public void NotifyTaskFinishEvent(int type, int value, int target)
    {
        if (UnlockManager.instance.IsUnlock(UnlockID.TASK))
        {
            CheckTask(new TaskProp { type = type, value = value, target = target });
        }
    }

    /// <summary>
    /// Creates the list on first request, so the result is never null, and from then on the list
    /// receives progress reports as well.
    /// </summary>
    public TaskHelper GetTaskClass(int type) => mTaskCenter.GetValueOrDefault(type) ?? (mTaskCenter[type] = new TaskHelper());

    public TaskInfo? GetTaskInfo(string key) => mTaskDic.GetValueOrDefault(key);

    /// <summary>
    /// Returns the live task, whose progress is reset if it is drawn again; a caller that needs a
    /// lasting picture takes a Copy. A site outside the list throws.
    /// </summary>
    public TaskInfo ApplyGetNormalTaskInfo(int site) => NormalTasks.GetTask(site);

    /// <summary>Claims the daily task and draws the next. The caller grants the reward.</summary>
    public void ApplyClickNormalTask(int site)
    {
        // GetAward saves the task as Received before the draw replaces it. Should the game stop in
        // between, InitNormalTask finds that status at the next start and exchanges the task.
        NormalTasks.GetAward(site);
        BehaviourManager.instance.DoBehaviour(BehaviourID.Task_Complete, 1);
        RandomNormalTask();
    }

    /// <summary>Exchanges the daily task for another.</summary>
    public void ApplyRefreshNormalTask()
    {
        QZTrack.QZTrackClick("refresh_task");
        Record.AddRefreshTimes();
        RandomNormalTask();
        TaskEventManager.instance.NotifyEvent(TaskEventID.REFRESH_ALL);
        BehaviourManager.instance.DoBehaviour(BehaviourID.Task_Refresh, 1);
    }

    /// <summary>
    /// Only the ID and progress are stored; goal, text and rewards are taken from the config again
    /// on loading.
    /// </summary>
    static void SaveNormalTask(TaskHelper helper) => Record.SetNowTasks(helper.GetTasks().ConvertAll(task => Json.Write(task.data)));

    static void RefreshNormalTask()
    {
        TaskEventManager.instance.NotifyEvent(TaskEventID.REFRESH_TASK);
        DotEventManager.instance.NotifyEvent(DotEventID.REFRESH_TASK);
    }

    static void FinishNormalTask(TaskInfo info) => Track(info, TrackTaskType.FINISH);

    /// <summary>
    /// The ID must be a whole number in text form, or the parse throws.
    /// </summary>
    static void Track(TaskInfo info, string state) => QZTrack.QZTrackTask(int.Parse(info.data.ID), state);

    void InitData()
    {
        LoadConfig();
        // The conditions must be registered before InitNormalTask, which may draw a task at once
        // and looks them up for each candidate.
        RegUnLockFunc();
        InitNormalTask();
        TaskDataHelper = new TaskDataHelper();
    }

    void InitEvent()
    {
        ClockEventManager.instance.AddEvent(ClockEventID.NEW_DAY, OnNewDay);
        DotEventManager.instance.AddEvent(DotEventID.REFRESH_TASK, OnRefreshDot);
        UIEventManager.instance.AddEvent(UIEventID.PASS_LEVEL, OnRefreshDot);
        UIEventManager.instance.AddEvent(UIEventID.REFRESH_MAP, OnRefreshDot);
    }

    void RegDot() => DotManager.instance.RegDotManager(DotType.TaskManager, new Dictionary<string, DotBase>
    {
        [DOTEVENT.TASK_MAIN] = new(),
        [DOTEVENT.TASK_DAILY] = new(DOTEVENT.TASK_MAIN, DotDailyTask),
        [DOTEVENT.TASK_SLOT_UNLOCK] = new(DOTEVENT.TASK_MAIN, () => UnlockManager.instance.GetUnlockDotCount(UnlockID.Slot)),
        [DOTEVENT.TASK_FAST_UNLOCK] = new(DOTEVENT.TASK_MAIN, () => UnlockManager.instance.GetUnlockDotCount(UnlockID.Fast)),
    });

    /// <summary>
    /// IDs must be unique, since ToDictionary throws on a repeated key.
    /// </summary>
    void LoadConfig() => mTaskDic = Configs.Task.Values.ToDictionary(row => row.ID, TaskInfo.Of);

    void InitNormalTask()
    {
        var tasks = NormalTasks;
        tasks.SetLoadFunc(LoadNormalTask);
        tasks.SetSaveFunc(SaveNormalTask);
        tasks.SetRefreshFunc(RefreshNormalTask);
        tasks.SetFinishFunc(FinishNormalTask);
        // The pools have to be ready before LoadData, which draws from them when the record yields
        // no task. The four functions above are set first for the same reason: loading and saving
        // do nothing without them.
        LoadRandomList();
        tasks.LoadData();
        if (tasks.AnyTaskReceived())
        {
            ApplyRefreshNormalTask();
        }
    }

    void LoadNormalTask(TaskHelper helper)
    {
        foreach (var data in RecordStore.ParseEach(DUserTask.LOCAL_KEY, Record.GetNowTasks(), Json.Read<TaskData>, Record.SetNowTasks))
        {
            // A stored ID whose row has left the config is skipped. A null ID becomes an empty
            // string because the dictionary throws on a null key.
            if (GetTaskInfo(data.ID ?? "") is { } task)
            {
                task.data = data;
                helper.AddTask(task);
            }
        }

        // Reached with an empty record or when each stored ID was skipped, so the list holds a
        // task before anyone asks for site 0.
        if (helper.GetTaskCount() == 0)
        {
            RandomNormalTask();
        }

        helper.RefreshStatu();
    }

    void CheckTask(TaskProp prop) => CommonTool.SearchList(mTaskCenter.Values, (list, _) => list.CheckTask(prop));

    /// <summary>
    /// Counts tasks that wait to be claimed; running ones raise no dot.
    /// </summary>
    int DotDailyTask() => NormalTasks.GetTasks().Count(task => task.data.statu == TaskStatu.Click);

    /// <summary>
    /// A new day does not exchange the task. It only reports one login, with target 0, which
    /// advances tasks that name no item.
    /// </summary>
    void OnNewDay(object? param) => NotifyTaskFinishEvent(TaskType.DAILY_LOGIN, 1, 0);

    void OnRefreshDot(object? param) => DotManager.instance.RefreshDot(DotType.TaskManager);

    /// <summary>The states of a task in analytics.</summary>
    public static class TrackTaskType
    {
        public const string SHOW = "show";
        public const string FINISH = "finish";
    }

    /// <summary>The names of the red dots.</summary>
    public static class DOTEVENT
    {
        public const string TASK_MAIN = "TASK_MAIN";
        public const string TASK_DAILY = "TASK_DAILY";
        public const string TASK_SLOT_UNLOCK = "TASK_SLOT_UNLOCK";
        public const string TASK_FAST_UNLOCK = "TASK_FAST_UNLOCK";
    }
}
