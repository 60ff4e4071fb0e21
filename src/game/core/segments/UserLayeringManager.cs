namespace Varnell.Core;

/// <summary>
/// Puts the player in a segment and answers for what the downloaded data may tune: constants, feature switches, difficulty and
/// gifts. It feeds the tuning services with level results, purchases and new days.
/// </summary>
public sealed class UserLayeringManager : SingleManager<UserLayeringManager>
{
    const int EarliestBannerLevel = 6;

    /// <summary>The level from which the banner may show.</summary>
    public static int BannerUnlock = EarliestBannerLevel;

    readonly Dictionary<string, int> _constantsDic = [];
    TConstant[]? _constantsSource;
    DUserData? _userData;
    FeaturePublishHelper? _publishHelper;
    DynamicLevelHelper? _dynamicLevelHelper;
    LevelDifficultyHelper? _difficultyHelper;
    LevelBaseGoldHelper? _baseGoldHelper;
    DynamicGiftHelper? _giftHelper;

    /// <summary>Whether the player began with this version or updated into it.</summary>
    public enum EUserTag
    {
        None,
        Old,
        New,
    }

    public DUserData UserData => _userData ??= new();

    public EUserTag UserTag => UserData.userTag;

    public FeaturePublishHelper PublishHelper => _publishHelper ??= new();

    public DynamicLevelHelper LevelHelper => _dynamicLevelHelper ??= new();

    public LevelDifficultyHelper DifficultyHelper => _difficultyHelper ??= new();

    public LevelBaseGoldHelper BaseGoldHelper => _baseGoldHelper ??= new();

    public DynamicGiftHelper GiftHelper => _giftHelper ??= new();

    (int Id, Action<object?> Handler)[] Subscriptions =>
    [
        (UIEventID.PASS_LEVEL, OnPassLevel),
        (UIEventID.PASS_LEVEL_FAIL, OnFailLevel),
        (UIEventID.IAP_COMPLATE, OnPurchased),
        (UIEventID.NEW_DAY, OnNewDay),
        (UIEventID.DATA_DOWNLOADED, OnDataDownloaded),
    ];

    public override void Init()
    {
        base.Init();
        UserData.Initialize();
        _giftHelper = new DynamicGiftHelper();
        foreach (var (id, handler) in Subscriptions)
        {
            UIEventManager.instance.AddEvent(id, handler);
        }

        MarkLayeringTag();
        MarkUserTag();
    }

    public override void OnRemove()
    {
        base.OnRemove();
        foreach (var (id, handler) in Subscriptions)
        {
            UIEventManager.instance.RemoveEvent(id, handler);
        }
    }

    /// <summary>The downloaded value, else the table's, else the default.</summary>
    public int GETConstant(string key, int defaultValue = 0)
    {
        RefreshConstants();
        return _constantsDic.TryGetValue(key, out var value) ? value : Configs.Constant.GetValueOrDefault(key)?.Value ?? defaultValue;
    }

    /// <summary>Whether the player's bucket lies in the share that a feature is rolled out to.</summary>
    public bool EnableNewFeature(TFeaturePublish publishCfg) =>
        UserData.layeringTag < (UserTag == EUserTag.New ? publishCfg.NewRatio : publishCfg.OldRatio);

    public int GETBaseDifficulty(int level) => DifficultyHelper.GETBaseDifficulty(level);

    public TLevelBaseGold GETBaseGold(int level) => BaseGoldHelper.GETBaseGold(level);

    /// <summary>How many tile types to add to a level. At most a tunable percentage of them is ever taken away.</summary>
    public int TotalChangeColors(int levelId, int failCount)
    {
        var mostTakenAway = GETBaseDifficulty(levelId) * GETConstant(UserConst.MaxSubColors) / Constant.MATH.HUNDRED;
        return Math.Max(LevelHelper.GetChangeColors() + LevelHelper.GetFailSubColors(failCount), -mostTakenAway);
    }

    /// <summary>Starts a routine that does nothing but wait.</summary>
    public void DoTest() => StartRoutine(WaitAtRandom());

    static IEnumerator<Wait> WaitAtRandom()
    {
        for (var round = 0; round < 999; round++)
        {
            yield return Wait.Seconds(Rng.ForOther.Range(0.1f, 0.5f));
        }
    }

    static int GenerateLayingUserTag() => (int)((ulong)(Clock.UtcNow - DateTime.UnixEpoch).TotalMilliseconds % DUserData.Buckets);

    /// <summary>A download without constants leaves those of the one before in force.</summary>
    void RefreshConstants()
    {
        if (DLayeringData.Current?.constants is not { } rows || rows == _constantsSource)
        {
            return;
        }

        _constantsSource = rows;
        _constantsDic.Clear();
        foreach (var row in rows)
        {
            _constantsDic.TryAdd(row.ID, row.Value);
        }
    }

    void MarkLayeringTag()
    {
        if (!UserData.LayeringTagMarked())
        {
            UserData.SetLayeringTag(GenerateLayingUserTag());
        }

        QZTrack.SetUserProperty(UserProperty.layering_tag, UserData.layeringTag);
    }

    void MarkUserTag()
    {
        if (Player.GETCurrentLevel() == 1)
        {
            UserData.SetUserTag(EUserTag.New);
        }
        else if (Game.mVersionData.VersionChanged && UserData.UserNodeMarked())
        {
            UserData.SetUserTag(EUserTag.Old);
        }

        QZTrack.SetUserProperty(UserProperty.user_tag, (int)UserTag);
    }

    void OnPassLevel(object? param)
    {
        if (param is LevelOverData result && PublishHelper.EnableDynamicLevelFeature)
        {
            LevelHelper.WinGame(result);
        }
    }

    void OnFailLevel(object? param)
    {
        if (PublishHelper.EnableDynamicLevelFeature)
        {
            LevelHelper.LoseGame();
        }
    }

    void OnPurchased(object? param)
    {
        if (PublishHelper.EnableDynamicGift && param is string shopId && Configs.Shop.ContainsKey(shopId))
        {
            GiftHelper.OnPurchased(shopId);
        }
    }

    void OnNewDay(object? param)
    {
        UserData.ResetDailyGoldAdsTimes();
        UserData.ResetDailyRevivalAdsTimes();
        GiftHelper.CalculateGiftScore();

        var slots = Game.mOtherData;
        var refills = slots.GetData<ReFillData>(OtherDataType.ReFillItem) ?? new ReFillData();
        refills.Reset();
        slots.SaveData(OtherDataType.ReFillItem, refills);
    }

    void OnDataDownloaded(object? param) => BannerUnlock = Math.Max(EarliestBannerLevel, GETConstant(UserConst.BannerUnlock));
}
