/*
 * Offers a lost level a way to go on, by a counted video or by gold, and replays it when the
 * player declines. OnStart reads the limit and the price and binds the buttons, then OnUpdate
 * picks which of two panels shows from the revives left today. Both ways of paying end in Revive,
 * which clears the loss and resumes the level as the dialog closes. GiveUp closes instead, and the
 * closing handler set in OnStart starts the replay.
 */
namespace Varnell.Levels;

/// <summary>The older dialog of a lost level that allows a few revives by video each day. No flow opens it.</summary>
public sealed class RevivalFail : FailDialog
{
    public Node objAdsPanel = null!;
    public Node objGoldPanel = null!;
    public Node objBtnAdsRevival = null!;
    public Node objBtnGoldRevivalA = null!;
    public Node objBtnGoldRevivalB = null!;
    public Node objRevivalGoldA = null!;
    public Node objRevivalGoldB = null!;
    public Node objLeftTime = null!;
    public Node objBtnClose = null!;
    public Node objLeftRevivalTimes = null!;

    /// <summary>Holds the picture of the tray.</summary>
    public Node objTray = null!;

    /// <summary>
    /// Read once in OnStart, like the price below, so both stay fixed while the dialog is open; the
    /// count of used revives is read afresh each time.
    /// </summary>
    int _dailyRevivalTimes;
    int _revivalGoldNumber;

    static DUserData Today => UserLayeringManager.instance.UserData;

    /// <summary>
    /// The floor at 0 matters because OnUpdate compares with exactly 0: a limit of 3 with 5 used
    /// gives 0, not -2, so one of the two panels still shows.
    /// </summary>
    int RevivalsLeft => Math.Max(0, _dailyRevivalTimes - Today.dailyRevivalAdsTimes);

    protected override void OnStart()
    {
        _dailyRevivalTimes = UserConst.GET(UserConst.DailyAdsRevivalTimes);
        _revivalGoldNumber = UserConst.GET(UserConst.RevivalPrice);
        EngineHelper.SetTextContent(objRevivalGoldA, _revivalGoldNumber);
        EngineHelper.SetTextContent(objRevivalGoldB, _revivalGoldNumber);
        UITool.AddSoundClick(objBtnAdsRevival, ReviveForVideo);
        UITool.AddSoundClick(objBtnGoldRevivalA, ReviveForGold);
        UITool.AddSoundClick(objBtnGoldRevivalB, ReviveForGold);
        UITool.AddSoundClick(objBtnClose, GiveUp);

        // Merely closing would leave a lost level on the screen, with no button that works.
        OnClosedHandle = _ => MainScene.OnReplayHandle?.Invoke(Controller.mCurLevel);
        OnClickAndroidBack = OnClickCloseWnd;
        ShowPlayersTray(objTray, ResultParts.RevivedTray);
        AnnounceGivingUp();
    }

    protected override void OnUpdate()
    {
        objAdsPanel.SetActive(RevivalsLeft > 0);
        objGoldPanel.SetActive(RevivalsLeft == 0);
        // At 22:30:00 this is 1:30:00, shown from 5400 whole seconds; the cast below drops any
        // fraction.
        var untilMidnight = Clock.Now.Date.AddDays(1) - Clock.Now;
        EngineHelper.SetTextContent(objLeftRevivalTimes, RevivalsLeft);
        EngineHelper.SetTextContent(objLeftTime, ClockManager.ConvertTimeToHHMMSS((int)untilMidnight.TotalSeconds));
    }

    void ReviveForVideo()
    {
        if (RevivalsLeft > 0)
        {
            // Counted before the video starts, so the revive is used up even if the callback never
            // runs.
            Today.SetDailyRevivalAdsTimes(Today.dailyRevivalAdsTimes + 1);
            AdsManager.GetInstance().Play(AdsManager.AdType.Relive, () => Revive("ads"));
        }
    }

    void ReviveForGold()
    {
        if (Wallet.TryPay(_revivalGoldNumber, RevivePlacement))
        {
            Revive("gold");
        }
        else
        {
            // ReviveForGold goes along as the callback, so calling it tries the payment again from
            // the start.
            UserLayeringManager.instance.GiftHelper.TrigGift(GiftTime.GoldNotEnough, RevivePlacement, ReviveForGold);
        }
    }

    void Revive(string paidWith)
    {
        ClearLoss();
        CloseThen(DialogAniType.Empty, ResumeLevel);
        int baseDifficulty = UserLayeringManager.instance.GETBaseDifficulty(Controller.mCurLevel);
        QZTrack.QZTrackLevelRevive(paidWith, $"{Controller.Difficulty}", $"{baseDifficulty}");
    }

    /// <summary>
    /// Close sets off the replay through OnClosedHandle, so nothing here asks for it directly.
    /// </summary>
    void GiveUp()
    {
        PlayPacedInterstitial(AdsManager.AdType.Close);
        QZTrack.QZTrackLevelReStart(Controller.mCurLevel);
        Close();
    }

    [Template("RevivalFail")]
    static Node Build() => Kit.Dialog<RevivalFail>(ResultTexts.KeepGoing, (dialog, frame) =>
    {
        dialog.isDisableSpace = true;
        dialog.objBtnClose = frame.Close;
        // OnStart binds this button to GiveUp, so the frame's own handler is removed.
        frame.OnClose = null;
        frame.Hero = Mascot.Sad();
        return Kit.Column(
            dialog.objTray = Kit.Stack(Kit.InnerWidth, 128, ResultParts.RevivedTray()),
            dialog.objAdsPanel = Kit.Column(
                Kit.Row(10,
                    Kit.Heading(ResultTexts.RevivesLeft).Font(30).Hugging(480),
                    dialog.objLeftRevivalTimes = Kit.Number(width: 48).Font(40)),
                Kit.Row(
                    dialog.objBtnGoldRevivalA = Kit.PriceButton(dialog.objRevivalGoldA = Kit.Number()).Named("GoldRevival"),
                    dialog.objBtnAdsRevival = Kit.VideoButton(Texts.Free, width: Kit.ButtonWidth).Named("AdsRevival"))),
            dialog.objGoldPanel = Kit.Column(
                Kit.Paragraph(ResultTexts.RevivesReturn),
                Kit.Timer(dialog.objLeftTime = Kit.Number()),
                dialog.objBtnGoldRevivalB = Kit.PriceButton(dialog.objRevivalGoldB = Kit.Number(), width: 360).Named("GoldRevival")));
    }, look: Look.Calm);
}
