namespace Varnell.Meta;

/// <summary>Knows which features the player's level has opened, and which of those the player has been shown.</summary>
public sealed class UnlockManager : SingleManager<UnlockManager>, IBasePush
{
    const int OpensByLevel = 1;

    /// <summary>The features whose opening is worth a pop-up.</summary>
    static string[] Announced => [UnlockID.Battle];

    static DFeatureUnlock Seen => Game.mFeatureUnlock;

    public override void Init()
    {
        base.Init();
        PushManager.instance.RegEvent(PushActionID.UnclockPvp, this);
        UIEventManager.instance.AddEvent(UIEventID.BIND_SUCCESS, OnBindOver);
    }

    public override void OnRemove() => UIEventManager.instance.RemoveEvent(UIEventID.BIND_SUCCESS, OnBindOver);

    public bool IsUnlock(string unlockID) =>
        Configs.System.GetValueOrDefault(unlockID) is { UnblockType: OpensByLevel } row && CheckLevelUnlocked(row.Value);

    public bool CheckLevelUnlocked(int value) => Player.GETCurrentLevel() >= value;

    /// <summary>For entry points: true, after a toast that names the level, while the feature is locked.</summary>
    public bool NeedBlockWithToast(string unlockID, string toastID)
    {
        if (IsUnlock(unlockID))
        {
            return false;
        }

        ToastManager.Show(Language.Format(toastID, Configs.System[unlockID].txtValue), isID: false);
        return true;
    }

    /// <summary>Marks a feature as shown, and tells whether this is the first time.</summary>
    public bool UnlockFeature(string unlockID)
    {
        if (Seen.GetState(unlockID))
        {
            return false;
        }

        Seen.SetState(unlockID, true);
        return true;
    }

    public int GetUnlockDotCount(string unlockID) => IsUnlock(unlockID) && !Seen.GetState(unlockID) ? 1 : 0;

    /// <summary>A player who restores an account has seen all that its level opens.</summary>
    public void RefreshStatesOnBind()
    {
        foreach (var row in Configs.System.Values.Where(row => CheckLevelUnlocked(row.Value)))
        {
            Seen.SetState(row.ID, true);
        }
    }

    public bool IsValidPush() => Unannounced().Count > 0;

    public void DoAction()
    {
        var features = Unannounced();
        features.ForEach(id => Seen.SetState(id, false));

        // Learnt on the battle page, the player's first season would put its notice over the unlock animation.
        SeasonManager.instance.HttpGetSeasonData();

        var dialog = JumpManager.instance.ShowDialog<FeatureUnlock>("FeatureUnlock", DialogAniType.Normal);
        dialog.SetData(features);
        dialog.OnWillCloseHandle += _ => GameSceneManager.GetInstance().LobbyCenter?.PlayUnlockLights(features);
    }

    List<string> Unannounced() => [.. Announced.Where(id => CheckLevelUnlocked(Configs.System[id].Value) && !Seen.ContainsState(id))];

    void OnBindOver(object? param) => RefreshStatesOnBind();
}
