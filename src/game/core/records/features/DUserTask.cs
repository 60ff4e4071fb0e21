namespace Varnell.Core;

/// <summary>The current tasks, as texts that the task feature writes, and the last day that the clock has seen.</summary>
public sealed class DUserTask() : FieldRecord<DUserTask>(LOCAL_KEY)
{
    public const string LOCAL_KEY = "GAMEDATA_LOCALKEY_TASKDATA";

    const int NoDay = -1;
    const int MostRefreshes = 3;

    /// <summary>The year times 1000, plus the day of the year.</summary>
    public int loginDayOfDate = NoDay;

    /// <summary>The day of the month that the tasks belong to.</summary>
    public int nowDay;

    public List<string> nowTasks = [];
    public int refreshTimes;

    /// <summary>Drops the tasks of another day, without saving, and tells whether it did.</summary>
    public bool CheckTaskChange()
    {
        if (nowDay == Clock.Now.Day)
        {
            return false;
        }

        nowDay = Clock.Now.Day;
        refreshTimes = 0;
        nowTasks = [];
        return true;
    }

    public void AddRefreshTimes()
    {
        refreshTimes = Math.Min(refreshTimes + 1, MostRefreshes);
        Save();
    }

    public List<string> GetNowTasks() => nowTasks;

    public void SetNowTasks(List<string> list)
    {
        nowTasks = list;
        Save();
    }

    public int GetLoclDayOfDate() => loginDayOfDate;

    public int SetLocalDayOfDate(int day)
    {
        loginDayOfDate = day;
        Save();
        return day;
    }

    protected override void StartAnew()
    {
        loginDayOfDate = NoDay;
        nowDay = Clock.Now.Day;
        nowTasks = [];
    }
}
