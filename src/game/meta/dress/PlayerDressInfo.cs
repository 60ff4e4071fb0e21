/*
 * Explains one dress and offers a single button whose effect depends on how the dress is earned.
 * PlayerDressItem opens the dialog and calls RefreshUI right after, which supplies the dress that
 * the other methods rely on. The button then buys, starts the account binding or jumps to another
 * page. A purchase and a finished binding both end in WearAndClose, which puts the dress on
 * through DressManager.
 */
namespace Varnell.Meta;

/// <summary>Tells how a locked dress is earned, and sells it or leads there.</summary>
public sealed class PlayerDressInfo : QZDialog
{
    public Image imgDress = null!;
    public Image imgFrame = null!;
    public QZLanguageText textDress = null!;
    public Node objGold = null!;
    public Label textGold = null!;
    public Node textGet = null!;
    public Node objObtain = null!;

    /// <summary>For a price that the player can pay, and for one that is too high.</summary>
    public Color[] m_cGoldColors = Palette.Prices;
    public PlayerBind playerBind = null!;

    /// <summary>
    /// Null until RefreshUI has run. It is the object that DressManager keeps and updates in place,
    /// not a copy.
    /// </summary>
    DressInfo mDressInfo = null!;

    /// <summary>The text that explains each way.</summary>
    static Dictionary<int, string> mUnLockLangID => new()
    {
        [DressUnlock.GET_BY_PASSAWARD] = "TXT_NO_50069",
        [DressUnlock.GET_BY_CHIP] = "TXT_NO_50067",
        [DressUnlock.GET_BY_STAR] = "TXT_NO_50066",
        [DressUnlock.GET_BY_FACEBOOK] = "TXT_NO_60007",
        [DressUnlock.GET_BY_GOLD] = "TXT_NO_50064",
    };

    /// <summary>
    /// For a dress sold for gold, maxValue holds the price. Buy asks again, as the balance may have
    /// changed since the colour was chosen.
    /// </summary>
    bool IsAffordable => Wallet.CanPay(mDressInfo.chip.maxValue);

    public void RefreshUI(DressInfo info)
    {
        mDressInfo = info;
        bool isForSale = info.unlock == DressUnlock.GET_BY_GOLD;
        imgDress.Sprite = info.sprite;
        // Only an avatar gets the plain frame around it; a dress that is itself a frame is shown
        // alone.
        imgFrame.Node.SetActive(info.type == DressType.HEAD_ICON);
        textDress.SetUserText(Language.Format(mUnLockLangID[info.unlock], info.chip.maxValue));
        objGold.SetActive(isForSale);
        textGet.SetActive(!isForSale);
        textGold.Text = $"{info.chip.maxValue}";
        textGold.Color = m_cGoldColors[IsAffordable ? 0 : 1];
        // The button is hidden for dresses from the pass or from chips until the Main system is
        // unlocked. The other ways show it regardless.
        objObtain.SetActive(info.unlock is not (DressUnlock.GET_BY_PASSAWARD or DressUnlock.GET_BY_CHIP)
            || UnlockManager.instance.IsUnlock(UnlockID.Main));
    }

    public void OnClickJump()
    {
        // The dress can become owned while the dialog is open, since DressManager sets own on this
        // same object. The button then simply puts it on.
        if (mDressInfo.own)
        {
            WearAndClose();
        }
        else if (mDressInfo.unlock == DressUnlock.GET_BY_FACEBOOK)
        {
            playerBind.OnClickBindFaceBook();
        }
        else if (mDressInfo.unlock == DressUnlock.GET_BY_GOLD)
        {
            Buy();
        }
        else
        {
            JumpManager.instance.JumpSystemByID(mDressInfo.jumpID);
        }
    }

    public void OnClickClose() => OnClickCloseWnd();

    protected override void OnStart()
    {
        OnClickAndroidBack = OnClickClose;
        AddUIEvent(UIEventID.REFRESH_ONLINEMODE, OnRefreshDress);
    }

    void Buy()
    {
        if (!IsAffordable)
        {
            ToastManager.Show("TXT_NO_20012");
            return;
        }

        // Payment and grant both come before WearAndClose, because ApplyChangeDress does not check
        // ownership itself.
        Wallet.Pay(mDressInfo.chip.maxValue, DressManager.Placement);
        Wallet.Add(mDressInfo.itemID, 1, true, DressManager.Placement);
        WearAndClose();
    }

    /// <summary>A binding ends by going online, but so does any login: only a dress that the binding has earned is put on.</summary>
    void OnRefreshDress(object? isOnline)
    {
        // The binding itself is recorded only after this event, so the channel has to tell.
        bool isBinding = isOnline is true && GameServicesHelper.GetLoginChanel() == LoginManager.instance.GetThirdChannel();
        if (isBinding && mDressInfo.unlock == DressUnlock.GET_BY_FACEBOOK)
        {
            WearAndClose();
        }
    }

    /// <summary>
    /// A dress that is already worn is left as it is by ApplyChangeDress, and the dialog closes all
    /// the same.
    /// </summary>
    void WearAndClose()
    {
        DressManager.instance.ApplyChangeDress(mDressInfo.type, mDressInfo.ID);
        Close(DialogAniType.Empty);
    }

    /// <summary>
    /// The name matches the one that PlayerDressItem passes to ShowDialog.
    /// </summary>
    [Template("PlayerDressInfo")]
    static Node Build() => Kit.Dialog<PlayerDressInfo>("TXT_NO_611305", (dialog, frame) =>
    {
        frame.Hero = Kit.Stack(240, 240,
            dialog.imgFrame = Kit.Picture("frame_plain", 240),
            dialog.imgDress = Kit.Picture(size: 240 * PlayerHead.AvatarShare));
        frame.Footer = OwnGold.Create();
        // This label and the price row below share one button, and RefreshUI shows just one of
        // them.
        dialog.textGet = Kit.ButtonText(Texts.Go).OnColor(Tone.Go).Sized(270, 70);
        dialog.objGold = Kit.Row(8, Kit.Picture("gold", 58), dialog.textGold = Kit.Number().OnColor(Tone.Go).Font(42).Hugging(200));
        return Kit.Column(
            dialog.playerBind = PlayerBind.Hidden(),
            Kit.Column(dialog.textDress = Kit.Paragraph().Font(34).Localised()).AtLeast(0, 110),
            dialog.objObtain = Kit.Button(Tone.Go, Kit.Stack(0, 0, dialog.textGet, dialog.objGold), dialog.OnClickJump, 320)
                .Named("Obtain"));
    }, look: Look.Royal);
}
