namespace Varnell.Events;

/// <summary>The lobby icon of a limited event, with its countdown. It shows only while the event is really available.</summary>
public class ActivityIcon : MainPageIcon
{
    public string m_sActivityName = "";
    public Node m_objDot = null!;

    protected ActivityModel? m_cModel;

    static int[] StatusEvents =>
    [
        UIEventID.PASS_LEVEL, UIEventID.ACTIVITY_CHANGE, UIEventID.SYNC_USER_INFO, UIEventID.LOGIN_FINISH, UIEventID.BIND_SUCCESS,
        UIEventID.REFRESH_OTHER, UIEventID.REFRESH_MAP,
    ];

    /// <summary>A dormant icon for a side column, named after its event.</summary>
    public static T For<T>(string activityName) where T : ActivityIcon, new() => Create<T>("calendar", null, 0).Named($"{activityName}Icon")
        .Also(icon => icon.m_sActivityName = activityName)
        .Also(icon => icon.Holding(icon.m_objDot = Kit.Dot().Inactive()));

    public void OnRefreshStatu(object? param)
    {
        m_cModel = ActivityManager.instance.GetActivityModel(m_sActivityName);
        if (m_cModel is not null)
        {
            (m_sJumpID, m_sSystemID) = (m_cModel.cConfig.JumpID, m_cModel.cConfig.SystemID);
        }

        InitView();
    }

    protected virtual void InitView()
    {
        ActivityManager.instance.SetActivityGameObject(m_sActivityName, Node);
        if (m_cModel is not null && Node.IsActiveSelf)
        {
            SetIcon(m_cModel.cConfig.Icon);
        }

        OnInitView();
    }

    protected virtual void OnUpdate() => ShowCountdown(ActivityManager.instance.GetActivityLastTime(m_sActivityName));

    protected virtual void OnInitView()
    {
    }

    protected virtual void OnInitEvent()
    {
    }

    /// <summary>Hides the icon once no time is left.</summary>
    protected void ShowCountdown(long seconds)
    {
        Node.SetActive(seconds > 0);
        SetTitle(ClockManager.ConvertTime(seconds));
    }

    // The set-up is finished even without a model, since the event may open during play.
    protected override void OnWake()
    {
        Array.ForEach(StatusEvents, eventId => AddUIEvent(eventId, OnRefreshStatu));
        AddClickListenner(OnClickActivity);
        OnInitEvent();
        OnRefreshStatu(null);
    }

    // The base icon's unlock rule is left out: it would show an event that has ended or sold out.
    protected override void OnFirstFrame()
    {
    }

    protected override void OnStep() => OnUpdate();

    void OnClickActivity()
    {
        if (m_sActivityName.Length > 0)
        {
            QZTrack.QZTrackClick(m_sActivityName);
        }

        OnClickIcon();
    }
}
