namespace Varnell.Meta;

/// <summary>
/// Follows the server's battle season: counts it down, starts the player anew in the next, and fetches and feeds its rank list.
/// </summary>
public sealed class SeasonManager : SingleManager<SeasonManager>
{
    /// <summary>Seconds between two announcements that the season is over.</summary>
    public const int LIMIT_TIMEOUT = 15;

    const int SettlementSeconds = 120;

    /// <summary>The seconds that were left when the server last said so.</summary>
    int mSeasonLastTime;

    // A float would lose whole minutes over hours of small steps.
    double mTimer;
    float mShowLastTime;
    float mSafeTimer;
    bool mIsSeasonOver;

    public FakeRankHelper cFakeHelper { get; } = new();

    public int SeasonIdx => Player.mBattleSeasonIdx;

    static LoginData Login => LoginManager.instance.loginData;

    public override void Init()
    {
        base.Init();
        HttpEventManager.instance.AddEvent(HttpCMD.GET_PVP_RANK_DATA, OnHttpGetRankData);
        HttpEventManager.instance.AddEvent(HttpCMD.GET_PVP_INFO, OnHttpGetSeasonData);
    }

    public override void OnRemove()
    {
        HttpEventManager.instance.RemoveEvent(HttpCMD.GET_PVP_RANK_DATA, OnHttpGetRankData);
        HttpEventManager.instance.RemoveEvent(HttpCMD.GET_PVP_INFO, OnHttpGetSeasonData);
    }

    public void HttpGetSeasonData() => RequestHelper.Post(HttpCMD.GET_PVP_INFO, "");

    public void HttpGetRankData() => RequestHelper.Post(HttpCMD.GET_PVP_RANK_DATA, "");

    public void UploadBattleScore()
    {
        if (LoginManager.instance.OnlineMode && Player.mUid != -1 && !IsInValidRank())
        {
            HttpUploadScore(GetRankUpData());
        }
    }

    public RankUpData GetRankUpData() => new()
    {
        nick = Player.GetNickName(),
        photo = DressManager.instance.GetMyPhotoConfig(),
        score = GetBattleScore(),
        seasonId = SeasonIdx,
    };

    /// <summary>Whether the player is neither in the list nor good enough for it.</summary>
    public bool IsInValidRank() => Player.mBattleRank < 0 && GetBattleScore() < Login.rank_last;

    public bool IsValidRankUP(int rank) => rank > 0 && rank < Player.mBattleRank;

    /// <summary>No match may start in the last two minutes, nor before the server has told the season.</summary>
    public bool IsDuringSettlement() => mShowLastTime <= SettlementSeconds;

    public bool IsSeasonOver() => mIsSeasonOver;

    public int GetBattleScore() => Player.mBattleTotalScore;

    public string GetShowSeasonTime() => ClockManager.ConvertTimeToStringFormat((int)mShowLastTime);

    public void SetSeason(int idx, int lastTime, int rankLast)
    {
        mSeasonLastTime = Math.Max(lastTime, 0);
        mTimer = 0;
        if (idx != SeasonIdx)
        {
            Login.rank_last = 0;
            mIsSeasonOver = false;
            Player.SetBattleSeasonIdx(idx);
            RefreshSeason();
        }

        if (rankLast > 0)
        {
            Login.rank_last = rankLast;
        }
    }

    protected override void OnStep()
    {
        if (mSeasonLastTime <= 0)
        {
            return;
        }

        mTimer += Clock.DeltaTime;
        mSafeTimer -= Clock.DeltaTime;
        mShowLastTime = mSeasonLastTime - (int)mTimer;
        if (mSafeTimer <= 0 && mShowLastTime <= 0)
        {
            UIEventManager.instance.NotifyEvent(UIEventID.SEASON_OVER);
            mIsSeasonOver = true;
            mSafeTimer = LIMIT_TIMEOUT;
        }
    }

    static void HttpUploadScore(RankUpData entry) => RequestHelper.Post(HttpCMD.UPLOAD_PVP_RANK_DATA, Json.Write(entry));

    void RefreshSeason()
    {
        mShowLastTime = mSeasonLastTime;
        Player.ResetBattleSeason();
        BattleManager.instance.LoadBattleScoreConfig();
        UIEventManager.instance.NotifyEvent(UIEventID.SEASON_CHANGE);
    }

    // A reply that names no season is ignored here and below: taken for a new season, it would wipe the score and the pass.
    void OnHttpGetSeasonData(int code, string text)
    {
        if (code == HttpCode.SUCCESS && OutsideJson.Read<SeasonData>(text) is { rank_num: >= 0 } season)
        {
            SetSeason(season.rank_num, season.rank_time, -1);
            UIEventManager.instance.NotifyEvent(UIEventID.SEASON_REFRESH, season);
        }
    }

    void OnHttpGetRankData(int code, string text)
    {
        if (code == HttpCode.SUCCESS && FakeRankHelper.Read(text) is { rank_num: >= 0 } ranks)
        {
            // The season comes first, or last season's score would earn a place in the new list.
            SetSeason(ranks.rank_num, ranks.rank_time, -1);
            UIEventManager.instance.NotifyEvent(UIEventID.SEASON_GET_RANK, cFakeHelper.PlaceGuest(ranks));
            Player.SetBattleRank(ranks.rank_idx);
        }
    }
}
