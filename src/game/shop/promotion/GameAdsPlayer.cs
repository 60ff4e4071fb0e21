/*
 * Plays one advertisement and tells the opener whether it was watched long enough. OnAwake fetches
 * the advertisement and hides the banner, and OnStart begins the picture or video together with a
 * countdown, so the opener must set the type before then. The countdown, not the video's end,
 * earns the reward and brings up the close button. On closing, ReportOutcome runs the finish or
 * the cancel callback, and OnRemove brings back banner and music.
 */
namespace Varnell.Shops;

/// <summary>Plays an advertisement for another app. It can be closed after a countdown, and a tap opens that app's store page.</summary>
public sealed class GameAdsPlayer : QZDialog
{
    public const int REWARDED_VIDEO_DURATION = 15;
    public const int INTERSTITIAL_DURATION = 5;

    const int StillPictureId = 0;
    const int PackagedVideoId = 1;
    const int SecondsBetweenVisits = 3;

    public Node m_objSound = null!;
    public Node m_objInstall = null!;

    /// <summary>Sound off, then sound on.</summary>
    Sprite?[] m_assetSound = [];
    VideoPlayer m_cVideoPlayer = null!;
    Node m_objTimer = null!;
    Label m_objTimerText = null!;
    Node m_objClose = null!;
    Image m_imgSound = null!;
    Label m_objAppName = null!;
    Image m_imgAppIcon = null!;
    Node m_objAppIconRW = null!;
    Node m_objDefaultVideo = null!;
    GameAdsData adsData = null!;
    Action? fnOnFinish;
    Action? fnOnCancel;
    /// <summary>
    /// Whether a banner was showing when the player opened, so that RefreshBanner can restore that
    /// state.
    /// </summary>
    bool bBannerStatus;
    long m_lSaveStamp;

    public enum AdsType { REWARDED_VIDEO, INTERSTITIAL }

    public AdsType adsType { get; private set; }

    public int intCloseTime => adsType == AdsType.INTERSTITIAL ? INTERSTITIAL_DURATION : REWARDED_VIDEO_DURATION;

    /// <summary>
    /// Set only by EndCountdown, and read on closing to choose the callback.
    /// </summary>
    public bool bCanGetReward { get; private set; }

    static AdsManager Ads => AdsManager.GetInstance();

    public void SetAdsType(AdsType type) => adsType = type;

    public void SetOnFinish(Action? fn) => fnOnFinish = fn;

    public void SetOnCancel(Action? fn) => fnOnCancel = fn;

    public void RefreshBanner() => CommonTool.ExcuteIfElse(bBannerStatus, Ads.ShowBannerAds, Ads.HideBanner);

    /// <summary>
    /// The index follows the order of m_assetSound: 0 is muted, 1 is audible.
    /// </summary>
    public void RefreshSound() => m_imgSound.Sprite = m_assetSound[m_cVideoPlayer.IsMuted ? 0 : 1];

    public void RefreshTimers(int intLeftTime) => m_objTimerText.Text = $"{intLeftTime}";

    public void ShowTimer(bool isShow)
    {
        m_objTimer.SetActive(isShow);
        m_objClose.SetActive(!isShow);
    }

    public void LoadIcon()
    {
        // A packaged sprite named like the linked file fills in first; a link ending in icon_7.png
        // looks for icon_7. The downloaded file then replaces it, unless it cannot be read as a
        // PNG, in which case the sprite stays.
        m_imgAppIcon.Sprite = Assets.TrySprite($"{Constant.TEXTURE_DYNAMIC}/{Path.GetFileNameWithoutExtension(adsData.Icon_Link)}");
        DownloadManager.instance.DownloadFileIfNotExist(
            adsData.Icon_Link, path => m_imgAppIcon.Sprite = Sprite.FromPng(FileManager.ReadFile(path)) ?? m_imgAppIcon.Sprite);
    }

    public void PlayVideo()
    {
        Report("begin");
        // A still picture leaves the music playing and starts no video, but the countdown below
        // runs for it as well.
        if (adsData.ID == StillPictureId)
        {
            m_objDefaultVideo.SetActive(true);
            m_objAppIconRW.SetActive(true);
        }
        else
        {
            AudioManager.instance.StopAllMusic();
            StartRoutine(adsData.ID == PackagedVideoId
                ? PlayVideoInThisClip("default_video.mp4")
                : PlayVideoInThisURL(adsData.VideoPersistentPath));
        }

        ShowTimer(true);
        RefreshTimers(intCloseTime);
        // Counts the seconds passed and shows the rest, so an interstitial goes from 5 to 0. The
        // easing must be linear, or the displayed seconds would differ in length.
        Tweens.Count(() => 0, passed => RefreshTimers(intCloseTime - passed), intCloseTime, intCloseTime, this)
            .SetEase(Ease.Linear).OnComplete(EndCountdown);
        AppsflyerUtils.AdsImpression(adsData);
    }

    /// <summary>The player takes a packaged clip by its name, as it takes a stored file by its path.</summary>
    public IEnumerator<Wait> PlayVideoInThisClip(string path) => PlayVideoInThisURL(path);

    public IEnumerator<Wait> PlayVideoInThisURL(string path)
    {
        m_cVideoPlayer.Source = path;
        m_cVideoPlayer.Prepare();
        // Playback waits for the player to be ready, but the countdown does not. A slow or failing
        // video therefore still lets the player close after the usual time.
        yield return Wait.Until(() => m_cVideoPlayer.IsPrepared);
        m_cVideoPlayer.Play();
    }

    public void OnClickSound()
    {
        m_cVideoPlayer.IsMuted = !m_cVideoPlayer.IsMuted;
        RefreshSound();
    }

    public void OnClickInstall()
    {
        Report("install");
        // Every tap is reported, but the page opens only when more than three seconds have passed
        // since the last visit: a tap at 3 is ignored, one at 4 opens it. The stamp starts at 0,
        // so the first tap gets through.
        if (ClockManager.GetTimeStamp() - m_lSaveStamp > SecondsBetweenVisits)
        {
            m_lSaveStamp = ClockManager.GetTimeStamp();
            Links.TryOpenWebPage(Links.StorePageOf(adsData.AppID_Android));
        }
    }

    protected override void OnAwake()
    {
        adsData = DownloadManager.instance.cDownloadHelper.GetShowAds();
        // The banner's state has to be read before it is hidden, or there would be nothing to
        // restore.
        bBannerStatus = Ads.bIsBannerShow;
        Ads.HideBanner();
        AdsUtil.RemoveNativeAd();
        RefreshSound();
        LoadIcon();
        m_objAppName.Text = adsData.App_Name;
        OnClosedHandle = _ => ReportOutcome();
    }

    protected override void OnStart() => PlayVideo();

    protected override void OnRemove()
    {
        // Stops a countdown that is still running, so that it cannot write to a removed view or
        // grant the reward late.
        this.KillTweens();
        RefreshBanner();
        AudioManager.instance.ReplayAllMusic();
    }

    [Template("GameAdsPlayer")]
    static Node Build() => Kit.Overlay<GameAdsPlayer>(player =>
    {
        (player.bIsFullScreen, player.isDisableSpace) = (true, true);
        player.m_assetSound = [Art.Glyph(Symbol.SoundOff), Art.Glyph(Symbol.Sound)];
        player.m_objSound = Kit.Button(Tone.Quiet, player.m_imgSound = Kit.Glyph(Symbol.Sound), player.OnClickSound, 88, 94);
        player.m_objInstall = Kit.Button(Tone.Go, "TXT_NO_800032", player.OnClickInstall, 240, 96);
        // The whole background acts as an install button, beside the visible one on the card.
        var surface = new Button();
        surface.Clicked.Bind(player.OnClickInstall);
        return Kit.Layer("Content",
            Kit.Scenery(Art.Icon("background/bg_10065")).Hittable().With(surface, player.m_cVideoPlayer = new VideoPlayer()),
            player.m_objDefaultVideo = Kit.Picture("minigames", 420).At(0, 120).Inactive(),
            player.m_objSound.At(Anchor.TopLeft, 76, -76),
            player.m_objTimer = Kit.Timer(player.m_objTimerText = Kit.Number(), 140).At(Anchor.TopRight, -100, -76),
            player.m_objClose = Kit.CloseButton(player.OnClickCloseWnd).At(Anchor.TopRight, -76, -76).Inactive(),
            Kit.Card(Tone.Gold, 704, 170,
                player.m_imgAppIcon = Kit.Picture(size: 116).At(-268, 4),
                player.m_objAppIconRW = Kit.Picture("minigames", 116).At(-268, 4).Inactive(),
                player.m_objAppName = Kit.Heading(width: 270).Verbatim().At(-62, 4),
                player.m_objInstall.At(204, 2)).At(Anchor.Bottom, 0, 150));
    });

    void Report(string state) => QZTrack.QZTrackInnerRewardVideo(adsData.ID, adsData.App_Name, state);

    void EndCountdown()
    {
        ShowTimer(false);
        bCanGetReward = true;
        Report("complete");
    }

    /// <summary>
    /// A close is reported only after a completed countdown. Leaving earlier reports nothing here
    /// and runs the cancel callback; either callback may be null.
    /// </summary>
    void ReportOutcome()
    {
        if (bCanGetReward)
        {
            Report("close");
        }

        (bCanGetReward ? fnOnFinish : fnOnCancel)?.Invoke();
    }
}
