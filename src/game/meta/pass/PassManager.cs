namespace Varnell.Meta;

/// <summary>The battle pass: a ladder of rewards along the season's battle score, each to be claimed once a season.</summary>
public sealed class PassManager : SingleManager<PassManager>
{
    const string Placement = "通行证";

    PassStates passState = new();

    /// <summary>What the last battle added to the score, until the pass has shown it.</summary>
    public int ShowAddScore { get; set; }

    (int Id, Action<object?> Handler)[] UiHandlers =>
    [
        (UIEventID.REFRESH_OTHER, OnRefreshPassStates),
        (UIEventID.BIND_SUCCESS, OnRefreshPassStates),
        (UIEventID.SEASON_CHANGE, OnSeasonChanged),
    ];

    public override void Init()
    {
        base.Init();
        ShowAddScore = 0;
        passState = PassStates.CreateStates();
        DotEventManager.instance.AddEvent(DotEventID.REFRESH_BATTLE, OnRefreshDot);
        Array.ForEach(UiHandlers, entry => UIEventManager.instance.AddEvent(entry.Id, entry.Handler));
        RegDot();
    }

    public override void OnRemove()
    {
        DotEventManager.instance.RemoveEvent(DotEventID.REFRESH_BATTLE, OnRefreshDot);
        Array.ForEach(UiHandlers, entry => UIEventManager.instance.RemoveEvent(entry.Id, entry.Handler));
    }

    /// <summary>To be called whenever the score has changed.</summary>
    public void ReloadState()
    {
        passState = PassStates.CreateStates();
        PassEventManager.instance.NotifyEvent(PassEventID.REFRESH_STATES);
    }

    public void ResetState()
    {
        passState.ResetStates();
        AnnounceChange();
    }

    public int GetPassState(string id) => passState.GetStateByGrade(id);

    public bool IsNextGrade(int grade) => FirstGrade(EPassState.Locked) == grade;

    /// <summary>The lowest grade that can be claimed, or -1.</summary>
    public int GetFirstReceivableGrade() => FirstGrade(EPassState.Available) ?? -1;

    /// <summary>The list index of the first grade that is still to be claimed or reached; else the last.</summary>
    public int GetCenterOnIndex()
    {
        int last = Configs.BattlePass.Count;
        return Math.Min(FirstGrade(EPassState.Available) ?? last, FirstGrade(EPassState.Locked) ?? last) - 1;
    }

    public PassItemData GetItemData(int grade)
    {
        var row = Configs.BattlePass[$"{grade}"];
        var (sprite, iconName, caption) = row.Type switch
        {
            PassConst.TYPE_ITEM => (ItemManager.instance.GetItemSprite($"{row.Rid}"), "", $"x{row.Num}"),
            PassConst.TYPE_BOX => (Art.Icon(row.Icon), row.Icon, Language.GetText(row.Name)),
            _ => (null, "", ""),
        };
        return new PassItemData(grade, (EPassState)GetPassState(row.ID), row.Type, sprite, iconName, caption, row.Score, row.Show);
    }

    /// <summary>The reward text of a box; empty for any other grade.</summary>
    public string GetBoxValue(string grade) =>
        Configs.BattlePass[grade] is { Type: PassConst.TYPE_BOX } row ? Configs.Drop.GetValueOrDefault($"{row.Rid}")?.Reward ?? "" : "";

    /// <summary>Where a score lies, counted in grades: 2.5 is halfway between the second and the third.</summary>
    public float GetIndicatorLoacation(int score)
    {
        int passed = 0;
        int previous = 0;
        foreach (var row in Configs.BattlePass.Values)
        {
            if (score < row.Score)
            {
                return passed + (float)(score - previous) / (row.Score - previous);
            }

            passed++;
            previous = row.Score;
        }

        return passed;
    }

    public bool ReceiveAward(string grade)
    {
        if (!passState.ReceiveAward(grade))
        {
            return false;
        }

        var row = Configs.BattlePass[grade];
        string reward = row.Type == PassConst.TYPE_ITEM ? $"{row.Rid},{row.Num}" : GetBoxValue(grade);
        ItemManager.instance.ShowReward(reward, Placement, OnCloseCallBack: AnnounceChange);
        return true;
    }

    public void OnRefreshDot(object? param) => DotManager.instance.RefreshDot(DotType.BattleManager);

    static void AnnounceChange()
    {
        PassEventManager.instance.NotifyEvent(PassEventID.REFRESH_STATES);
        DotEventManager.instance.NotifyEvent(DotEventID.REFRESH_BATTLE);
    }

    static int DotBattleUnlockCount() => UnlockManager.instance.GetUnlockDotCount(UnlockID.Battle);

    int DotPassAwardCount() => Grades(EPassState.Available).Count();

    IEnumerable<string> Grades(EPassState state) => Configs.BattlePass.Keys.Where(grade => GetPassState(grade) == (int)state);

    int? FirstGrade(EPassState state) => Grades(state).FirstOrDefault() is { } grade ? int.Parse(grade) : null;

    void RegDot() => DotManager.instance.RegDotManager(DotType.BattleManager, new Dictionary<string, DotBase>
    {
        [DOTEVENT.BATTLE_MAIN] = new(),
        [DOTEVENT.PASS_AWARD] = new(DOTEVENT.BATTLE_MAIN, DotPassAwardCount),
        [DOTEVENT.BATTLE_UNLOCK] = new(DOTEVENT.BATTLE_MAIN, DotBattleUnlockCount),
    });

    void OnRefreshPassStates(object? param) => ReloadState();

    void OnSeasonChanged(object? param) => ResetState();

    /// <summary>The names of the red dots.</summary>
    public static class DOTEVENT
    {
        public const string BATTLE_MAIN = "BATTLE_MAIN";
        public const string PASS_AWARD = "PASS_AWARD";
        public const string BATTLE_UNLOCK = "BATTLE_UNLOCK";
    }
}
