namespace Varnell.Meta;

// The draw of the daily task: first a level by its weight, then a task of that level that the player can do.
public sealed partial class TaskManager
{
    const int NormalTaskCount = 1;
    const string EasyWeight = "122";
    const string MiddlingWeight = "123";
    const string HardWeight = "124";

    readonly Dictionary<UnLockType, UnLockFunc> mUnLockFuncDic = [];
    readonly List<TaskInfo> mTaskList = [];

    /// <summary>The types that the running draw has taken already.</summary>
    readonly List<int> mIgnoreList = [];
    Dictionary<int, List<TaskInfo>> mRandomTasks = [];

    public delegate bool UnLockFunc();

    /// <summary>From when a task may be drawn.</summary>
    public enum UnLockType
    {
        NONE,
        PASS_LEVEL_11,
        PASS_LEVEL_21,
        PASS_LEVEL_31,
        PASS_LEVEL_41,
        PASS_LEVEL_51,
        PASS_LEVEL_51_NOADS,
    }

    /// <summary>The level that the condition asks for.</summary>
    public static int FirstLevelOf(UnLockType type) => type switch
    {
        UnLockType.NONE => 1,
        UnLockType.PASS_LEVEL_11 => 11,
        UnLockType.PASS_LEVEL_21 => 21,
        UnLockType.PASS_LEVEL_31 => 31,
        UnLockType.PASS_LEVEL_41 => 41,
        _ => 51,
    };

    static int GetTaskLevel()
    {
        int easy = Constant.GetConstantByID(EasyWeight);
        int middling = Constant.GetConstantByID(MiddlingWeight);
        int roll = Rng.ForTasks.Range(0, easy + middling + Constant.GetConstantByID(HardWeight));
        return roll < easy ? TaskLevel.FIRST : roll < easy + middling ? TaskLevel.SECOND : TaskLevel.THIRD;
    }

    void RegUnLockFunc()
    {
        foreach (var type in Enum.GetValues<UnLockType>())
        {
            mUnLockFuncDic[type] = () => UnlockManager.instance.CheckLevelUnlocked(FirstLevelOf(type))
                && !(type == UnLockType.PASS_LEVEL_51_NOADS && Game.IsRemoveAllAds());
        }
    }

    void LoadRandomList() => mRandomTasks = mTaskDic.Values.GroupBy(task => task.level).ToDictionary(level => level.Key, Enumerable.ToList);

    void RandomNormalTask()
    {
        mTaskList.Clear();
        NormalTasks.ClearTask();
        GetMutiRandTask(NormalTaskCount);
        RestoreTaskList();
        NormalTasks.AddTasks(mTaskList);
        NormalTasks.SaveData();
        mTaskList.ForEach(task => Track(task, TrackTaskType.SHOW));
    }

    void GetMutiRandTask(int count)
    {
        mIgnoreList.Clear();
        for (int drawn = 0; drawn < count; drawn++)
        {
            var task = GetOneRandTask(mRandomTasks[GetTaskLevel()]);
            mIgnoreList.Add(task.type);
            mTaskList.Add(task);
        }
    }

    TaskInfo GetOneRandTask(List<TaskInfo> list) => SearchFromList(list, Rng.ForTasks.Range(0, list.Count));

    /// <summary>The first acceptable task from a position on, going round. The lint sees to it that there is one.</summary>
    TaskInfo SearchFromList(List<TaskInfo> list, int start) =>
        list.Skip(start).Concat(list.Take(start)).First(task => !mIgnoreList.Contains(task.type) && IsValidTask(task));

    bool IsValidTask(TaskInfo task) => mUnLockFuncDic[(UnLockType)task.unLock]();

    /// <summary>A task's info is shared by all its drawings, so a task drawn again must not show the progress of its last time.</summary>
    void RestoreTaskList() =>
        mTaskList.ForEach(task => (task.data.value, task.data.preValue, task.data.statu) = (0, 0, TaskStatu.Normal));
}
