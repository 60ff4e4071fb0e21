using System.Globalization;

namespace Varnell.Core;

/// <summary>
/// The game's clock. It runs timed actions and announces each new local day. Its stamps are whole seconds of the local date and
/// time since the year 1, so they move with the machine's clock and time zone.
/// </summary>
public sealed class ClockManager : SingleManager<ClockManager>
{
    readonly ClockSchedule mActions = new();
    long mSaveStamp;
    int mLoclDay;
    bool enable;

    /// <summary>The stamp of the last frame.</summary>
    public long mNowStamp { get; private set; } = GetTimeStamp();

    public static int mNowDay => GetDay(Clock.Now);

    static DUserTask StoredDay => Game.mUserTask;

    public static long GetTimeStamp() => Clock.Now.Ticks / TimeSpan.TicksPerSecond;

    public static DateTime ConvertStamp(long stamp) => new(stamp * TimeSpan.TicksPerSecond);

    /// <summary>The stamp of a local date and time as the tables write it, such as "2026-12-24 08:00:00".</summary>
    public static long GetTimeStampByString(string format) =>
        DateTime.Parse(format, CultureInfo.InvariantCulture).Ticks / TimeSpan.TicksPerSecond;

    /// <summary>The seconds from the second stamp to the first, never negative.</summary>
    public static int GetStampSub(long lStamp1, long lStamp2) => (int)Math.Clamp(lStamp1 - lStamp2, 0, int.MaxValue);

    public static int GetDay(DateTime dateTime) => DayKey.Of(dateTime);

    /// <summary>A countdown: "04:09" below an hour, else "27:46:40" with days counted as hours.</summary>
    public static string ConvertTimeToHHMMSS(int time)
    {
        var left = TimeSpan.FromSeconds(Math.Max(time, 0));
        var hours = (int)left.TotalHours;
        return hours == 0 ? $"{left.Minutes:D2}:{left.Seconds:D2}" : $"{hours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";
    }

    public static string ConvertTimeToStringFormat(int time) => ConvertTimeToHHMMSS(time);

    public static string ConvertTime(long seconds) => ConvertTimeToHHMMSS(int.CreateSaturating(seconds));

    public static ClockEvent GetClockEvent(long stamp, int cycle, bool once) => ClockEvent.Build(null, stamp, cycle, once);

    public void Run() => enable = true;

    public void Stop() => enable = false;

    /// <summary>Runs the action at a stamp and then every <paramref name="cycle"/> seconds; with 0, only once.</summary>
    public ClockEvent RegClockAction(Action? action, long stamp, int cycle) => mActions.Add(action, stamp, cycle);

    public void RegOnceClockAction(Action? action, long pass) => mActions.Add(action, mNowStamp + pass, cycle: 0);

    public void RemoveClockEvent(ClockEvent? cEvent)
    {
        if (cEvent is not null)
        {
            mActions.Remove(cEvent);
        }
    }

    public void RemoveClockAction(int index) => mActions.RemoveAt(index);

    /// <summary>True while the entry is not yet due.</summary>
    public bool CheckActionStamp(ClockEvent clockEvent) => mNowStamp < clockEvent.stamp;

    /// <summary>The first repetition of a stamp that lies in the future.</summary>
    public long GetNextStamp(long stamp, int cycle) => stamp > mNowStamp ? stamp : stamp + ((mNowStamp - stamp) / cycle + 1) * cycle;

    /// <summary>The stored game day. The first call on a new save stores today.</summary>
    public int GetDayOfLocalDate()
    {
        if (StoredDay.GetLoclDayOfDate() < 0)
        {
            SetDayOfLocalDate();
        }

        return mLoclDay = StoredDay.GetLoclDayOfDate();
    }

    public void SetDayOfLocalDate()
    {
        var today = mNowDay;
        if (mLoclDay < today)
        {
            mLoclDay = StoredDay.SetLocalDayOfDate(today);
            OnNewDay();
        }
    }

    /// <summary>True on a later day than the stored one, until the clock's next frame stores it.</summary>
    public bool GetIsNewDay() => mNowDay > GetDayOfLocalDate();

    public void CheckNewDay()
    {
        if (GetIsNewDay())
        {
            SetDayOfLocalDate();
        }
    }

    public void OnNewDay() => ClockEventManager.instance.NotifyEvent(ClockEventID.NEW_DAY);

    protected override void OnStep()
    {
        if (!enable)
        {
            return;
        }

        mNowStamp = GetTimeStamp();
        CheckActions();
        CheckNewDay();
    }

    void CheckActions()
    {
        if (mNowStamp != mSaveStamp)
        {
            mSaveStamp = mNowStamp;
            mActions.RunDue(mNowStamp);
        }
    }
}
