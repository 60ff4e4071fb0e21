/*
 * Offers a replay or the way home once a level is lost for good. Both buttons do nothing while
 * IsAniPlaying is set; otherwise they call AbandonLevel, which closes the dialog and clears the
 * collection, and then hand over to the replay handler or to GoHome.
 */
namespace Varnell.Levels;

/// <summary>After a level was given up: try it again, or go home.</summary>
public sealed class FailContinue : FailDialog
{
    const float AdBreakDelay = 0.3f;

    int _level = 1;

    public void OnClickReplay()
    {
        if (!IsAniPlaying)
        {
            // The old level's collection is cleared before the handler runs, so that the clearing
            // cannot touch the level that the replay starts.
            AbandonLevel();
            MainScene.OnReplayHandle?.Invoke(_level);
            QZTrack.QZTrackLevelReStart(_level);
        }
    }

    public void OnClickHome()
    {
        if (!IsAniPlaying)
        {
            Game.IsPuase = false;
            AbandonLevel();
            GoHome();
        }
    }

    protected override void OnStart()
    {
        _level = Controller.mCurLevel;

        // The dialog has no close button, so the back key takes the way out that it offers.
        OnClickAndroidBack = OnClickHome;
        // The delay counts from the end of the opening. The tween is bound to this dialog, so
        // OnRemove cancels an ad break that is still waiting when the player leaves sooner.
        WhenOpened(() => Tweens.After(AdBreakDelay, ShowAdBreak, this));
    }

    static void ShowAdBreak()
    {
        if (Game.mAdsControl.mIsOpenAd && AdsUtil.IsQZIntertitialAdLoaded())
        {
            AdBreak.Show(AdsManager.AdType.FailNew, null);
        }
    }

    [Template("FailContinue")]
    static Node Build() => Kit.Dialog<FailContinue>(ResultTexts.SoClose, (dialog, frame) =>
    {
        dialog.isDisableSpace = true;
        frame.Close.Inactive();
        frame.Hero = Mascot.Sad();
        return Kit.Column(
            Kit.Well(
                Kit.Row(Enumerable.Range(0, ResultParts.StarCount).Select(_ => Kit.Picture("star_empty", 100).Node)),
                Kit.Paragraph(ResultTexts.TryAgain, 500)),
            Kit.Row(
                Kit.Button(Tone.Quiet, Symbol.Home, dialog.OnClickHome, 104),
                Kit.Button(Tone.Go, Symbol.Replay, Texts.Retry, dialog.OnClickReplay, 430, 112)));
    }, look: Look.Calm);
}
