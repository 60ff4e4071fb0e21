namespace Varnell.Meta;

/// <summary>The tasks.</summary>
public sealed class TaskManager : SingleTon<TaskManager>
{
    public override void Init()
    {
        // PENDING: load the tasks
    }

    public TaskHelper GetTaskClass(int type) => new(); // PENDING: the list of that class

    public TaskInfo? GetTaskInfo(string key) => null; // PENDING: the task of that row

    public void NotifyTaskFinishEvent(TaskType type, int value, int target)
    {
        // PENDING: advance the tasks
    }

    public TaskDataHelper DataHelper { get; } = new();

    public TaskInfo ApplyGetNormalTaskInfo(int site) => GetTaskClass(1).mNowTask[site];

    public void ApplyClickNormalTask(int site)
    {
        // PENDING: claim the task
    }
}
