namespace Varnell.Core;

/// <summary>The game manager: it owns the player's records and the run state of the level, and runs the daily reset.</summary>
public sealed partial class GM
{
    public const string LocalKey_GameData = "GM_GameData";
    public const string LocalKey_GameLoginTime = "GM_GameLoginTime";

    /// <summary>Set by <see cref="Initialize"/>, in the first step of loading.</summary>
    public static GM mInstance = null!;

    public bool IsStartGame;
    public bool IsRunProgress;
    public bool IsPuase;

    /// <summary>The level is lost and waits for a revive or an exit.</summary>
    public bool IsDie;

    public bool IsGuide;

    /// <summary>The seconds played in the current level.</summary>
    public float GameTime;

    /// <summary>Gold won in the mini games that their hub has yet to show arriving.</summary>
    public int mMiniGameRewards;

    /// <summary>The stars earned in the level just finished.</summary>
    public int mLevelStarValue;

    public readonly GameData mGameData = new();
    public readonly DUserItem mUserItem = new();
    public readonly DMaxMap mMaxMap = new();
    public readonly DAdsTimer mAdsControl = new();
    public readonly DAnalyticsEvent mAnalyticsEvent = new();
    public readonly DUserTask mUserTask = new();
    public readonly DUserMail mUserMail = new();
    public readonly DFeatureUnlock mFeatureUnlock = new();
    public readonly DActivity mActivity = new();
    public readonly DDecorateDot mDecorateDot = new();
    public readonly DExchangeShop mExchangeShop = new();
    public readonly DBattleGame mBattleGame = new();
    public readonly DBehaviour mBehaviour = new();
    public readonly DGiftPush mGiftPush = new();
    public readonly DVersionData mVersionData = new();
    public readonly DOtherData mOtherData = new();
    public readonly DNewData mNewData = new();

    public static void Initialize()
    {
        Configs.LoadConfig();
        mInstance = new GM();
        mInstance.Init();
    }

    public static GM GetInstance() => mInstance;

    /// <summary>Reads the records. The main one comes first, since a new chapter map is built for its level.</summary>
    public void Init()
    {
        mGameData.Initialize();
        mUserItem.Initialize();
        mMaxMap.Initialize(mGameData.Level);
        mAdsControl.Initialize();
        mAnalyticsEvent.Initialize();
        mUserTask.Initialize();
        mUserMail.Initialize();
        mFeatureUnlock.Initialize();
        mActivity.Initialize();
        mBattleGame.Initialize();
        mDecorateDot.Initialize();
        mExchangeShop.Initialize();
        mBehaviour.Initialize();
        mGiftPush.Initialize();
        mVersionData.Initialize();
        mOtherData.Initialize();
        mNewData.Initialize();
    }

    /// <summary>Runs the daily reset when it is due. The day's login is the tasks' own to count, on the event raised here.</summary>
    public void Update()
    {
        if (!IsNewDay())
        {
            return;
        }

        SaveLoginTime();
        mGameData.ResetMiniData();
        mGameData.ResetOtherData();
        mUserItem.ResetItemData();
        mAnalyticsEvent.Install();
        mAdsControl.NewDay();
        UIEventManager.instance.NotifyEvent(UIEventID.NEW_DAY, null);
    }

    public bool IsNewDay() => mGameData.IsNewDay();

    public void SaveLoginTime() => mGameData.SetLoginTime();

    public DateTime GetLocalTime() => mGameData.GetLoginTime();

    public string GetAllLocalData() => Json.Write(new AllLocalData
    {
        item = mUserItem.GetLocalData(),
        map = mMaxMap.GetLocalData(),
        other = mGameData.GetLocalData(),
    });

    public bool CanRead(AllLocalData allData) =>
        mGameData.CanRead(allData.other) && mUserItem.CanRead(allData.item) && mMaxMap.CanRead(allData.map);

    /// <summary>Installs the server's copy of the save. If any of it can't be read, changes nothing and answers false.</summary>
    public bool RefreshAllLocalData(AllLocalData allData)
    {
        if (!CanRead(allData))
        {
            Log.Warning("The server's copy of the save cannot be read, so the one on this device stays.");
            return false;
        }

        RefreshSyncedRecords(allData);
        mUserMail.ReSetNewMailGID();
        return true;
    }

    public void ClearAllLocalData()
    {
        mGameData.Clear();
        mUserItem.Clear();
        mMaxMap.Clear(mGameData.Level);
        RefreshSyncedRecords(new AllLocalData());
    }

    public void SaveGameData() => Prefs.SetString(LocalKey_GameData, mGameData.ToJson());

    public int GetNextLevel(int level) => level + 1;

    public int GetLevelDifficulty(TLevel config) => 3;

    public bool IsShowAllMiniGameDot() => IsShowMiniGameDot(Constant.MINIGAME_ID_001) || IsShowMiniGameDot(Constant.MINIGAME_ID_002);

    /// <summary>Whether the slot machine (1) or the fast mode (2) has a free play left today.</summary>
    public bool IsShowMiniGameDot(int id) => id switch
    {
        Constant.MINIGAME_ID_001 => mGameData.mSlotCount > 0,
        Constant.MINIGAME_ID_002 => mGameData.mFastCount > 0,
        _ => false,
    };

    /// <summary>Whether the player is spared the advertisements that come unasked.</summary>
    public bool IsRemoveAds() =>
        ShopManager.instance.cSubscriptionHelper.IsRemoveAds() || mUserItem.Get(Constant.ITEM_ID_NOADS) > 0 || mGameData.IsRemoveAds();

    /// <summary>Whether the player also gets the rewards of videos without watching them.</summary>
    public bool IsRemoveAllAds() => mUserItem.Get(Constant.ITEM_ID_NOADS_SUPER) > 0;

    void RefreshSyncedRecords(AllLocalData allData)
    {
        mGameData.RefreshData(allData.other);
        mUserItem.RefreshData(allData.item);
        mMaxMap.RefreshData(allData.map, mGameData.Level);
    }
}
