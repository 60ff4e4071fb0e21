namespace Varnell.Events;

/// <summary>
/// A material festival, at Christmas or in spring, or the shop phase after one. Won levels and a daily award give material for the
/// exchange shop, and the total collected is the player's score on the rank board.
/// </summary>
public sealed class ChristmasModel : ActivityModel, IBasePush
{
    public const int DailyAwardCount = 10;

    const int PiecesPerTriple = 3;
    const string Placement = "exchange_mat";

    readonly bool mRankStatu;
    int mExchangeShop;
    string mMatID = "";
    LocalData mLocalData = new();

    public ChristmasModel(TActivity config, bool shopOnly) : base(config)
    {
        mRankStatu = !shopOnly;
        LoadShop(config);
    }

    /// <summary>Today's award has been taken.</summary>
    public bool DailyAward => mLocalData.dailyAward;

    public bool RankStatu => mRankStatu;
    public int AllMatCount => mLocalData.totalMatNum;
    public int ExchangeShopType => mExchangeShop;
    public string MatID => mMatID;
    public int MatNum => ItemManager.instance.GetItemNum(mMatID);

    bool IsShopPhase => cConfig.Name is ActivityName.ChristmasShop or ActivityName.SpringDayShop;

    ESpecialTileID CollectedTile => cConfig.Name == ActivityName.Christmas ? ESpecialTileID.Christmas : ESpecialTileID.Spring;

    public override void Open()
    {
        // Another run may have written the shared slot since this model was built.
        LoadData();
        StartRun();
        LoadRank();
        ClockEventManager.instance.AddEvent(ClockEventID.NEW_DAY, OnRefreshNewDay);
        HttpEventManager.instance.AddEvent(HttpCMD.GET_ACTIVITY_RANK, OnHttpGetRankData);
        UIEventManager.instance.AddEvent(UIEventID.PASS_LEVEL_OVER, OnPassLevelOver);
        PushManager.instance.RegEvent(PushActionID.SpringDay, this);
    }

    public override void Close()
    {
        ClockEventManager.instance.RemoveEvent(ClockEventID.NEW_DAY, OnRefreshNewDay);
        HttpEventManager.instance.RemoveEvent(HttpCMD.GET_ACTIVITY_RANK, OnHttpGetRankData);
        UIEventManager.instance.RemoveEvent(UIEventID.PASS_LEVEL_OVER, OnPassLevelOver);
    }

    public override void OnHttpGetRankData(int code, string data)
    {
        var board = code == HttpCode.SUCCESS && !string.IsNullOrEmpty(data) && RecordStore.CanParse(data, Json.Read<AllRankData>)
            ? Json.Read<AllRankData>(data)
            : null;
        bool isWhole = board?.rank_data?.TrueForAll(entry => entry is not null) ?? false;
        UIEventManager.instance.NotifyEvent(UIEventID.CHRISTMAS_RANK, isWhole ? board : null);
    }

    // The pop-up stays registered after the run, so it must ask whether the run is still on.
    public bool IsValidPush() => !mLocalData.bPushStatu
        && ActivityManager.instance.GetActivityModel(cConfig.Name) == this
        && UnlockManager.instance.IsUnlock(cConfig.SystemID);

    public void DoAction()
    {
        JumpManager.instance.JumpSystemByID(cConfig.JumpID);
        mLocalData.bPushStatu = true;
        Save();
    }

    public void GetDailyAward()
    {
        if (DailyAward)
        {
            return;
        }

        // Marked first, for the views that redraw as the wallet changes.
        mLocalData.dailyAward = true;
        ItemManager.instance.ShowReward([new ItemProp(mMatID, DailyAwardCount)], "free");
        OnRefreshItem(new ItemOperate(mMatID, DailyAwardCount, valid: false));
        ActivityManager.RefreshDots();
    }

    /// <summary>Scores collected material and sends the score to the board. A valid operation is also paid into the wallet.</summary>
    public void OnRefreshItem(ItemOperate param)
    {
        if (param.key == mMatID)
        {
            Collect(param.value, isPaid: param.valid);
            HttpUpLoadRankData(AllMatCount);
        }
    }

    public void Save() => ActivitySlots.Write(ActivitySlots.MaterialFestival, mLocalData);

    void LoadShop(TActivity config)
    {
        mExchangeShop = int.Parse(config.Param);
        mMatID = ShopManager.instance.ExchangeShop.GetShop(mExchangeShop)[0].config.MatID;
        LoadData();
    }

    void LoadData() => mLocalData = ActivitySlots.ReadOrStart<LocalData>(ActivitySlots.MaterialFestival);

    /// <summary>
    /// A festival scores only the material of its own run, on a board of its own; its shop phase goes on with its total. A record
    /// that names no run is taken over as it is.
    /// </summary>
    void StartRun()
    {
        if (IsShopPhase || mLocalData.sRunID == cConfig.ID)
        {
            return;
        }

        if (!string.IsNullOrEmpty(mLocalData.sRunID))
        {
            mLocalData.totalMatNum = 0;
        }

        mLocalData.sRunID = cConfig.ID;
        Save();
    }

    void LoadRank()
    {
        if (ActivityManager.instance.ActivityLoad.GetInsideActivityConfig(cConfig.ID) is TRank board)
        {
            mRankServerId = int.Parse(board.ID);
        }
    }

    void Collect(int pieces, bool isPaid)
    {
        mLocalData.totalMatNum += Math.Max(pieces, 0);
        Save();
        if (isPaid)
        {
            Wallet.Add(mMatID, pieces, true, Placement);
        }
    }

    void OnPassLevelOver(object? _) => Collect(PiecesPerTriple * EventTiles.ClearedTriples(CollectedTile), isPaid: true);

    void OnRefreshNewDay(object? _)
    {
        (mLocalData.bPushStatu, mLocalData.dailyAward) = (false, false);
        Save();
        ActivityManager.RefreshDots();
    }

    /// <summary>What is stored, in one slot for all material festivals.</summary>
    public sealed class LocalData
    {
        /// <summary>Today's pop-up has been shown.</summary>
        public bool bPushStatu;

        public bool dailyAward;
        public int totalMatNum;

        /// <summary>The festival run whose material <see cref="totalMatNum"/> counts; empty in a record of an older game.</summary>
        public string? sRunID = "";
    }
}
