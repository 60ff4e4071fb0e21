namespace Varnell.Events;

/// <summary>
/// Counts the levels won in a row within a time window. It is dormant: see <see cref="ActivityLoadHelper.LoadWinningStreak"/>.
/// </summary>
public sealed class WinningStreakModel : ActivityModel
{
    public const int MostCountedWins = 3;

    readonly LocalData m_cData = ActivitySlots.Read<LocalData>(ActivitySlots.WinningStreak) ?? new();
    ClockEvent? windowTimer;

    public WinningStreakModel(TActivity config) : base(config)
    {
        CheckTimeOut();
        UIEventManager.instance.AddEvent(UIEventID.PASS_LEVEL, OnNewLevelPassSuccess);
        UIEventManager.instance.AddEvent(UIEventID.PASS_LEVEL_FAIL, OnLevelPassFail);
    }

    /// <summary>The open streak event's model, if there is one.</summary>
    public static WinningStreakModel? Current => ActivityManager.instance.GetActivityModel(ActivityName.WinnigStreak) as WinningStreakModel;

    long WindowStart => long.TryParse(m_cData.sWinStamp, out long stamp) ? stamp : 0;

    /// <summary>Leaves or restarts a level through <paramref name="fnConfirm"/>, after a question if that would cost a streak.</summary>
    public static void DoKeepGameFunc(Action? fnConfirm, Action? fnCancel = null, Action? fnPreDo = null)
    {
        fnPreDo?.Invoke();
        if (Current is { } streak && streak.GetStatu())
        {
            streak.TrigKeppGame(fnConfirm, fnCancel);
        }
        else
        {
            fnConfirm?.Invoke();
        }
    }

    public int GetWinCount() => m_cData.intWinCount;

    public int GetLastTime() => ClockManager.GetStampSub(WindowStart + cConfig.Duration, ClockManager.GetTimeStamp());

    public bool GetStatu() => GetWinCount() > 0 && UnlockManager.instance.IsUnlock(cConfig.SystemID);

    public int GetLimitWinCount() => GetStatu() ? Math.Min(GetWinCount(), MostCountedWins) : 0;

    /// <summary>Ends a window that has run out, and otherwise sets the timer for its end.</summary>
    public void CheckTimeOut()
    {
        ClockManager.instance.RemoveClockEvent(windowTimer);
        if (WindowStart > 0 && GetLastTime() == 0)
        {
            Reset();
        }
        else if (WindowStart > 0)
        {
            windowTimer = ClockManager.instance.RegClockAction(Reset, WindowStart + cConfig.Duration, cycle: 0);
        }
    }

    public void Reset()
    {
        ClockManager.instance.RemoveClockEvent(windowTimer);
        (m_cData.intWinCount, m_cData.sWinStamp) = (0, "");
        UIEventManager.instance.NotifyEvent(UIEventID.ACTIVITY_CHANGE);
        UIEventManager.instance.NotifyEvent(UIEventID.WINNING_STREAK_END);
        Save();
    }

    public void Save() => ActivitySlots.Write(ActivitySlots.WinningStreak, m_cData);

    public void OnNewLevelPassSuccess(object? param)
    {
        if (!UnlockManager.instance.IsUnlock(cConfig.SystemID))
        {
            return;
        }

        // Counted first, since the icon reads the count when it hears of the new window.
        m_cData.intWinCount++;
        if (WindowStart == 0)
        {
            m_cData.sWinStamp = $"{ClockManager.GetTimeStamp()}";
            CheckTimeOut();
            UIEventManager.instance.NotifyEvent(UIEventID.ACTIVITY_CHANGE);
        }

        Save();
    }

    public void OnLevelPassFail(object? param) => Reset();

    /// <summary>Asks whether to give the streak up. Declining only closes the question.</summary>
    public void TrigKeppGame(Action? fnConfirm, Action? fnCancel) =>
        JumpManager.instance.ShowDialog("WinningStreakConfirm", DialogAniType.Empty).Require<Confirm>().OnClickOkHandle = fnConfirm + Reset;

    /// <summary>What is stored.</summary>
    public sealed class LocalData
    {
        public int intWinCount;

        /// <summary>The window's start in local seconds; empty without a window.</summary>
        public string? sWinStamp = "";
    }
}
