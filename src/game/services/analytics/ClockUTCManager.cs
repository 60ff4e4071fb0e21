namespace Varnell.Services;

/// <summary>Reports an active day once for each UTC day on which the game runs.</summary>
public sealed class ClockUTCManager : SingleManager<ClockUTCManager>
{
    bool bStatu;

    static DAnalyticsEvent Record => Game.mAnalyticsEvent;

    public int GetUTCDay() => Record.GetUTCDay();

    public int GetLocalDay(string sKey) => Record.dicLocalUTCDay.GetValueOrDefault(sKey);

    public void SaveLocalDay(string sKey) => Record.SaveDayUTC(sKey);

    public void SaveInstallDay(string sKey) => Record.InstallUTC(sKey);

    public void Run() => bStatu = true;

    /// <summary>Checks now, and from here on in every frame.</summary>
    public void CheckDayChange(UTCTrackCheck eTrack)
    {
        var key = Enum.GetName(eTrack)!;
        var last = GetLocalDay(key);
        if (last < GetUTCDay())
        {
            if (last <= 0)
            {
                SaveInstallDay(key);
            }

            SaveLocalDay(key);
            QZTrack.QZTrackActiveUTC(key);
        }

        Run();
    }

    public void UpdateDayChange()
    {
        if (bStatu)
        {
            CheckDayChange(UTCTrackCheck.load);
        }
    }

    protected override void OnStep() => UpdateDayChange();
}
