/*
 * Sells a way back into a lost level. OnStart works out the price; paying it or watching a video
 * ends in DoRevive, which counts the revive, clears the loss, resumes the level and closes the
 * dialog. Closing it instead first warns about collected stars, if there are any, and then
 * abandons the level and opens FailContinue.
 */
namespace Varnell.Levels;

/// <summary>Offers a revive for a lost level, for a video or for a price that rises each time. Closing it gives the level up.</summary>
public sealed class FailNew : FailDialog
{
    const int PriceStep = 200;

    public Label uiTxtLevel = null!;
    public Label uiTxtGoldValue = null!;
    public Label uiTxtReviveGold = null!;
    public Label? uiTxtStarValue;

    /// <summary>Holds the picture of the tray.</summary>
    public Node uiTray = null!;

    /// <summary>The offer, and the warning about the stars at stake.</summary>
    public List<Node> uiStyles = [];

    int _reviveGold = -1;
    int _level = 1;
    /// <summary>
    /// Doubles as the index into uiStyles: 0 shows the offer and 1 the warning, so the order of
    /// that list matters.
    /// </summary>
    int _clickCLoseCount;

    public void SetStyleByIndex(int idx)
    {
        foreach (var (index, style) in uiStyles.Index())
        {
            style.SetActive(index == idx);
        }
    }

    public void OnClickReviveByGold()
    {
        if (!TakesClick())
        {
            return;
        }

        if (Wallet.TryPay(_reviveGold, RevivePlacement))
        {
            DoRevive();
            return;
        }

        // When the payment fails, this dialog stays open beneath the shop, and REFRESH_ITEM brings
        // its gold up to date. The banner is hidden meanwhile and returns when the shop closes.
        OpenShop("ShopNew").OnClosedHandle += _ => Configration.instance.ShowBanner(true);
        Configration.instance.ShowBanner(false);
    }

    public void OnClickReviveByAd()
    {
        if (!TakesClick())
        {
            return;
        }

        // A player without ads gets the revive at once, and it still counts towards the video
        // task, since ReviveForVideo reports it.
        if (Game.IsRemoveAllAds())
        {
            ReviveForVideo();
        }
        else
        {
            AdsManager.GetInstance().Play(AdsManager.AdType.Relive, ReviveForVideo);
        }
    }

    public void OnClickClose()
    {
        AudioManager.PlayButtonSound();
        // With stars at stake, the first click compares 0 and leaves the count at 1, which selects
        // the warning; the second compares 1 and closes. Without stars the count is not touched
        // and the first click closes.
        if (Game.mLevelStarValue > 0 && _clickCLoseCount++ == 0)
        {
            SetStyleByIndex(_clickCLoseCount);
        }
        else
        {
            DoClose();
        }
    }

    protected override void OnStart()
    {
        _level = Controller.mCurLevel;
        // With a first price of 300, the offer costs 300 before any revive, 500 after one and 700
        // after two.
        _reviveGold = FirstRevivePrice + PriceStep * Controller.mReviveCount;
        // Keeps the template's text when NumberOf gives null.
        uiTxtLevel.Text = NumberOf(_level) ?? uiTxtLevel.Text;
        uiTxtReviveGold.Text = $"{_reviveGold}";
        uiTxtStarValue?.Text = $"x{Game.mLevelStarValue}";
        RefreshGold();
        ShowPlayersTray(uiTray, ResultParts.RevivedTray);
        SetStyleByIndex(_clickCLoseCount);
        OnClickAndroidBack = OnClickClose;
        isDisableSpace = true;
        AddUIEvent(UIEventID.REFRESH_ITEM, _ => RefreshGold());
    }

    void RefreshGold() => uiTxtGoldValue.Text = $"{Wallet.Gold}";

    void ReviveForVideo()
    {
        DoRevive();
        TaskManager.instance.NotifyTaskFinishEvent(TaskType.WATCH_VIDEO, 1, 0);
    }

    void DoRevive()
    {
        // Revives by video count as well, so they too raise the next price in gold.
        Controller.mReviveCount++;
        ClearLoss();
        ResumeLevel();
        Close();
    }

    void DoClose()
    {
        if (!IsAniPlaying)
        {
            // AbandonLevel closes this dialog and clears the collection before the loss is
            // announced and the next dialog opens.
            AbandonLevel();
            AnnounceGivingUp();
            JumpManager.instance.ShowDialog<FailContinue>("FailContinue", DialogAniType.Normal);
        }
    }

    [Template("FailNew")]
    static Node Build() => Kit.Dialog<FailNew>(ResultTexts.KeepGoing, (dialog, frame) =>
    {
        frame.OnClose = dialog.OnClickClose;
        frame.Hero = Mascot.Sad();
        frame.Footer = GoldCounter(dialog.uiTxtGoldValue = Kit.Number());
        var starsAtStake = Kit.Row(8, Kit.Picture("star", 120).Pulsing(), dialog.uiTxtStarValue = Kit.Number().Font(64).Hugging());
        dialog.uiTray = Kit.Stack(Kit.InnerWidth, 128, ResultParts.RevivedTray());
        dialog.uiStyles = [Style(dialog.uiTray, ResultTexts.ReviveHint), Style(starsAtStake, ResultTexts.StarsAtStake)];
        return Kit.Column(14, [
            Kit.Row(10, Kit.Heading(LevelUtils.LevelText).Hugging(200), dialog.uiTxtLevel = Kit.Heading().Hugging(200)),
            .. dialog.uiStyles,
            Kit.Row(
                Kit.PriceButton(dialog.uiTxtReviveGold = Kit.Number(), dialog.OnClickReviveByGold),
                Kit.VideoButton(Texts.Free, dialog.OnClickReviveByAd, Kit.ButtonWidth))]);
    }, look: Look.Calm);

    /// <summary>Both styles are equally high, so that the close button stays under the pointer.</summary>
    static Node Style(Node picture, string textId) =>
        Kit.Stack(Kit.InnerWidth, 250, picture.At(0, 60), Kit.Text("Hint", textId, 31, Kit.InnerWidth, 110).At(0, -68));
}
