/*
 * Shows a lost level and lets the player revive, replay or give up. OnStart takes the price, draws
 * the state through RefreshUI and binds what the template leaves unbound; REFRESH_ITEM later runs
 * RefreshUI again. The video, the gold and the free button all end in Revive, which charges
 * nothing itself, so payment must come before it. Giving up and replaying go through
 * WinningStreakModel first, which receives the real action as a callback.
 */
namespace Varnell.Levels;

/// <summary>The older dialog of a lost level, with a revive for a video or a fixed price. No flow opens it.</summary>
public sealed class Fail : FailDialog
{
    public const int MAX_REVIVE_COUNT = 99;

    const int LastLevelWithoutNativeAd = 4;

    public Node mNativeAd = null!;
    public Label mUiText = null!;
    public Node mUiClose = null!;
    public Node mReviveDescObj = null!;

    /// <summary>How much of the board was cleared.</summary>
    public Image mUiProgress = null!;

    /// <summary>The panel that shows the tray and the progress.</summary>
    public Node mUiPlayboxObj = null!;

    /// <summary>Holds the picture of the tray.</summary>
    public Node mUiTrayObj = null!;

    /// <summary>The panel of the revive buttons, and within it the panel of those that cost no gold.</summary>
    public Node mUiReviveObj = null!, mUiFreeReviveObj = null!;

    /// <summary>The gold that the player has.</summary>
    public Node mUiGoldMargObj = null!;

    public Label mUiGoldMargText = null!;

    /// <summary>A revive for nothing, which none of the options shows.</summary>
    public Node mUiFreeRelifeObj = null!;

    public Node mUiHomeObj = null!;
    /// <summary>
    /// The wide replay button, shown beside Home once no revive is left; the small left one stands
    /// beside the revive buttons until then.
    /// </summary>
    public Node mUiAgainRightObj = null!;
    public Node mUiAgainLeftObj = null!;
    public Node mUiADRelifeObj = null!;
    public Node mUiGlodRelifeObj = null!;
    public Label textGoldCount = null!;
    public Color[] mUIGoldRelifeTextcolors = Palette.Prices;
    public ChristmasTip mChristmasTip = null!;
    public int mLevel = 1;
    public bool bIsFirstRelife = true;

    /// <summary>
    /// Holds no price until OnStart reads FirstRevivePrice, so RefreshUI must not run before that.
    /// </summary>
    int goldRelifeCount = -1;
    Tween? mDescAction;

    public void RefreshUI()
    {
        bool canRevive = Controller.mReviveCount < MAX_REVIVE_COUNT;
        // The video is offered when one is loaded, and also when the gold falls short, so a player
        // who cannot pay still sees a revive. With all ads removed the gold button shows whatever
        // the balance.
        bool offersVideo = (AdsUtil.IsQZRewardAdLoaded() || !Wallet.CanPay(goldRelifeCount)) && !Game.IsRemoveAllAds();
        // Two layouts share one row: Home with the wide replay, or the small replay with the
        // revive buttons and their hint. The 99th revive brings the count to 99, and the next loss
        // shows the first layout.
        mUiHomeObj.SetActive(!canRevive);
        mUiAgainRightObj.SetActive(!canRevive);
        mUiAgainLeftObj.SetActive(canRevive);
        mReviveDescObj.SetActive(canRevive);
        mUiReviveObj.SetActive(canRevive);
        mUiFreeReviveObj.SetActive(offersVideo);
        mUiGlodRelifeObj.SetActive(!offersVideo);
        mUiGoldMargText.Text = $"{Wallet.Gold}";
        textGoldCount.Showing($"{goldRelifeCount}").Color = mUIGoldRelifeTextcolors[0];
    }

    public void OnClickRelife() => AdsManager.GetInstance().PlayForTask(AdsManager.AdType.Relive, Revive);

    public void OnClickClose() => WinningStreakModel.DoKeepGameFunc(GiveUp, null, null);

    public void OnClickReplay() => WinningStreakModel.DoKeepGameFunc(Replay, null, AdsUtil.RemoveNativeAd);

    protected override void OnStart()
    {
        mChristmasTip.Load(false);
        // A level for which NumberOf gives null keeps the text that the label already has.
        mUiText.Text = NumberOf(mLevel) ?? mUiText.Text;
        goldRelifeCount = FirstRevivePrice;
        RefreshUI();
        mDescAction = ResultParts.Bob(mReviveDescObj);
        // With 30 tiles of which 12 are left, the bar fills to 0.6. The pattern also rejects a
        // null or empty board, which would otherwise fail or divide by zero, and shows 0 for it.
        mUiProgress.FillAmount = Controller.Board is { TilesCount: > 0 } board ? 1 - (float)board.LeftTilesCount / board.TilesCount : 0;
        ShowPlayersTray(mUiTrayObj, faces => ResultParts.TrayOf(faces));
        AddUIEvent(UIEventID.REFRESH_ITEM, _ => RefreshUI());
        // The price button is built without a click handler, so it gets one here.
        UITool.AddSoundClick(mUiGlodRelifeObj, ReviveForGold);
        OnClickAndroidBack = OnClickClose;
        OnWillCloseHandle = _ => AdsUtil.RemoveNativeAd();
        // A plain close ends the pause and goes home. Revive and Replay instead hand CloseThen the
        // step that is to follow.
        OnClosedHandle = _ =>
        {
            Game.IsPuase = false;
            GoHome();
        };
        // Native ads begin at level 5, and wait until the dialog has opened.
        if (mLevel > LastLevelWithoutNativeAd && !Game.IsRemoveAds())
        {
            WhenOpened(() => Utils.ShowNativeAds(mNativeAd));
        }
    }

    protected override void OnRemove()
    {
        // The bobbing loops without end, so it has to be killed before its node goes.
        mDescAction?.Kill();
        base.OnRemove();
    }

    void ReviveForGold()
    {
        // A click during an animation must not reach TryPay, or gold could be taken while the
        // dialog is already on its way out.
        if (IsAniPlaying)
        {
            return;
        }

        if (Wallet.TryPay(goldRelifeCount, RevivePlacement))
        {
            Revive();
        }
        else
        {
            // The shop opens when the gold falls short, and the native ad is taken down before it.
            AdsUtil.RemoveNativeAd();
            OpenShop("Shop");
        }
    }

    void Revive()
    {
        // The count lives on the controller, not on this dialog, so the limit in RefreshUI holds
        // across several losses of one level.
        Controller.mReviveCount++;
        ClearLoss();
        CloseThen(DialogAniType.Empty, ResumeLevel);
        Configration.instance.ShowBanner(true);
    }

    void GiveUp()
    {
        if (!IsAniPlaying)
        {
            PlayPacedInterstitial(AdsManager.AdType.Close);
            AbandonLevel();
            Configration.instance.ShowBanner(false);
            AnnounceGivingUp();
        }
    }

    void Replay()
    {
        if (IsAniPlaying)
        {
            return;
        }

        PlayPacedInterstitial(AdsManager.AdType.Replay);
        // The loss is cleared before the dialog closes, and the level restarts from the callback.
        // With no subscriber to OnReplayHandle, the restart does nothing.
        Game.IsDie = false;
        CloseThen(DialogAniType.Empty, () => MainScene.OnReplayHandle?.Invoke(mLevel));
        Configration.instance.ShowBanner(true);
        QZTrack.QZTrackLevelReStart(mLevel);
        AnnounceGivingUp();
    }

    /// <summary>
    /// Two template names share this one layout. All four button groups are built side by side, and
    /// RefreshUI hides those that do not apply.
    /// </summary>
    [Template("Fail"), Template("Fail_JP_iOS")]
    static Node Build() => Kit.Dialog<Fail>(ResultTexts.TrayFull, (dialog, frame) =>
    {
        dialog.isDisableSpace = true;
        dialog.mUiClose = frame.Close;
        frame.OnClose = dialog.OnClickClose;
        frame.Hero = Mascot.Sad();
        frame.Footer = Kit.Column(dialog.mChristmasTip = ChristmasTip.Create(), dialog.mNativeAd = ResultParts.NativeAdRoom());
        return Kit.Column(
            14,
            Kit.Row(
                60,
                dialog.mUiText = Kit.Heading().Hugging(240),
                dialog.mUiGoldMargObj = GoldCounter(dialog.mUiGoldMargText = Kit.Number())),
            dialog.mUiPlayboxObj = Kit.Column(
                8,
                dialog.mUiTrayObj = Kit.Stack(Kit.InnerWidth, 128, ResultParts.FullTray()),
                Kit.Bar(400, dialog.mUiProgress = Kit.Fill(), height: 24)),
            Kit.Stack(Kit.InnerWidth, 130, dialog.mReviveDescObj = Kit.Paragraph(ResultTexts.ReviveHint)),
            Kit.Row(
                dialog.mUiHomeObj = Kit.Button(Tone.Quiet, Symbol.Home, dialog.OnClickClose, 100),
                dialog.mUiAgainLeftObj = Kit.Button(Tone.Quiet, Symbol.Replay, dialog.OnClickReplay, 100),
                dialog.mUiAgainRightObj = Kit.Button(Tone.Go, Symbol.Replay, Texts.Retry, dialog.OnClickReplay, 420),
                dialog.mUiReviveObj = dialog.ReviveButtons()));
    }, look: Look.Calm);

    Node ReviveButtons() => Kit.Row(
        mUiFreeReviveObj = Kit.Row(
            mUiADRelifeObj = Kit.VideoButton(ResultTexts.Revive, OnClickRelife, 420),
            mUiFreeRelifeObj = Kit.Button(Tone.Go, Texts.Free, Revive, 420).Inactive()),
        mUiGlodRelifeObj = Kit.PriceButton(textGoldCount = Kit.Number(), width: 420).Named("GoldRelife"));
}
