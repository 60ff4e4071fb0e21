/*
 * Shows the star box's progress after a win and leads on to a replay, the home screen, a new
 * chapter or the next level. These exits share Leave, which waits for the dialog to close, lifts
 * the pause and only then calls the main scene's handler. Some of them play an interstitial first.
 * Subclasses supply the box size to fall back on.
 */
namespace Varnell.Levels;

/// <summary>The star box and the ways onward, which both dialogs of a won level have.</summary>
public abstract class FinishDialog : LevelDialog
{
    public Image? mBoxProgress;
    public Label? mUiProgressValue;
    public Node? mNativeAd;

    /// <summary>The level just won.</summary>
    public int mLevel = 1;

    /// <summary>The stars in the box before this win.</summary>
    public int mPreStarCount;

    /// <summary>
    /// Set once the player has watched the multiplier's video; PlayAdAndGift then skips its ad and
    /// goes straight to the gift.
    /// </summary>
    public bool IsIgnoreAds;

    protected static bool HasOpenedChapter => MainScene.IsUnLockNewMap;

    protected abstract int DefaultBoxSize { get; }

    /// <summary>
    /// Capped at the top only: 45 of 30 gives 1, but a negative progress stays negative, so callers
    /// raise it to 0 first. The maximum must be above zero.
    /// </summary>
    public static float GetPercent(float progress, float max) => Math.Min(progress / max, 1);

    /// <summary>
    /// The configured size counts only while box output is enabled and the value is positive, which
    /// keeps a zero out of the division in GetPercent.
    /// </summary>
    public int GETStarBoxOpenNum() =>
        UserLayeringManager.instance.PublishHelper.EnableBoxOutput && UserConst.GET(UserConst.StarBoxOpenNumber) is > 0 and var size
            ? size
            : DefaultBoxSize;

    public void RefreshProgress()
    {
        int size = GETStarBoxOpenNum();
        // A negative count is drawn as an empty bar, while the text below shows the count as it
        // is.
        mBoxProgress?.FillAmount = GetPercent(Math.Max(mPreStarCount, 0), size);
        mUiProgressValue?.Text = $"{mPreStarCount}/{size}";
    }

    public void OnClickReplay()
    {
        if (!IsAniPlaying)
        {
            PlayPacedInterstitial(AdsManager.AdType.Replay);
            Leave(DialogAniType.Normal, () => MainScene.OnReplayHandle?.Invoke(mLevel));
        }
    }

    public void OnClickNewMap()
    {
        if (TakesClick())
        {
            PlayInterstitialIf(Game.mAdsControl.IsPlayButtonAD(), AdsManager.AdType.Home);
            Leave(DialogAniType.Normal, GoToNewChapter);
        }
    }

    /// <summary>The star box opens by itself, never on a tap.</summary>
    public void OnClickBox()
    {
    }

    public void PlayAdAndGift()
    {
        if (Game.mAdsControl.mIsOpenAd && !IsIgnoreAds)
        {
            // Passed for both callbacks, so that the gift follows whichever of them the ad ends
            // with.
            AdsManager.GetInstance().Play(AdsManager.AdType.Finish, ShowNoAdsGift, ShowNoAdsGift);
        }
        else
        {
            ShowNoAdsGift();
        }
    }

    public void ShowNoAdsGift()
    {
        if (Game.mAdsControl.IsShowRemoveAdsGift())
        {
            UserLayeringManager.instance.GiftHelper.TrigGift(GiftTime.NoAds, "noAds");
            Game.mAdsControl.ShowNoAdsGift();
        }
    }

    protected override void OnStart()
    {
        OnClosedHandle = _ => Game.IsPuase = false;
        isDisableSpace = true;
    }

    protected override void OnRemove()
    {
        Tweens.Kill(this);
        // The main scene can be gone by the time the dialog is removed, hence the null check.
        MainScene.GetInstance()?.cCollectHelper.ClearCollection();
    }

    protected void LeaveForHome()
    {
        PlayPacedInterstitial(AdsManager.AdType.Home);
        Leave(DialogAniType.Normal, GoHome);
        Configration.instance.ShowBanner(false);
    }

    /// <summary>
    /// The chapter is checked after the dialog has closed, not at the click. A new chapter leads
    /// home without the banner; otherwise the next level starts with it.
    /// </summary>
    protected void LeaveForNextLevel() => Leave(DialogAniType.Empty, () =>
    {
        if (HasOpenedChapter)
        {
            GoToNewChapter();
            Configration.instance.ShowBanner(false);
        }
        else
        {
            MainScene.OnNextLevel?.Invoke(Game.GetNextLevel(mLevel));
            Configration.instance.ShowBanner(true);
        }
    });

    static void GoToNewChapter() => MainScene.OnGoHomeHandle?.Invoke(
        Player.IsGuide(GuideStep.ChapterMap) ? HomeReturn.IntoMapGuide : HomeReturn.WithNewChapter);

    void Leave(DialogAniType closing, Action then) => CloseThen(closing, () =>
    {
        Game.IsPuase = false;
        then();
    });
}
