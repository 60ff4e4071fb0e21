using System.Runtime.CompilerServices;

namespace Varnell.Core;

/// <summary>
/// The main player record. Everyone reads its fields; they change only through its operations, which save the record and queue
/// the change for the server. The fields' names and order are the stored format.
/// </summary>
public sealed partial class GameData() : FieldRecord<GameData>(LOCAL_KEY)
{
    public const string LOCAL_KEY = "GAMEDATA_LOCALKEY_GAMEDATA";

    const int None = -1;

    /// <summary>The highest level reached, up to the last configured one.</summary>
    public int Level = 1;

    /// <summary>The level reached once that is an endless one.</summary>
    public int infiniteLevel;

    public int infiniteStarCount;

    /// <summary>The item id of the background behind the board.</summary>
    public string SkinID = Constant.ITEM_ID_SKINID;

    public string MainSkinID = Constant.ITEM_ID_MAIN_SKINID;

    /// <summary>The item id of the tile set.</summary>
    public string ThemeID = Constant.ITEM_ID_THEMEID;

    /// <summary>The item id of the tap effect; empty for none.</summary>
    public string EffectID = Constant.ITEM_ID_EFFECTID;

    public int BoxStars;

    /// <summary>How often each shop id was bought.</summary>
    public List<KeyValue> PurchaseItem = [];

    /// <summary>For each guide step, 1 once it is done.</summary>
    public List<KeyValue> GuideList = [];

    public int ShareStoreStatus;
    public int mIsRemoveAds;
    public int WatchVideoCount;

    /// <summary>1 while the free video cools down.</summary>
    public int mFreeVideoStatus;

    /// <summary>The seconds of the cool-down that have passed.</summary>
    public float mFreeVideoTimer;

    /// <summary>The Unix second at which the cool-down began.</summary>
    public long mPreFreeVideoTimer;

    /// <summary>Told the time left and the status in every frame. Not stored.</summary>
    public Action<string, int>? FreeVideoCallFunc;

    public int mIsFirstStartBox = 1;
    public int mBoxDailyStatu;
    public int mPigValue;
    public int mPigVideoCount;
    public int mPigLevel;
    public int mMiniGameCount;
    public int mFastCount = DailyFastGames;
    public int mIsNewFast;
    public int mSlotCount = DailySlotSpins;
    public int mSlotConsumeGold = FirstSpinPrice;

    /// <summary>1 once the reward for the first sign-in is no longer due.</summary>
    public int mIsBindAccount;

    public int mUnlockPart;

    /// <summary>The local date of the last daily reset.</summary>
    public string mLastLoginTime = NoLoginTime;

    public int mBindStatu;
    public long mUid = None;
    public int mChangeNickTimes;
    public string mChangeNickName = "";
    public string mNickName = Constant.DEFAULT_NAME;
    public string mAppleName = Constant.DEFAULT_NAME;
    public string mHeadUrl = Constant.DEFAULT_PHOTO;
    public string mNation = Constant.DEFAULT_NATION;
    public string mDressStatu = "";
    public int mHeadIconID;
    public int mHeadFrameID;
    public int mFirstJoinBattle;
    public int mLastBattleTotalScore;
    public int mBattleTotalScore;
    public int mLastBattleRank = Constant.DEFAULT_RANK;
    public int mBattleRank = Constant.DEFAULT_RANK;
    public int mFirstBattle;
    public int mBattleSeasonIdx;
    public string mPassRewardState = "";
    public List<KeyValue> mPassStateList = [];

    /// <summary>How many of the three gifts of props in the first levels were given.</summary>
    public int mGuideRewardIdx;

    public int mWatchBattleTimes;
    public string mIdentityInfo = "";

    /// <summary>For each day of the subscription, 1 once its reward was received.</summary>
    public List<KeyValue> listRewards = [];

    public List<KeyValue> deeplinkRewards = [];

    public override void RefreshData(string? serverData)
    {
        Initialize(serverData);
        Save();
        UIEventManager.instance.NotifyEvent(UIEventID.REFRESH_OTHER, this);
        UIEventManager.instance.NotifyEvent(UIEventID.REFRESH_USERINFO, this);
    }

    /// <summary>Goes back to the defaults. The level and the identity go too only with <paramref name="allInit"/>.</summary>
    public void InitData(bool allInit)
    {
        var fresh = new GameData
        {
            EffectID = EffectID,
            mSlotConsumeGold = mSlotConsumeGold,
            mChangeNickName = mChangeNickName,
            mChangeNickTimes = mChangeNickTimes,
            mBattleSeasonIdx = 1,
            mHeadIconID = None,
            mHeadFrameID = None,
        };
        if (!allInit)
        {
            CopyLevelAndIdentityTo(fresh);
        }

        Adopt(fresh);
        FreeVideoCallFunc = null;
    }

    public void Clear()
    {
        InitData(false);
        Save();
    }

    /// <summary>Merges another copy of the record into this one, keeping the higher level.</summary>
    public void SyncData(string value)
    {
        var other = new GameData();
        other.Adopt(Parse(value));
        Level = Math.Max(Level, other.Level);
        SkinID = other.SkinID;
        ThemeID = other.ThemeID;
        PurchaseItem = other.PurchaseItem;
        GuideList = other.GuideList;
        mIsRemoveAds = other.mIsRemoveAds;
        WatchVideoCount = other.WatchVideoCount;

        // The main page answers this by redrawing its chapter.
        UIEventManager.instance.NotifyEvent(UIEventID.REFRESH_MAP, Game.mMaxMap);
        Save();
    }

    protected override GameData Parse(string text)
    {
        var record = base.Parse(text);
        return record.Level is >= 1 and <= Constant.MAXConfigLevel
            ? record
            : throw new System.Text.Json.JsonException($"There is no level {record.Level}.");
    }

    protected override void StartAnew()
    {
        Adopt(new GameData { GuideList = [.. Enumerable.Range(1, GuideSteps).Select(step => new KeyValue(step.ToString(), 0))] });
        Save();
    }

    void CopyLevelAndIdentityTo(GameData other)
    {
        other.Level = Level;
        other.infiniteLevel = infiniteLevel;
        other.infiniteStarCount = infiniteStarCount;
        other.mUnlockPart = mUnlockPart;
        other.mUid = mUid;
        other.mNickName = mNickName;
        other.mAppleName = mAppleName;
        other.mHeadIconID = mHeadIconID;
        other.mHeadFrameID = mHeadFrameID;
        other.mHeadUrl = mHeadUrl;
        other.mNation = mNation;
    }

    /// <summary>Sets a field, saves, and queues the new value under the field's own name.</summary>
    void Change<T>(ref T field, T value, [CallerArgumentExpression(nameof(field))] string name = "") where T : notnull
    {
        field = value;
        Save();
        Queue(field, name);
    }

    static void Queue<T>(T field, [CallerArgumentExpression(nameof(field))] string name = "") where T : notnull =>
        Sync(name, field is string ? GameDataRule.STRING : GameDataRule.INT, DataOperate.Set, field);

    /// <summary>Sets or appends a list's entry, saves, and queues it under the list's own name.</summary>
    void ChangeEntry(List<KeyValue> list, string key, int value, [CallerArgumentExpression(nameof(list))] string name = "")
    {
        if (Find(list, key) is { } entry)
        {
            entry.value = value;
        }
        else
        {
            list.Add(new KeyValue(key, value));
        }

        Save();
        Sync(name, GameDataRule.LIST_KEY_VALUE, DataOperate.Set, value, key);
    }

    void CountEntry(List<KeyValue> list, string key, [CallerArgumentExpression(nameof(list))] string name = "") =>
        ChangeEntry(list, key, (Find(list, key)?.value ?? 0) + 1, name);

    void ClearEntries(List<KeyValue> list, [CallerArgumentExpression(nameof(list))] string name = "")
    {
        list.Clear();
        Save();
        Sync(name, GameDataRule.LIST_KEY_VALUE, DataOperate.Del, "");
    }

    static KeyValue? Find(List<KeyValue> list, string key) => list.Find(entry => entry.key == key);

    static void Sync<T>(string name, int rule, int operation, T value, string subKey = "") where T : notnull =>
        DataManager.instance.ColletDataFixInfo(GameDataType.OTHER, name, rule, operation, value, subKey);
}
