namespace Varnell.Ui;

/// <summary>Chooses the pop-ups that greet the player who comes home from a level, and shows them one after another.</summary>
public sealed class PushManager : SingleTon<PushManager>
{
    public const int MAX_PUSH_COUNT = 3;

    public readonly ActivityPush cActivityPush = new();
    public readonly GiftPushHelper cGiftPush = new();
    public readonly AnnouncementPush cAnnouncementPush = new();
    public readonly LoginPushHelper cLoginPushHelper = new();
    public readonly FixedActivityPush cFixedActivityPush = new();

    /// <summary>Null unless dynamic gifts were switched on at the start.</summary>
    public DynamicGiftPushHelper? dynamicGiftPush;

    Dictionary<string, BasePushCtrl> m_dicAllPush = [];
    List<PushSequence> m_listSequence = [];
    List<BasePushCtrl> m_listCurPush = [];
    int m_intCurIdx;

    BasePushCtrl? Showing => m_listCurPush.ElementAtOrDefault(m_intCurIdx);

    public override void Init() => InitData();

    public void InitData() => LoadConfig();

    /// <summary>It listens to no event.</summary>
    public void InitEvent()
    {
    }

    /// <summary>Starts the providers that no feature owns. Each registers itself.</summary>
    public void LoadPush()
    {
        cActivityPush.Init();
        cGiftPush.Init();
        cAnnouncementPush.Init();
        cLoginPushHelper.Init();
        cFixedActivityPush.Init();
        if (UserLayeringManager.instance.PublishHelper.EnableDynamicGift)
        {
            dynamicGiftPush = new DynamicGiftPushHelper();
            dynamicGiftPush.Init();
        }
    }

    /// <summary>Binds a provider to a pop-up, in place of any earlier one. An id without a row is ignored.</summary>
    public void RegEvent(string sID, IBasePush iBasePush)
    {
        if (m_dicAllPush.TryGetValue(sID, out var push))
        {
            push.fnIsPushValid = iBasePush.IsValidPush;
            push.fnTrig = iBasePush.DoAction;
        }
    }

    /// <summary>Starts a run, in place of one that may still be waiting.</summary>
    public void CheckPush()
    {
        StopPush();
        var due = m_listSequence.Select(group => group.GetFirstPush()).OfType<BasePushCtrl>();
        m_listCurPush = [.. due.OrderByDescending(push => push.cConfig.PushWeight)];
        DoPush();
    }

    public void EndSinglePush(string sID)
    {
        if (Showing?.cConfig.ID == sID)
        {
            m_intCurIdx++;
            DoPush();
        }
    }

    public void StopPush() => (m_intCurIdx, m_listCurPush) = (0, []);

    void DoPush()
    {
        if (m_intCurIdx < MAX_PUSH_COUNT && Showing is { } push)
        {
            push.fnTrig?.Invoke();
        }
        else
        {
            StopPush();
        }
    }

    void LoadConfig()
    {
        m_dicAllPush = Configs.Push.Values.ToDictionary(row => row.ID, BasePushCtrl.Build);
        var groups = m_dicAllPush.Values.GroupBy(push => push.cConfig.TypeID).Select(BuildGroup);
        m_listSequence = [.. groups.OrderByDescending(group => group.cConfig.Weight)];
    }

    static PushSequence BuildGroup(IGrouping<int, BasePushCtrl> members)
    {
        var group = PushSequence.Build(Configs.PushType[$"{members.Key}"]);
        members.ToList().ForEach(group.Insert);
        return group;
    }
}
