namespace Varnell.Meta;

/// <summary>One list of tasks. Its owner supplies the loading, the saving, and what follows a change or a claim.</summary>
public sealed class TaskHelper
{
    public readonly List<TaskInfo> mNowTask = [];
    public Action<TaskHelper>? DoLoadAction;
    public Action<TaskHelper>? DoSaveAction;
    public Action? DoRefreshAction;
    public Action<TaskInfo>? DoFinishAction;

    /// <summary>For each task type, the positions of its tasks.</summary>
    readonly Dictionary<int, List<int>> mTaskRef = [];

    public int mTaskCount => mNowTask.Count;

    public int GetTaskCount() => mTaskCount;

    public List<TaskInfo> GetTasks() => mNowTask;

    public TaskInfo GetTask(int idx) => mNowTask[idx];

    public bool AnyTaskReceived() => mNowTask.Exists(task => task.data.statu == TaskStatu.Received);

    public void AddTask(TaskInfo info)
    {
        info.site = mNowTask.Count;
        mNowTask.Add(info);
        mTaskRef.TryAdd(info.type, []);
        mTaskRef[info.type].Add(info.site);
    }

    public void AddTasks(List<TaskInfo> list) => list.ForEach(AddTask);

    public void ClearTask()
    {
        mNowTask.Clear();
        mTaskRef.Clear();
    }

    public void SetLoadFunc(Action<TaskHelper>? func) => DoLoadAction = func;

    public void SetSaveFunc(Action<TaskHelper>? func) => DoSaveAction = func;

    public void SetRefreshFunc(Action? func) => DoRefreshAction = func;

    public void SetFinishFunc(Action<TaskInfo>? func) => DoFinishAction = func;

    public void LoadData() => DoLoadAction?.Invoke(this);

    public void SaveData() => DoSaveAction?.Invoke(this);

    public void RefreshStatu() => DoRefreshAction?.Invoke();

    public void FinishTask(TaskInfo info) => DoFinishAction?.Invoke(info);

    public void CheckTask(TaskProp prop) =>
        mTaskRef.GetValueOrDefault(prop.type)?.ForEach(site => ChangeStatu(site, prop.value, prop.target));

    /// <summary>Advances a running task, if it names exactly that target.</summary>
    public void ChangeStatu(int idx, int value, int target)
    {
        var task = mNowTask[idx];
        var data = task.data;
        if (data.statu != TaskStatu.Normal || task.target != target)
        {
            return;
        }

        data.preValue = data.value;
        data.value = Math.Min(data.value + value, task.goalValue);
        data.statu = data.value >= task.goalValue ? TaskStatu.Click : TaskStatu.Normal;
        SaveData();
        RefreshStatu();
    }

    /// <summary>Marks a finished task as claimed. Granting its reward is left to the owner or the caller.</summary>
    public void GetAward(int idx)
    {
        var task = mNowTask[idx];
        if (task.data.statu == TaskStatu.Click)
        {
            task.data.statu = TaskStatu.Received;
            SaveData();
            FinishTask(task);
            RefreshStatu();
        }
    }
}
