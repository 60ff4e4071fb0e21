/*
 * Models tasks as plain data, with the progress of a TaskInfo kept apart in its TaskData, and
 * groups them in a TaskHelper. The owner sets DoLoadAction; LoadData then passes it the list to
 * fill.
 */
namespace Varnell.Meta;

// PENDING: the task service's own types replace this file

public static class TaskClass
{
    public const int ACTIVITY = 2;
}

public static class TaskStatu
{
    public const int Normal = 0, Click = 1, Received = 2;
}

public sealed class TaskData
{
    public string ID = "";
    public int value, statu, preValue;
}

public sealed class TaskInfo
{
    public TaskData data = new();
    public int site, goalValue, target, skipAim;
    public TaskType type;
    public string txtContent = "";
    public List<ItemProp> reward = [];
}

public sealed class TaskList
{
    public string stage = "";
    public List<string> list = [];
}

public sealed class TaskHelper
{
    public List<TaskInfo> mNowTask = [];
    public Action<TaskHelper>? DoLoadAction, DoSaveAction;
    public Action? DoRefreshAction;
    public Action<TaskInfo>? DoFinishAction;

    public void ClearTask() => mNowTask.Clear();

    /// <summary>
    /// Appends without numbering, so each task keeps the site it came with, and filling twice
    /// without ClearTask doubles the list.
    /// </summary>
    public void AddTasks(List<TaskInfo> tasks) => mNowTask.AddRange(tasks);

    public void LoadData() => DoLoadAction?.Invoke(this);

    public void GetAward(int idx)
    {
    }
}
