namespace Varnell.Events;

/// <summary>The rose story: roses won in levels grow a plant through five stages, each of which holds a reward.</summary>
public sealed class RoseStoryModel(TActivity cConfig) : ActivityModel(cConfig), IBasePush
{
    public const string RoseItem = "10061";
    public const int NotReached = 0;
    public const int Waiting = 1;
    public const int Taken = 2;

    const string PushPauseConstant = "131";

    /// <summary>The roses that a stage needs, counting those of the stages before it.</summary>
    readonly Dictionary<int, int> m_dicStageRose = [];
    Dictionary<int, TRoseActivity> m_dicStageCfg = [];
    LocalData m_cData = new();
    bool m_bStatu;

    IEnumerable<int> Stages => Enumerable.Range(1, m_dicStageCfg.Count);

    public override void Init()
    {
        LoadConfig();
        LoadData();
    }

    public override void Open()
    {
        m_bStatu = true;
        UIEventManager.instance.AddEvent(UIEventID.PASS_LEVEL_OVER, OnPassLevelOver);
        UIEventManager.instance.AddEvent(UIEventID.NEW_DAY, OnRefreshNewDay);
        PushManager.instance.RegEvent(PushActionID.RoseStory, this);
    }

    public override void Close()
    {
        m_bStatu = false;
        UIEventManager.instance.RemoveEvent(UIEventID.PASS_LEVEL_OVER, OnPassLevelOver);
        UIEventManager.instance.RemoveEvent(UIEventID.NEW_DAY, OnRefreshNewDay);
    }

    public bool IsValidPush()
    {
        _ = long.TryParse(m_cData.sPushStamp, out long last);
        return ClockManager.GetTimeStamp() > last + Constant.GetConstantByID(PushPauseConstant)
            && m_bStatu
            && (GetClickStageCount() > 0 || !m_cData.bPushStatu)
            && UnlockManager.instance.IsUnlock(cConfig.SystemID);
    }

    public void DoAction()
    {
        JumpManager.instance.JumpSystemByID(JumpSystem.ROSE_STORY);
        m_cData.sPushStamp = $"{ClockManager.GetTimeStamp()}";
        m_cData.bPushStatu = true;
        Save();
    }

    public TRoseActivity? GetStageConfig(int stage) => m_dicStageCfg.GetValueOrDefault(stage);

    /// <summary>The roses that each stage needs in all, first stage first.</summary>
    public List<int> GetStageRoses() => [.. Stages.Select(stage => m_dicStageRose[stage])];

    /// <summary>The roses whose growth the dialog has already shown.</summary>
    public int GetSaveRose() => m_cData.intSaveRose;

    public int GetTotalRose() => m_cData.intTotalRose;

    public int GetOwnRose() => m_cData.intTotalRose;

    public void SetSaveRose()
    {
        m_cData.intSaveRose = m_cData.intTotalRose;
        Save();
    }

    public void Reset()
    {
        m_cData.intTotalRose = 0;
        SetSaveRose();
    }

    public void AddRose(int count)
    {
        m_cData.intTotalRose += count;
        Save();
        CheckNewStageFinish(count > 0);
        UIEventManager.instance.NotifyEvent(UIEventID.ROSE_STORY_CHANGE);
    }

    public int GetStageStatu(int stage)
    {
        if (StoredStatu(stage) == NotReached && IsReached(stage))
        {
            StoreStatu(stage, Waiting);
        }

        return StoredStatu(stage);
    }

    /// <summary>How many rewards are waiting.</summary>
    public int GetClickStageCount() => Stages.Count(stage => IsReached(stage) && GetStageStatu(stage) == Waiting);

    public void CheckNewStageFinish(bool changed)
    {
        int reached = changed ? Stages.Count(stage => GetStageStatu(stage) != NotReached) : 0;
        if (m_cData.intWaitClick < reached)
        {
            m_cData.intWaitClick = reached;
            Save();
            GameNotification.Show(GameNotification.PREFAB.NOTI_ROSE_STORY_NEW_STAGE);
        }
    }

    public void ApplyGetReward(int stage)
    {
        if (StoredStatu(stage) != Waiting)
        {
            return;
        }

        ItemManager.instance.ShowReward(GetRewards(stage), "RoseStory");
        StoreStatu(stage, Taken);
        QZTrack.QZTrackRoseStory(stage, m_cData.intTotalRose);
        UIEventManager.instance.NotifyEvent(UIEventID.ROSE_STORY_CHANGE);
    }

    /// <summary>The stage's fixed items and then those of its box, which every call draws anew.</summary>
    public List<ItemProp> GetRewards(int stage)
    {
        var row = m_dicStageCfg[stage];
        return ItemManager.instance.GetDropItemsByValue($"{row.Reward}|{BoxManager.instance.GetRandomBox(row.BoxID)!.Reward}");
    }

    /// <summary>The stage's reward as it is shown: the fixed items and then the closed box.</summary>
    public List<(Sprite? Icon, int Count)> GetRewards(TRoseActivity config) =>
        [.. ItemManager.instance.GetDropItemsByValue(config.Reward).Select(item => (item.sprite, item.num)), (Art.Icon(config.BoxIcon), 1)];

    public void Save() => ActivitySlots.Write(cConfig.SaveKey, m_cData);

    void LoadConfig()
    {
        int variant = int.Parse(cConfig.Param);
        m_dicStageCfg = Configs.RoseActivity.Values.Where(row => row.Type == variant).ToDictionary(row => row.Stage);
        foreach (int stage in Stages)
        {
            m_dicStageRose[stage] = m_dicStageRose.GetValueOrDefault(stage - 1) + m_dicStageCfg[stage].ItemNum;
        }
    }

    // An empty slot is written at the run's first change, or every save would carry a record for each run of the calendar.
    void LoadData() => m_cData = ActivitySlots.Read<LocalData>(cConfig.SaveKey) ?? new LocalData();

    bool IsReached(int stage) => m_cData.intTotalRose >= m_dicStageRose[stage];

    int StoredStatu(int stage) => m_cData.dicAllStages.GetValueOrDefault($"{stage}");

    void StoreStatu(int stage, int statu)
    {
        m_cData.dicAllStages[$"{stage}"] = statu;
        Save();
    }

    void OnPassLevelOver(object? _) => AddRose(EventTiles.ClearedTriples(ESpecialTileID.Rose));

    void OnRefreshNewDay(object? _)
    {
        m_cData.bPushStatu = false;
        Save();
    }

    /// <summary>What is stored, in the slot that the run's row names.</summary>
    public sealed class LocalData
    {
        public string? sPushStamp = "";
        public bool bPushStatu;

        /// <summary>How many reached stages have been announced.</summary>
        public int intWaitClick;

        public int intSaveRose;
        public int intTotalRose;
        public Dictionary<string, int> dicAllStages = [];
    }
}
