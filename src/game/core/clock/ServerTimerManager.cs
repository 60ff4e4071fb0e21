using System.Globalization;

namespace Varnell.Core;

/// <summary>A clock that the player cannot set: the date of a web response, plus the time that has passed since.</summary>
public sealed class ServerTimerManager : SingleManager<ServerTimerManager>
{
    /// <summary>In seconds.</summary>
    public const int MAX_TIMEOUT = 15;

    const float NextSourceDelay = 3;

    ClockSchedule m_listActions = new();
    IReadOnlyList<string> m_listURLs = [];

    /// <summary>The uptime at the last answer.</summary>
    TimeSpan? m_cStopWacth;

    long lServerTicks;
    long m_lServerSeconds;
    long m_lCurSeconds;
    bool m_bEnable;

    /// <summary>Reads a date header as local time. One that can't be read gives the smallest date.</summary>
    public static DateTime GMT2Local(string gmt)
    {
        var text = gmt.Contains("+0") ? gmt.Replace("GMT", "") : gmt;
        if (!DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var date))
        {
            return DateTime.MinValue;
        }

        return date.Kind == DateTimeKind.Utc ? Clock.ToLocal(date) : date;
    }

    public override void Init() => InitData();

    public void InitData()
    {
        m_cStopWacth = null;
        InitURLs();
        InitActions();
    }

    /// <summary>This clock listens to no bus.</summary>
    public void InitEvent()
    {
    }

    public void Run() => m_bEnable = true;

    public void RequestRefreshTimer() => StartRoutine(IEGetServerTime(0, 0));

    /// <summary>Takes a date header and the milliseconds that its request took.</summary>
    public void OnResponseRefreshTimer(string sValue, long lDelay)
    {
        m_cStopWacth = Clock.Uptime;
        lServerTicks = Math.Max(0, GMT2Local(sValue).Ticks - lDelay * TimeSpan.TicksPerMillisecond / 2);
        Run();
    }

    public bool IsValidServerTime() => m_cStopWacth is not null;

    public long GetServerTicks() => lServerTicks + (Clock.Uptime - m_cStopWacth ?? TimeSpan.Zero).Ticks;

    public long GetServerSeconds()
    {
        m_lServerSeconds = GetServerTicks();
        return m_lServerSeconds / TimeSpan.TicksPerSecond;
    }

    public DateTime GetServerTimeToLocal() => new(Math.Min(GetServerTicks(), DateTime.MaxValue.Ticks));

    public DateTime GetServerTimeToUTC() =>
        GetServerTimeToLocal() is { Year: > 1 and < 9999 } local ? Clock.ToUtc(local) : GetServerTimeToLocal();

    public void RegActionByStamp(Action? fnAction, long lStamp, int intCycle) => m_listActions.Add(fnAction, lStamp, intCycle);

    public void RegActionBySeconds(Action? fnAction, int intPass) => RegActionByStamp(fnAction, GetServerSeconds() + intPass, 0);

    public bool IsValidStamp(ClockEvent clockEvent) => m_lCurSeconds >= clockEvent.stamp;

    public void RemoveClockAction(int intIdx) => m_listActions.RemoveAt(intIdx);

    // Start-up leaves this manager out, so it prepares itself at its first access.
    protected override void OnWake() => Init();

    protected override void OnStep()
    {
        if (m_bEnable && GetServerSeconds() is var now && now != m_lCurSeconds)
        {
            m_lCurSeconds = now;
            m_listActions.RunDue(now);
        }
    }

    void InitURLs() => m_listURLs = ServerSettings.TimeSources;

    void InitActions() => m_listActions = new ClockSchedule();

    IEnumerator<Wait> IEGetServerTime(int intURLIndex, float fDuration)
    {
        if (intURLIndex >= m_listURLs.Count)
        {
            yield break;
        }

        yield return Wait.Seconds(fDuration);
        var sentAt = Clock.Uptime;
        var request = Web.Link.Start(new WebCall(m_listURLs[intURLIndex]) { Timeout = TimeSpan.FromSeconds(MAX_TIMEOUT) });
        yield return Wait.Until(() => request.IsDone);

        if (!request.Reply.Succeeded)
        {
            StartRoutine(IEGetServerTime(intURLIndex + 1, NextSourceDelay));
        }
        else if (request.Reply.Date is { } date)
        {
            OnResponseRefreshTimer(date, (long)(Clock.Uptime - sentAt).TotalMilliseconds);
        }
    }
}
