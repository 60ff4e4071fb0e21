/*
 * Keeps the live events of one ActivityLoadHelper and answers questions about them by name, nearly
 * all through Find, so an unknown name gives an empty answer instead of an error. Init has to run
 * first: it groups the task rows, loads the calendar and then its state, and hooks up the red
 * dots. The three status checks build on each other, from GetActivityStatu through
 * GetActivityShowStatu to GetActivityRealStatu, and the lists of usable events rest on the last
 * one.
 */
namespace Varnell.Events;

/// <summary>
/// Answers, by name, everything about the live events. An event is open while it is scheduled, shown once the player has also unlocked
/// it, and really available unless it is a gift that has sold out.
/// </summary>
public sealed class ActivityManager : SingleTon<ActivityManager>
{
    /// <summary>
    /// Null until Init. The key is the stage's numeric Type written as text, which is why
    /// GetTaskConfig takes a string.
    /// </summary>
    ILookup<string, TActivityTask>? mTaskConfigs;
    ActivityLoadHelper cActivityLoad = new();

    public ActivityLoadHelper ActivityLoad => cActivityLoad;
    public OrderedDictionary<string, ActivityBase> mNowActivities => cActivityLoad.GetNowActivities();

    static TaskHelper FestivalTasks => TaskManager.instance.GetTaskClass(TaskClass.ACTIVITY);

    public static bool HasDot(string name) => DotManager.instance.GetDotCount(DotType.ActivityManager, name) > 0;

    /// <summary>Asks for the events' red dots to be counted and drawn again.</summary>
    public static void RefreshDots() => DotEventManager.instance.NotifyEvent(DotEventID.REFRESH_ACTIVITY);

    /// <summary>
    /// LoadConfig comes before LoadStatu, and RegDot comes last because DoChristmasCount, which it
    /// registers, reads the events that these calls load.
    /// </summary>
    public override void Init()
    {
        mTaskConfigs = Configs.ActivityTask.Values.ToLookup(stage => stage.Type.ToString());
        cActivityLoad.LoadConfig();
        cActivityLoad.LoadStatu();
        DotEventManager.instance.AddEvent(DotEventID.REFRESH_ACTIVITY, OnRefreshDot);
        RegDot();
    }

    /// <summary>
    /// Undoes the subscription made in Init; both must name the same method, or the handler would
    /// stay attached.
    /// </summary>
    public override void OnRemove() => DotEventManager.instance.RemoveEvent(DotEventID.REFRESH_ACTIVITY, OnRefreshDot);

    public OrderedDictionary<string, ActivityBase> GetNowActivities() => mNowActivities;

    public ActivityModel? GetActivityModel(string name) => Find(name)?.model;

    public TActivity? GetNowActivityConfig(string sName) => Find(sName)?.config;

    public bool GetActivityStatu(string name) => Find(name) is { statu: true };

    /// <summary>
    /// Not a pure query: each positive answer also calls UnlockFeature for UnlockID.Main, so
    /// polling it or filtering with it repeats that call.
    /// </summary>
    public bool GetActivityShowStatu(string name)
    {
        if (Find(name) is not { statu: true } activity || !UnlockManager.instance.IsUnlock(activity.config.SystemID))
        {
            return false;
        }

        UnlockManager.instance.UnlockFeature(UnlockID.Main);
        return true;
    }

    /// <summary>
    /// Events without a GiftModel pass on the shown status alone. A gift is refused once it has
    /// sold out, and on the CN channel whether sold out or not.
    /// </summary>
    public bool GetActivityRealStatu(string name) => GetActivityShowStatu(name)
        && (GetActivityModel(name) is not GiftModel gift || !(GameServicesHelper.IsCNChanel() || gift.GiftSoldOut()));

    public void SetActivityGameObject(string name, Node? entry) => EngineHelper.SetActive(entry, GetActivityRealStatu(name));

    /// <summary>
    /// 0 stands both for an unknown event and for one whose StartTime is null or empty.
    /// </summary>
    public long GetActivityStartTime(string name) =>
        Find(name) is { config.StartTime: { Length: > 0 } start } ? ClockManager.GetTimeStampByString(start) : 0;

    /// <summary>
    /// An unknown name gives -1 here, but 0 from GetActivityLastTime.
    /// </summary>
    public long GetActivityEndTime(string name) => Find(name)?.endTime ?? -1;

    /// <summary>Seconds; negative for an event that never ends, and 0 for one that is not open.</summary>
    public long GetActivityLastTime(string name) => Find(name)?.endTime - ClockManager.GetTimeStamp() ?? 0;

    public string GetActivityRemainTime(string name) => ClockManager.ConvertTime(GetActivityLastTime(name));

    public string GetActivityDate(string name) => Find(name) is { } activity
        ? $"{ClockManager.ConvertStamp(GetActivityStartTime(name)):MM.dd}~{ClockManager.ConvertStamp(activity.endTime):MM.dd}"
        : "";

    public void SetActivityTextDate(string name, Node? text) => EngineHelper.SetTextContent(text, GetActivityDate(name));

    /// <summary>
    /// Whole days, rounded down but at least 1: 200000 seconds give 2, while 3600 seconds, or the
    /// negative time of an endless event, give 1.
    /// </summary>
    public string GetActivityDays(string name) =>
        Find(name) is null ? "" : $"{Math.Max(GetActivityLastTime(name) / TimeSpan.SecondsPerDay, 1)}";

    /// <summary>The names of the permanent events that the player can use.</summary>
    public List<string> GetUnlockActivitys() => [.. Available(ActivityLoadType.FIXED_ACT).Select(row => row.Name)];

    /// <summary>The name of the available limited event with the largest positive sort value, or "".</summary>
    public string GetUnlockFirstActivity() =>
        Available(ActivityLoadType.LIMIT_TIME).Where(row => row.Sort > 0).MaxBy(row => row.Sort)?.Name ?? "";

    /// <summary>
    /// Filters by schedule alone, so events that are not open or not unlocked can be among them.
    /// </summary>
    public List<ActivityBase> GetNowLimitActivities() =>
        [.. mNowActivities.Values.Where(run => run.config.AType == ActivityLoadType.LIMIT_TIME)];

    /// <summary>
    /// An unknown type gives an empty list, as does a call before Init. The list is a new one, so
    /// callers may change it.
    /// </summary>
    public List<TActivityTask> GetTaskConfig(string boxType) => [.. mTaskConfigs?[boxType] ?? []];

    public bool GetFestivalStatus() => GetFestivalName() != "";

    /// <summary>
    /// The order of the array is the priority: when both festivals are shown, AnimalFestival is
    /// returned.
    /// </summary>
    public string GetFestivalName() => Array.Find([ActivityName.AnimalFestival, ActivityName.Halloween], GetActivityShowStatu) ?? "";

    public void ApplyClickTask(int site) => FestivalTasks.GetAward(site);

    /// <summary>
    /// Looks only at the player's counters, not at whether the event is open.
    /// </summary>
    public bool ActivityIsFree(string sName) => sName switch
    {
        ActivityName.NormalSlot => Player.mSlotCount > 0,
        ActivityName.Quickmatch => Player.mFastCount > 0,
        _ => false,
    };

    public int DotAnimalCount() => FestivalTasks.mNowTask.Count(task => task.data.statu == TaskStatu.Click);

    /// <summary>
    /// 1 while the Christmas model has DailyAward false; 0 when it is true or there is no such
    /// model.
    /// </summary>
    public int DoChristmasCount() => GetActivityModel(ActivityName.Christmas) is ChristmasModel { DailyAward: false } ? 1 : 0;

    ActivityBase? Find(string name) => mNowActivities.GetValueOrDefault(name);

    /// <summary>
    /// Evaluated lazily over the live dictionary, so callers should use it up at once. The type is
    /// tested first, which spares other events the side effect of GetActivityShowStatu.
    /// </summary>
    IEnumerable<TActivity> Available(int loadType) =>
        mNowActivities.Values.Select(run => run.config).Where(row => row.AType == loadType && GetActivityRealStatu(row.Name));

    void OnRefreshDot(object? _) => DotManager.instance.RefreshDot(DotType.ActivityManager);

    void RegDot() => DotManager.instance.RegDotManager(DotType.ActivityManager, new Dictionary<string, DotBase>
    {
        [DOTEVENT.ACTIVITY_MAIN] = new DotBase(""),
        [DOTEVENT.ACTIVITY_ANIMAL] = new DotBase(DOTEVENT.ACTIVITY_MAIN, DotAnimalCount),
        [DOTEVENT.ACTIVITY_CHRISTMAS] = new DotBase(DOTEVENT.ACTIVITY_MAIN, DoChristmasCount),
    });

    /// <summary>The names of the events' red dots.</summary>
    public static class DOTEVENT
    {
        public const string ACTIVITY_MAIN = "ACTIVITY_MAIN";
        public const string ACTIVITY_ANIMAL = "ACTIVITY_ANIMAL";
        public const string ACTIVITY_CHRISTMAS = "ACTIVITY_CHRISTMAS";
    }
}
