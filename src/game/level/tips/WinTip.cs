/*
 * Plays the cheer along a timeline and decides when it may leave. While IsPacingOpen is false, the
 * end of TASK_TIP leads to the exit by itself after a short linger. Otherwise Init pays the bonus
 * and brings in the confirm button, and the exit waits for OnClickConfirm, which may put an ad
 * break in between. Both ways end in DoDelayJump.
 */
namespace Varnell.Levels;

/// <summary>
/// The mascot's cheer for a cleared board. Once interstitials have begun, it pays a little gold and waits to be confirmed.
/// </summary>
public sealed class WinTip : BaseFinishTip
{
    const float ExitTime = 0.78f;
    const float LingerSeconds = 0.5f;
    const float ConfirmDelay = 0.3f;
    const float ConfirmPopSeconds = 0.2f;
    const int LeastBonus = 5;
    const int MostBonus = 14;

    public Button m_cButton = null!;
    public Label uiTxtValue = null!;
    public Node uiBtnConfirm = null!;
    public Node uiRewards = null!;

    bool _disableClick;

    static bool IsPacingOpen => Game.mAdsControl.mIsOpenAd;

    /// <summary>For the level page's template.</summary>
    public static WinTip Create() => Kit.View<WinTip>(tip => tip.Stage(
        Kit.Stack(0, 0, Kit.Rays(900), Kit.Glow(560), tip.m_cButton = Kit.Tappable(Mascot.Cheering()).Scaled(1.4f), Kit.Sparkles(520, 420)),
        Kit.Ribbon(Tone.Alert, Kit.Title(ResultTexts.Cleared)),
        tipTime: 0.4f,
        ExitTime,
        tip.uiRewards = Kit.Shade(320, 124, Kit.Row(10, Kit.Picture("gold_2", 104), tip.uiTxtValue = Kit.Number().Font(52).Hugging(170)))
            .Named("Bonus").At(0, -150).Inactive(),
        tip.uiBtnConfirm = Kit.Button(Tone.Go, Texts.Claim, tip.OnClickConfirm, 340, 116).At(0, -300).Inactive()));

    public void Play(Action? fnAction)
    {
        _disableClick = false;
        m_fnComplete = fnAction;
        Init();
        Show(true);
    }

    /// <summary>
    /// Play calls this on each showing. Every call made while pacing is open draws and pays another
    /// bonus, so a further call would pay twice.
    /// </summary>
    public void Init()
    {
        if (!IsPacingOpen)
        {
            return;
        }

        SetRewardsView(true);
        // SetRewardsView has just shown the button along with the rewards, so it is hidden again
        // here. It comes back after 0.3 seconds, as its growth from half size begins.
        uiBtnConfirm.Inactive().Scaled(0.5f).TweenScale(1, ConfirmPopSeconds).SetDelay(ConfirmDelay);
        Tweens.After(ConfirmDelay, () => uiBtnConfirm.SetActive(true), this);

        int bonus = Rng.ForRewards.Range(LeastBonus, MostBonus + 1);
        // The gold is paid here, before the player confirms. The button only leads on, so a tip
        // left without a tap has still paid.
        Wallet.Add(Constant.ITEM_ID_GOLD, bonus, true, "winStream");
        uiTxtValue.Text = $"x {bonus}";
    }

    public void SetRewardsView(bool status)
    {
        uiRewards.SetActive(status);
        uiBtnConfirm.SetActive(status);
    }

    public void OnClickConfirm()
    {
        if (_disableClick)
        {
            return;
        }

        // Set before the ad break, so that a second tap can't start another break or exit. Only
        // Play clears it.
        _disableClick = true;
        if (!IsPacingOpen || !AdsUtil.IsQZIntertitialAdLoaded())
        {
            DoDelayJump();
            return;
        }

        AdBreak.Show(AdsManager.AdType.FinishNew, () =>
        {
            SetRewardsView(false);
            CallAfter(LingerSeconds, DoDelayJump);
        });
    }

    public void DoDelayJump() => JumpTimeLine(ExitTime);

    protected override void OnWake()
    {
        base.OnWake();
        m_cButton.Clicked.Add(ResumeTimeLine);
    }

    /// <summary>
    /// Drops a pending delayed exit, which would otherwise move the timeline of a tip that is
    /// already hidden.
    /// </summary>
    protected override void OnDeactivated() => CancelCalls();

    protected override void DoStageAniFinish(string key)
    {
        switch (key)
        {
            case nameof(FinishTipType.TASK_TIP) when !IsPacingOpen:
                CallAfter(LingerSeconds, DoDelayJump);
                break;
            case nameof(FinishTipType.WINNING_STREAK):
                // Sends the timeline back to its start instead of on to the exit.
                JumpTimeLine(0);
                break;
            default:
                base.DoStageAniFinish(key);
                break;
        }
    }
}
