/*
 * Plays the end of a won level as a chain in which each step starts the next. Once the dialog has
 * opened, StampStars stamps the earned stars, FlyStarsToBox sends copies of them into the box and
 * fills its bar, and ShowResult reveals the buttons. A full box then opens the rewards dialog,
 * whose closing leads to the next level; otherwise the player chooses. The chain reads mStarCount,
 * and OnStart reads mGold, so both must be set before the dialog starts.
 */
namespace Varnell.Levels;

/// <summary>The older dialog of a won level, whose stars fly into a box of twenty. No flow opens it.</summary>
public sealed class Finish : FinishDialog
{
    public const int CONSTANTE_MAX_BOX_STAR = 20;

    /// <summary>The level after which the map guide comes, undisturbed by an advertisement.</summary>
    public const int GuideToMapLevel = 10;

    const int LastLevelWithoutNativeAd = 5;
    /// <summary>
    /// How far the box moves up when there is no gold to show beneath it.
    /// </summary>
    const float RiseWithoutGold = 50;
    const float StampSeconds = 0.3f;
    const float FlightSeconds = 0.5f;
    const float FillSeconds = 0.2f;

    public Node[] mStars = [];
    public Node mReward = null!;
    public Node mBoxOpen = null!;
    public Node mBoxClose = null!;
    public Node mUiBtnHome = null!;
    public Node mUiBtnNext = null!;
    public Node mUiLight = null!;
    public Node mObjNormal = null!;
    public Node mObjNewmap = null!;
    public Node mNewMapDescObj = null!;
    public FinishRewards m_cFinishRewards = null!;
    public ChristmasTip mChristmasTip = null!;
    public int mStarCount;
    public int mGold;

    Tween? mDescAction;

    protected override int DefaultBoxSize => CONSTANTE_MAX_BOX_STAR;

    static int BoxStars => Player.BoxStars;

    public void OnClickNext()
    {
        if (IsAniPlaying)
        {
            return;
        }

        // At the guide's level the advertisement and gift are passed over, but the next level
        // still follows.
        if (mLevel != GuideToMapLevel)
        {
            PlayAdAndGift();
        }

        LeaveForNextLevel();
    }

    public void OnClickHome()
    {
        if (TakesClick())
        {
            LeaveForHome();
        }
    }

    protected override void OnAwake()
    {
        mChristmasTip.Load(true);
        // These stay hidden while the stars play; ShowResult brings back the buttons, and the
        // chapter notice if a chapter has opened.
        Array.ForEach([mObjNormal, mObjNewmap, mNewMapDescObj], node => node.SetActive(false));
    }

    protected override void OnStart()
    {
        base.OnStart();
        // A plain assignment after base.OnStart, so it replaces any handler set there instead of
        // adding to it.
        OnWillCloseHandle = _ => AdsUtil.RemoveNativeAd();
        RefreshProgress();
        m_cFinishRewards.Refresh(mGold);
        if (mGold <= 0)
        {
            // mReward carries the open box and mBoxClose is the closed one at the same place. Both
            // must move by the same amount, or the box would jump when CloseBox swaps them.
            Array.ForEach([mReward, mBoxClose], node => node.LocalPosition += new Vector2(0, RiseWithoutGold));
        }

        WhenOpened(StampStars);
    }

    protected override void OnRemove()
    {
        mDescAction?.Kill();
        base.OnRemove();
    }

    void StampStars()
    {
        var sequence = Tweens.Sequence(this);
        foreach (var star in mStars.Take(mStarCount))
        {
            // The getter gives a fixed start of 3, since the star itself still has scale 0. Stars
            // are appended, so three take 0.9 seconds, and an unearned one stays at 0 with the
            // empty star visible behind it.
            sequence.Append(Tweens.To(() => 3, star.SetScale, 1, StampSeconds));
        }

        sequence.OnComplete(FlyStarsToBox);
    }

    void FlyStarsToBox()
    {
        var sequence = Tweens.Sequence(this);
        foreach (var star in mStars.Take(mStarCount))
        {
            // The copy becomes a child of mReward because the flight's target is mBoxOpen's local
            // position there. Its world position is set next, so that it starts on the star. The
            // star itself stays in the arch.
            var copy = star.Copy(mReward);
            copy.WorldPosition = star.WorldPosition;
            sequence.Insert(0, copy.TweenScale(0.3f, FlightSeconds))
                .Insert(0, copy.TweenLocalMove(mBoxOpen.LocalPosition, FlightSeconds).OnComplete(() => copy.SetActive(false)));
        }

        // The copies fly together for 0.5 seconds; after that the box closes and the bar takes 0.2
        // seconds to fill. The target fill is worked out when the sequence is built, not when the
        // bar starts to move.
        sequence.AppendCallback(CloseBox).Append(mBoxProgress!.TweenFill(GetPercent(BoxStars, GETStarBoxOpenNum()), FillSeconds))
            .OnComplete(ShowResult);
    }

    void CloseBox()
    {
        mBoxOpen.SetActive(false);
        mBoxClose.SetActive(true);
    }

    void ShowResult()
    {
        Array.ForEach([mObjNormal, mUiBtnHome, mUiBtnNext], node => node.SetActive(true));
        mNewMapDescObj.SetActive(HasOpenedChapter);
        mDescAction = ResultParts.Bob(mNewMapDescObj);
        mUiProgressValue!.Text = $"{BoxStars}/{GETStarBoxOpenNum()}";
        // Reaching the needed number is enough: with 20 needed, 20 stars open the box and 19 do
        // not. This path returns early, so it shows no native ad and leaves the back key alone.
        if (BoxStars >= GETStarBoxOpenNum())
        {
            OpenStarBox();
            return;
        }

        if (mLevel > LastLevelWithoutNativeAd && !Game.IsRemoveAds())
        {
            Utils.ShowNativeAds(mNativeAd!);
        }

        OnClickAndroidBack = OnClickNext;
    }

    void OpenStarBox()
    {
        // The earlier count is zeroed before RefreshProgress, so that the redraw works from the
        // emptied box.
        mPreStarCount = 0;
        RefreshProgress();
        mUiLight.SetActive(false);
        var rewards = JumpManager.instance.ShowDialog<Rewards>("Rewards", DialogAniType.Fade);
        rewards.mStartPostion = mBoxClose.WorldPosition;
        rewards.OnClosedHandle = _ =>
        {
            // Set before leaving, so that it already holds when LeaveForNextLevel runs. This way
            // round OnClickNext also passes over PlayAdAndGift.
            IsIgnoreAds = true;
            LeaveForNextLevel();
        };
    }

    [Template("Finish")]
    static Node Build() => Kit.Dialog<Finish>(ResultTexts.WellDone, (dialog, frame) =>
    {
        // The same places serve twice: empty stars are laid first, and the earned ones lie over
        // them at scale 0 until StampStars shows them.
        var places = Enumerable.Range(0, ResultParts.StarCount).ToList();
        dialog.mStars = [.. places.Select(place => ResultParts.ArchStar(place).Scaled(0))];
        frame.Hero = ResultParts.Arch([.. places.Select(place => ResultParts.ArchStar(place, "star_empty")), .. dialog.mStars]);
        frame.Close.Inactive();
        frame.Footer = Kit.Column(dialog.mChristmasTip = ChristmasTip.Create(), dialog.mNativeAd = ResultParts.NativeAdRoom());
        return Kit.Column(
            14,
            Kit.Stack(Kit.InnerWidth, 250,
                dialog.mReward = Kit.Stack(0, 0,
                    dialog.mUiLight = Kit.Rays(300),
                    dialog.mBoxOpen = Kit.Tappable(Kit.Picture("chest_star_open", 170), dialog.OnClickBox)).At(0, 30),
                dialog.mBoxClose = Kit.Picture("chest_star", 170).At(0, 30).Inactive(),
                Kit.Bar(400, dialog.mBoxProgress = Kit.Fill(Tone.Gold), dialog.mUiProgressValue = Kit.Number()).At(0, -96)),
            dialog.m_cFinishRewards = FinishRewards.Create(),
            Kit.Stack(Kit.InnerWidth, 150,
                dialog.mObjNormal = Kit.Row(
                    14,
                    dialog.mUiBtnHome = Kit.Button(Tone.Quiet, Symbol.Home, dialog.OnClickHome, 104),
                    Kit.Button(Tone.Quiet, Symbol.Replay, dialog.OnClickReplay, 104),
                    dialog.mUiBtnNext = Kit.Button(Tone.Go, Texts.Next, dialog.OnClickNext, 324, 112)).At(0, -18),
                dialog.mObjNewmap = Kit.Button(Tone.Go, Symbol.Map, ResultTexts.Chapters, dialog.OnClickNewMap),
                dialog.mNewMapDescObj = Kit.Tag(Tone.Alert, Kit.Title(ResultTexts.NewChapter), 280).At(118, 52)));
    });
}
