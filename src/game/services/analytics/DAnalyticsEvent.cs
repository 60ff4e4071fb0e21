using System.Globalization;
using System.Text.Json.Serialization;

namespace Varnell.Services;

/// <summary>The bookkeeping behind analytics: once-only marks, counters, and the days of the install and of the last visit.</summary>
public sealed class DAnalyticsEvent() : FieldRecord<DAnalyticsEvent>(LOCAL_KEY)
{
    public const string LOCAL_KEY = "GAMEDATA_LOCALKEY_ANALYTICSEVENT";

    const int NoDay = -1;

    /// <summary>The finished marks, each followed by a comma.</summary>
    public string mEventNames = "";

    public int mOpenAppCount;

    /// <summary>A local <see cref="DayKey"/>.</summary>
    public int mInstallDay = NoDay;

    public int mInsertionADsCount;

    /// <summary>The days from the install to the first start on a later day.</summary>
    public int intSaveUserDay = NoDay;

    public string sLocalUTCDay = TextOf([]);
    public string sInstallUTCDay = TextOf([]);
    public int IAPCount;
    public string lastIAPTimestamp = "";

    /// <summary>For each day check, the UTC day on which it last found a new day. Stored as <see cref="sLocalUTCDay"/>.</summary>
    [JsonIgnore]
    public Dictionary<string, int> dicLocalUTCDay = [];

    /// <summary>For each day check, the UTC day on which it first ran. Stored as <see cref="sInstallUTCDay"/>.</summary>
    [JsonIgnore]
    public Dictionary<string, int> dicInstallUTCDay = [];

    /// <summary>What advertisements have earned since the revenue bands last began anew.</summary>
    public double dAdsRevenue;

    public int Day() => DayKey.Of(Clock.Now);

    public int GetUTCDay() => DayKey.Of(Clock.UtcNow);

    /// <summary>A plain search: a name also counts as finished when it is part of a longer one.</summary>
    public bool IsFinish(string eventName) => mEventNames.Contains(eventName);

    public void Finish(string eventName)
    {
        if (!IsFinish(eventName))
        {
            Store(out mEventNames, $"{mEventNames}{eventName},");
        }
    }

    public void ClearEvent(string eventName) => Store(out mEventNames, mEventNames.Replace(eventName + ",", ""));

    public void OpenApp() => Store(out mOpenAppCount, mOpenAppCount + 1);

    public void Install() => Store(out mInstallDay, mInstallDay == NoDay ? Day() : mInstallDay);

    public void ResetAdsRevenue() => Store(out dAdsRevenue, 0);

    public void AddAdsRevenue(double value) => Store(out dAdsRevenue, dAdsRevenue + value);

    public void AddInsertionAds() => Store(out mInsertionADsCount, mInsertionADsCount + 1);

    public int IncreaseIAPCount()
    {
        Store(out IAPCount, IAPCount + 1);
        return IAPCount;
    }

    /// <summary>Notes a purchase now, and returns the seconds since the one before; 0 for the first.</summary>
    public int FetchIAPInterval()
    {
        var now = ClockManager.GetTimeStamp();
        var isKnown = long.TryParse(lastIAPTimestamp, CultureInfo.InvariantCulture, out var last) && last != 0;
        Store(out lastIAPTimestamp, now.ToString(CultureInfo.InvariantCulture));
        return isKnown ? ClockManager.GetStampSub(now, last) : 0;
    }

    public void SaveDayUTC(string sKey) => Store(out sLocalUTCDay, MarkToday(dicLocalUTCDay, sKey));

    public void InstallUTC(string sKey) => Store(out sInstallUTCDay, MarkToday(dicInstallUTCDay, sKey));

    protected override DAnalyticsEvent Parse(string text)
    {
        var record = base.Parse(text);
        record.dicLocalUTCDay = DaysIn(record.sLocalUTCDay);
        record.dicInstallUTCDay = DaysIn(record.sInstallUTCDay);
        if (record is { mInstallDay: > 0, intSaveUserDay: <= 0 })
        {
            record.intSaveUserDay = DayKey.DaysBetween(record.mInstallDay, Day());
        }

        return record;
    }

    protected override void StartAnew() => Save();

    static string TextOf(Dictionary<string, int> days) => Json.WriteFields(new Serialization<string, int>(days));

    static Dictionary<string, int> DaysIn(string? text) => Json.ReadFields<Serialization<string, int>>(text)?.ToDictionary() ?? [];

    string MarkToday(Dictionary<string, int> days, string key)
    {
        days[key] = GetUTCDay();
        return TextOf(days);
    }
}
