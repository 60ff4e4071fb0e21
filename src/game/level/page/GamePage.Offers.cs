/*
 * Runs the two offers beside the props: a pig that shows the player's pig value and catches flying
 * coins, and a video that pays a reward. DoLocalPig chooses the pig on which the other pig methods
 * act. ShowFreeVideo keeps the video's icons, animation and clocks in step with its status. A
 * click on the video asks for confirmation and plays the ad, whose reward callback sets the status
 * to waiting, grants the reward and opens the dialog that shows it.
 */
namespace Varnell.Levels;

// The gold pig and the free video, on either side of the props.
public sealed partial class GamePage
{
    const string SecondPigTheme = Constant.ITEM_ID_THEMEID_6;
    const string PigSound = "eff_common_combo";
    const string CaptionPath = "timer/value";
    const string PigBodyPath = "yy/pig_2";
    const string ReadyTrigger = "freevideo";
    const string WaitingTrigger = "countdown";
    /// <summary>
    /// Values of Player.mFreeVideoStatus; any other status fires no trigger.
    /// </summary>
    const int VideoReady = 0;
    const int VideoWaiting = 1;
    const float CoinRise = 0.6f;
    const float CoinDrop = 0.4f;
    const float CoinDropHeight = 100;

    /// <summary>The pig in use.</summary>
    public Node mUiPig = null!;

    public Node[] mUiPigs = [];
    public Node mUiFreeVideo = null!;

    /// <summary>The free video's button, and what stands in its place while the next video is awaited.</summary>
    public Node[] mRightIcons = [];

    Label[] videoClocks = [];

    static bool UsesSecondPig => Player.ThemeID == SecondPigTheme;

    /// <summary>
    /// Held in the button's user data. UpdateRightIcons empties it to make the next call of
    /// ShowFreeVideo's check fire again.
    /// </summary>
    string LastFreeVideoTrigger
    {
        get => mUiFreeVideo.Require<QZUserData>().userData;
        set => mUiFreeVideo.Require<QZUserData>().userData = value;
    }

    public void RefreshPigValue() => EngineHelper.SetTextContent(PartOf(mUiPig, CaptionPath), Player.mPigValue);

    public void FlyCoinToPig(Vector2 from)
    {
        // The coin becomes a child of the pig's body, so local zero is the pig itself. Its world
        // position is set after that, to start the flight where the coin was won.
        var coin = Templates.Get(SharedEffects.Coin, Constant.EFFECT).Instantiate(PartOf(mUiPig, PigBodyPath)).Sorted(FlightOrder);
        coin.WorldPosition = from;
        // Rises to 100 above the pig in 0.6 seconds and drops in 0.4. The value is refreshed only
        // on landing.
        Tweens.Sequence(coin)
            .Append(coin.TweenLocalMove(new Vector2(0, CoinDropHeight), CoinRise).SetEase(Ease.Linear))
            .Append(coin.TweenLocalMove(Vector2.Zero, CoinDrop))
            .AppendCallback(() =>
            {
                coin.Destroy();
                RefreshPigValue();
            });
    }

    public void OnClickPig()
    {
        if (Game.IsStartGame)
        {
            AudioManager.instance.PlayEffect(PigSound);
            LevelUtils.PauseFor<QZDialog>(UsesSecondPig ? "GoldPigJP" : "GoldPig");
        }
    }

    /// <summary>Called in every frame, so it fires a trigger only when the status has changed.</summary>
    public void ShowFreeVideo(string time, int status)
    {
        // Must come before the comparison below, since it may clear the last trigger.
        UpdateRightIcons(status);
        var trigger = status == VideoWaiting ? WaitingTrigger : ReadyTrigger;
        // The pattern takes in both statuses before the && applies, so an unchanged trigger is
        // skipped for either.
        if (status is VideoReady or VideoWaiting && trigger != LastFreeVideoTrigger)
        {
            LastFreeVideoTrigger = trigger;
            RepeatFreeVideoTrigger();
        }

        foreach (var clock in videoClocks)
        {
            clock.Text = time;
        }
    }

    public void RepeatFreeVideoTrigger() => EngineHelper.SetAnimatorTrigger(mUiFreeVideo, LastFreeVideoTrigger);

    public void UpdateRightIcons(int status)
    {
        // Null when all ads are removed, which hides both icons in the loop below.
        var shown = Game.IsRemoveAllAds() ? null : mRightIcons[GetVisibleIdx(status)];
        if (shown == mUiFreeVideo && !mUiFreeVideo.IsActiveSelf)
        {
            // The button is about to reappear, and an empty last trigger makes ShowFreeVideo set
            // its animation again.
            LastFreeVideoTrigger = "";
        }

        foreach (var icon in mRightIcons)
        {
            icon.SetActive(icon == shown);
        }
    }

    public void OnClickFreeVideo()
    {
        // The status is checked here too, because with IsRemoveAds the button stays in view while
        // the next video is awaited.
        if (!IsDisablePlaying() && Player.mFreeVideoStatus == VideoReady)
        {
            LevelUtils.PauseFor<VideoConfirm>("VideoConfirm").OnClickOkHandle = () =>
                AdsManager.GetInstance().Play(AdsManager.AdType.FreeVideo, RewardFreeVideo, () => Game.IsPuase = false);
        }
    }

    static int GetVisibleIdx(int status) => status == VideoWaiting && !Game.IsRemoveAds() ? 1 : 0;

    static void RewardFreeVideo()
    {
        Player.SetFreeVideoStatus(VideoWaiting);
        LevelUtils.PauseFor<FreeVideoRewards>("FreeVideoRewards", DialogAniType.Fade).mRewards = GenerateReward();
        TaskManager.instance.NotifyTaskFinishEvent(TaskType.WATCH_VIDEO, 1, 0);
    }

    /// <summary>The rewards are granted here; their dialog only shows them.</summary>
    static List<GM.SReward> GenerateReward() =>
        UserLayeringManager.instance.PublishHelper.EnableBoxOutput ? GenerateRewardNew() : Game.GenerateReward2();

    static List<GM.SReward> GenerateRewardNew()
    {
        // One draw serves both the wallet and the returned list, so the dialog shows the amount
        // that was added.
        var gold = Rng.ForRewards.Range(UserConst.GET(UserConst.AdsBoxMin), UserConst.GET(UserConst.AdsBoxMax));
        Wallet.Add(Constant.ITEM_ID_GOLD, gold, isRefresh: false, placement: "video_free");
        return [new GM.SReward(Constant.ITEM_ID_GOLD, gold)];
    }

    void DoLocalPig()
    {
        // Chosen first, because both the hiding of the other pig and the refresh of the value
        // depend on it.
        mUiPig = mUiPigs[UsesSecondPig ? 1 : 0];
        Array.ForEach(mUiPigs, pig => pig.SetActive(pig == mUiPig));
        RefreshPigValue();
    }
}
