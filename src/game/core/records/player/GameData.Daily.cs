using System.Globalization;

namespace Varnell.Core;

// What comes back with time: the day's allowances and the free video.
public sealed partial class GameData
{
    /// <summary>The free video's cool-down, in seconds.</summary>
    public const float CONSTANT_FREEVIDEO_TIME = 600;

    const string NoLoginTime = "-1";
    const string DateFormat = "yyyy-MM-dd";
    public const int DailyFastGames = 3;
    const int DailySlotSpins = 1;
    const int FirstSpinPrice = 200;
    const int SpinPriceStep = 20;
    const int MiniGameBoxSize = 10;

    /// <summary>The time now, in Unix seconds.</summary>
    public long GetTimeStamp() => (long)(Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>The midnight that began the day of the last reset. Without a readable date, today becomes that day.</summary>
    public DateTime GetLoginTime()
    {
        if (DateTime.TryParseExact(mLastLoginTime, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date))
        {
            return date;
        }

        SetLoginTime();
        return Clock.Now.Date;
    }

    public void SetLoginTime() => Change(ref mLastLoginTime, Clock.Now.ToString(DateFormat, CultureInfo.InvariantCulture));

    /// <summary>True on any later day, and also when the clock was set back to more than a day before that midnight.</summary>
    public bool IsNewDay() => (Clock.Now - GetLoginTime()).Days != 0;

    public void ResetMiniData()
    {
        Change(ref mFastCount, DailyFastGames);
        Change(ref mSlotCount, DailySlotSpins);
        Change(ref mSlotConsumeGold, FirstSpinPrice);
    }

    public void ResetOtherData() => Change(ref mWatchBattleTimes, 0);

    public void AddWachBattleVideo()
    {
        mWatchBattleTimes++;
        Save();
        Sync(nameof(mWatchBattleTimes), GameDataRule.INT, DataOperate.Fix, 1);
    }

    public void OnceFastGame()
    {
        Change(ref mIsNewFast, 1);
        Change(ref mFastCount, Math.Max(mFastCount - 1, 0));
    }

    public void OnceSlotGame() => Change(ref mSlotCount, Math.Max(mSlotCount - 1, 0));

    public int GetSlotConsumeGold() => Math.Min(mSlotConsumeGold, Constant.SLOT_MAX_GOLDNUM);

    public void OnceSlotGold() => Change(ref mSlotConsumeGold, Math.Min(mSlotConsumeGold + SpinPriceStep, Constant.SLOT_MAX_GOLDNUM));

    public void AddMiniGameCount() => Change(ref mMiniGameCount, Math.Min(mMiniGameCount + 1, MiniGameBoxSize));

    public void ResetMiniGameCount() => Change(ref mMiniGameCount, 0);

    /// <summary>Whether the daily box is still to be shown.</summary>
    public bool GetDailyBoxStatu() => mBoxDailyStatu <= 0;

    public void ShowDailyBox()
    {
        if (GetDailyBoxStatu())
        {
            Change(ref mBoxDailyStatu, 1);
        }
    }

    /// <summary>Stored with the next change that saves.</summary>
    public void ResetDailyBox()
    {
        mBoxDailyStatu = 0;
        Queue(mBoxDailyStatu);
    }

    public void SetFreeVideoStatus(int status)
    {
        if (status == 1)
        {
            SaveFreeVideoTimer();
        }

        Change(ref mFreeVideoStatus, status);
    }

    public void SaveFreeVideoTimer() => Change(ref mPreFreeVideoTimer, GetTimeStamp());

    public void UpdateFreeVideoTime()
    {
        if (mFreeVideoStatus == 0)
        {
            FreeVideoCallFunc?.Invoke(ClockManager.ConvertTimeToHHMMSS(0), 0);
            return;
        }

        mFreeVideoTimer = GetTimeStamp() - mPreFreeVideoTimer;
        var left = (int)Math.Max(MathF.Ceiling(CONSTANT_FREEVIDEO_TIME - mFreeVideoTimer), 0);
        if (left == 0)
        {
            SetFreeVideoStatus(0);
            mFreeVideoTimer = 0;
        }

        FreeVideoCallFunc?.Invoke(ClockManager.ConvertTimeToHHMMSS(left), mFreeVideoStatus);
    }
}
