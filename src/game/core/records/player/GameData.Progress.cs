namespace Varnell.Core;

// Levels, guides, the star box and the ladder.
public sealed partial class GameData
{
    const int GuideSteps = 10;

    /// <summary>Where the battles, the mini games and their tickets open.</summary>
    public const int BattleUnlockLevel = 21;

    const int StarBoxSize = 20;

    /// <summary>The level that the player is on, endless ones included.</summary>
    public int GETCurrentLevel() => Math.Max(Level, infiniteLevel);

    public void SetLevel(int level)
    {
        Level = Math.Min(level, Constant.MAXConfigLevel);
        infiniteLevel = level > Constant.MAXConfigLevel ? level : None;
        QZTrack.SetUserProperty(UserProperty.level, level);
        Save();
        Queue(Level);
        Queue(infiniteLevel);
    }

    public void AddInfiniteStarCount(int star) => Change(ref infiniteStarCount, infiniteStarCount + star);

    public bool IsUnlockPart() => mUnlockPart == 1;

    /// <summary>Opens the battles and the mini games once the level allows it, with a first stock of tickets.</summary>
    public void unLockPart()
    {
        if (GETCurrentLevel() < BattleUnlockLevel)
        {
            return;
        }

        if (mUnlockPart == 0)
        {
            Wallet.ResetBattleTicket();
        }

        Change(ref mUnlockPart, 1);
    }

    public void unLockPartLocal()
    {
        if (GETCurrentLevel() >= BattleUnlockLevel)
        {
            mUnlockPart = 1;
        }
    }

    /// <summary>Whether a guide step is still due.</summary>
    public bool IsGuide(int step) => Find(GuideList, step.ToString()) is { value: not 1 };

    /// <summary>The first step that is due, or 0.</summary>
    public int GetGuideStep() => int.TryParse(GuideList.Find(entry => entry.value == 0)?.key, out var step) ? step : 0;

    public void FinishGuide(int step)
    {
        Find(GuideList, step.ToString())?.value = 1;
        Save();
        Sync(nameof(GuideList), GameDataRule.LIST_KEY_VALUE, DataOperate.Set, 1, step.ToString());
    }

    public void SetGuideRewardIdx(int idx) => Change(ref mGuideRewardIdx, idx);

    public void AddBoxStars(int value) => Change(ref BoxStars, Math.Min(BoxStars + value, StarBoxSize));

    public void ResetBoxStars()
    {
        CloseStartBox();
        Change(ref BoxStars, 0);
    }

    /// <summary>Stored with the next change that saves.</summary>
    public void CloseStartBox()
    {
        if (mIsFirstStartBox > 0)
        {
            mIsFirstStartBox--;
            Queue(mIsFirstStartBox);
        }
    }

    public string GetBattleRank() => mBattleRank < 0 ? "-" : mBattleRank.ToString();

    public int GetBattleSeasonIdx() => mBattleSeasonIdx;

    public void SetBattleTotalScore(int score)
    {
        mLastBattleTotalScore = mBattleTotalScore;
        Change(ref mBattleTotalScore, Math.Max(score, 0));
    }

    public void SetBattleRank(int rank)
    {
        mLastBattleRank = mBattleRank;
        Change(ref mBattleRank, rank);
    }

    public void SetBattleSeasonIdx(int idx) => Change(ref mBattleSeasonIdx, idx);

    public void ResetBattleSeason()
    {
        Change(ref mLastBattleTotalScore, 0);
        Change(ref mBattleTotalScore, 0);
        Change(ref mLastBattleRank, Constant.DEFAULT_RANK);
        Change(ref mBattleRank, Constant.DEFAULT_RANK);
        Game.mBattleGame.Reset();
    }

    public void SetPassRewardState(string json) => Change(ref mPassRewardState, json);

    public void SetPassState(string id, int passState)
    {
        if (Find(mPassStateList, id)?.value != passState)
        {
            ChangeEntry(mPassStateList, id, passState);
        }
    }

    public void ResetPassStates() => ClearEntries(mPassStateList);
}
