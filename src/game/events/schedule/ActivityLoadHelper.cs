/*
 * Turns the calendar's rows into runs and keeps the list of those now open. LoadConfig makes a
 * model for each row through the loader of its type, and LoadStatu, which must come after it,
 * opens lasting events at once and sends limited ones to LoadLimitActivity. From there clock
 * actions drive BeginRun and CloseActivity. Each opening and closing updates m_dicNowActivities
 * first and is then announced to both event managers.
 */
namespace Varnell.Events;

/// <summary>Builds a model for every row of the calendar, and opens and closes the runs when their times come.</summary>
public sealed class ActivityLoadHelper
{
    /// <summary>
    /// Every run that has a model, by the number of its row's ID, whether it is open or not.
    /// </summary>
    readonly OrderedDictionary<int, ActivityBase> m_dicAllActivities = [];

    /// <summary>By name, in the order of opening.</summary>
    readonly OrderedDictionary<string, ActivityBase> m_dicNowActivities = [];
    readonly Dictionary<int, ParamFunc> m_dicLoadParamFunc = [];
    /// <summary>
    /// Keyed by InsideType, not by Type as the loaders above are.
    /// </summary>
    readonly Dictionary<int, InsideParamFunc> m_dicInsideLoadParamFunc = new() { [InsideActType.CHRISTMAS_RANK] = GetRankConfig };

    public ActivityLoadHelper()
    {
        RegLoadParamFunc(ActivityParamType.TASK, row => new AnimalModel(ActivityManager.instance.GetTaskConfig(row.Param), row));
        RegLoadParamFunc(ActivityParamType.BOX, row => new SlotModel(BoxManager.instance.GetBoxConfig(row.Param), row));
        RegLoadParamFunc(ActivityParamType.GiftNormal, row => new GiftModel(row));
        RegLoadParamFunc(ActivityParamType.GiftWeekly, row => new GiftModel(row));
        // One model serves two events, and the row's name decides whether it is only the shop.
        RegLoadParamFunc(ActivityParamType.ExchangeShop, row => new ChristmasModel(row, shopOnly: row.Name == ActivityName.ChristmasShop));
        RegLoadParamFunc(ActivityParamType.GiftChose, row => new GiftChoseModel(row));
        RegLoadParamFunc(ActivityParamType.Fast, row => new ActivityModel(row));
        RegLoadParamFunc(ActivityParamType.RoseStory, row => new RoseStoryModel(row));
    }

    public delegate ActivityModel ParamFunc(TActivity config);

    public delegate TBase? InsideParamFunc(TActivity config);

    /// <summary>Not registered: entering it for <see cref="ActivityParamType.Winning"/> brings the winning streak to life.</summary>
    public static ActivityModel LoadWinningStreak(TActivity config) => new WinningStreakModel(config);

    /// <summary>
    /// Registering a type again replaces its loader, and models already built stay as they are.
    /// </summary>
    public void RegLoadParamFunc(int type, ParamFunc loader) => m_dicLoadParamFunc[type] = loader;

    public OrderedDictionary<string, ActivityBase> GetNowActivities() => m_dicNowActivities;

    /// <summary>
    /// Builds a new model at each call and gives null for a type without a loader. It doesn't look
    /// up the model of a run.
    /// </summary>
    public ActivityModel? GetModel(TActivity config) => m_dicLoadParamFunc.GetValueOrDefault(config.Type)?.Invoke(config);

    /// <summary>
    /// Gives null for an unknown row and for a row whose inside type has no loader, but text that
    /// isn't a number throws in int.Parse.
    /// </summary>
    public TBase? GetInsideActivityConfig(string sID) => m_dicAllActivities.TryGetValue(int.Parse(sID), out var activity)
        ? m_dicInsideLoadParamFunc.GetValueOrDefault(activity.config.InsideType)?.Invoke(activity.config)
        : null;

    /// <summary>
    /// Only builds and initialises the runs; none opens before LoadStatu.
    /// </summary>
    public void LoadConfig()
    {
        m_dicAllActivities.Clear();
        foreach (var row in Configs.Activity.Values)
        {
            if (GetModel(row) is not { } model)
            {
                Log.Warning($"The event {row.ID} is left out: its type {row.Type} has no loader.");
                // One row of an unknown type costs only its own event, and the rest of the
                // calendar still loads.
                continue;
            }

            var activity = new ActivityBase();
            activity.Init(row, model);
            m_dicAllActivities[int.Parse(row.ID)] = activity;
        }
    }

    public void LoadStatu()
    {
        m_dicNowActivities.Clear();
        foreach (var activity in m_dicAllActivities.Values)
        {
            CheckActivity(activity);
        }
    }

    static TRank? GetRankConfig(TActivity config) => Configs.Rank.GetValueOrDefault(config.InsideParam);

    static void DoClockAction(Action action, long stamp) => ClockManager.instance.RegClockAction(action, stamp, cycle: 0);

    /// <summary>
    /// The end second itself is already outside the run. The check for a limited event must stay,
    /// since a lasting one has an end time of 0 and would otherwise count as over.
    /// </summary>
    static bool HasEnded(ActivityBase activity) => activity.IsLimited && ClockManager.GetTimeStamp() >= activity.endTime;

    /// <summary>
    /// Call it after the state and the list have changed, because listeners get only the name and
    /// have to look up the rest.
    /// </summary>
    static void Announce(ActivityBase activity)
    {
        ActivityEventManager.instance.NotifyEvent(ActivityEventID.CHANGE_STATU, activity.config.Name);
        UIEventManager.instance.NotifyEvent(UIEventID.ACTIVITY_CHANGE, activity.config.Name);
    }

    void CheckActivity(ActivityBase activity)
    {
        if (activity.IsLimited)
        {
            LoadLimitActivity(activity);
        }
        else
        {
            LoadFixedActivity(activity);
        }
    }

    void LoadFixedActivity(ActivityBase activity) => OpenActivity(activity);

    void LoadLimitActivity(ActivityBase activity)
    {
        long start = ClockManager.GetTimeStampByString(activity.config.StartTime);
        // Set before either path, because BeginRun decides by it whether the run is over. With a
        // start of 1000 and a duration of 600 it is 1600: at 900 a clock action waits for 1000, at
        // 1200 the run opens now, and at 1700 BeginRun turns it away.
        activity.endTime = start + activity.config.Duration;
        if (start >= ClockManager.GetTimeStamp())
        {
            DoClockAction(() => BeginRun(activity), start);
        }
        else
        {
            BeginRun(activity);
        }
    }

    void BeginRun(ActivityBase activity)
    {
        // After a long sleep the timer of a run that is already over comes due.
        if (HasEnded(activity))
        {
            return;
        }

        // Timers of one second fire newest first, but a run must have left its name and its slot before the next takes them.
        m_dicNowActivities.Values.Where(HasEnded).ToList().ForEach(CloseActivity);
        // By now ended runs have been closed, so the name is free unless a run that is still open
        // holds it.
        OpenActivity(activity);
        // This action may come due after the next run's BeginRun has already closed this one;
        // CloseActivity then does nothing.
        DoClockAction(() => CloseActivity(activity), activity.endTime);
    }

    void OpenActivity(ActivityBase activity)
    {
        // Entered before Open and the announcement, so that code called from either already finds
        // the run under its name.
        m_dicNowActivities[activity.config.Name] = activity;
        activity.Open();
        Announce(activity);
    }

    void CloseActivity(ActivityBase activity)
    {
        // Makes a second call harmless, so a run is closed and announced once even when both
        // BeginRun and its own clock action get to it.
        if (!activity.statu)
        {
            return;
        }

        activity.Close();
        // The name may by now belong to another run, whose entry must stay. Since this changes the
        // list, BeginRun copies the ended runs with ToList before it closes them.
        if (m_dicNowActivities.GetValueOrDefault(activity.config.Name) == activity)
        {
            m_dicNowActivities.Remove(activity.config.Name);
        }

        Announce(activity);
    }
}
