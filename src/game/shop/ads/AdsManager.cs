namespace Varnell.Shops;

/// <summary>The one door to advertisements. It paces the interstitials and calls back; it grants nothing itself.</summary>
public sealed partial class AdsManager
{
    static AdsManager? instance;

    readonly Dictionary<AdType, string> m_adPlaces = Enum.GetValues<AdType>().ToDictionary(type => type, type => $"{type}");

    // Unix seconds. They are not saved, so a restart begins the pacing anew.
    long m_safeTime;
    long m_gameInsertSafeTime;

    /// <summary>The placements, reported by name. Rewarded videos run up to <see cref="MultiStar"/>; the rest are interstitials.</summary>
    public enum AdType
    {
        None,
        Relive, Multi, Task, Box, Theme, FreeVideo, PigVideo, SlotVideo, MiniGameBox, FastDouble, BattleBox, RefreshTask, DailyBox,
        ChangeNickName, ExtraSlot, GoldBanner, MultiStar,
        Finish, FinishNew, FailNew, Replay, Close, Home, Other, BattleFinish, ChangeToFront,
    }

    public bool IsInsertAdPlaying { get; private set; }

    public bool bIsBannerShow { get; private set; }

    /// <summary>As of the last <see cref="RefreshRewardTime"/>. No video's time is ever noted, so it counts from the epoch.</summary>
    public long SecondsSinceReward { get; private set; }

    bool IsInterstitialDue => GetTimeStamp() - m_safeTime >= UserConst.GET(UserConst.InsertCD);

    public static AdsManager GetInstance() => instance ??= new AdsManager();

    public static void Initialize() => instance = new AdsManager();

    /// <summary>A video that is not ready calls nothing back. An interstitial that is skipped finishes at once.</summary>
    public void Play(AdType type, Action? finishCallback = null, Action? cancelCallback = null)
    {
        if (type is >= AdType.Relive and <= AdType.MultiStar)
        {
            PlayRewarded(m_adPlaces[type], finishCallback, cancelCallback);
        }
        else if (type is >= AdType.Finish and <= AdType.ChangeToFront)
        {
            PlayInterstitial(m_adPlaces[type], finishCallback);
        }
    }

    /// <summary>Plays a video that counts for the tasks, once its reward has been given.</summary>
    public void PlayForTask(AdType type, Action reward) => Play(type, () =>
    {
        reward();
        TaskManager.instance.NotifyTaskFinishEvent(TaskType.WATCH_VIDEO, 1, 0);
    });

    public void ShowBannerAds()
    {
        bIsBannerShow = true;
        AdsUtil.ShowQZBannerAds();
    }

    public void HideBanner()
    {
        bIsBannerShow = false;
        AdsUtil.HideQZBannerAds();
    }

    public long GetTimeStamp() => Player.GetTimeStamp();

    public void SaveInsertialSafeTime() => m_safeTime = GetTimeStamp();

    public void SaveGameInsertialSafeTime() => m_gameInsertSafeTime = GetTimeStamp();

    public void RefreshRewardTime() => SecondsSinceReward = GetTimeStamp();

    static void PlayRewarded(string placement, Action? finishCallback, Action? cancelCallback)
    {
        if (AdsUtil.IsQZRewardAdLoaded())
        {
            QZTrack.QZTrackWatchVideoClick(placement);
            AdsUtil.ShowQZRewardAds(placement, finishCallback, cancelCallback);
            NativeInvoke.OpenNativeAds();
        }
    }

    void PlayInterstitial(string placement, Action? finishCallback)
    {
        if (Game.IsRemoveAds() || !IsInterstitialDue || !AdsUtil.IsQZIntertitialAdLoaded())
        {
            finishCallback?.Invoke();
            return;
        }

        Game.mAdsControl.AddIntertialPlayCount();
        IsInsertAdPlaying = true;
        AdsUtil.ShowQZIntertitialAd(placement, () =>
        {
            finishCallback?.Invoke();
            IsInsertAdPlaying = false;
            SaveInsertialSafeTime();
        });
        SaveInsertialSafeTime();
        NativeInvoke.OpenNativeAds();
    }
}
