/*
 * Offers the extra slot through one of two buttons, gold or video, and RefreshUI chooses which on
 * opening and after each REFRESH_ITEM event. Either way of paying ends in OpenSlot, which
 * announces the purchase by event and closes the dialog; the tray itself is not touched here.
 */
namespace Varnell.Levels;

/// <summary>Sells the tray's eighth slot for gold, or for a video to a player who cannot pay.</summary>
public sealed class BuyExtraSlotDialog : LevelDialog
{
    const string PriceConstant = "21";

    public Node m_objCloseBtn = null!;
    public Node m_objNeedGold = null!;
    public Color[] m_cTextGoldColor = Palette.Prices;
    public Node m_objBtnGold = null!;
    public Node m_objBtnVideo = null!;
    public QZLanguageText m_cTipLanguage = null!;

    /// <summary>
    /// ShowGold overwrites this with Price, and OnClickGold charges it, so the player pays the
    /// amount last shown.
    /// </summary>
    int m_intNeedGold = 300;

    static int Price => Configs.Constant[PriceConstant].Value;

    /// <summary>
    /// Video appears just when ads are not removed, one is loaded and the gold falls short. A
    /// player who is short of gold with no ad loaded still sees the gold button, which then leads
    /// to the shop.
    /// </summary>
    public void RefreshUI() =>
        CommonTool.ExcuteIfElse(Game.IsRemoveAllAds() || !AdsUtil.IsQZRewardAdLoaded() || IsGoldEnough(), ShowGold, ShowVideo);

    public bool IsGoldEnough() => Wallet.CanPay(Price);

    public void ShowGold()
    {
        Offer(m_objBtnGold, OnClickGold);
        m_intNeedGold = Price;
        ShowPrice(m_objNeedGold, m_intNeedGold, m_cTextGoldColor);
        EngineHelper.RefreshLayout(m_objBtnGold);
    }

    public void ShowVideo() => Offer(m_objBtnVideo, OnClickVideo);

    public void OnClickGold()
    {
        if (IsAniPlaying)
        {
            return;
        }

        if (Wallet.TryPay(m_intNeedGold, "extra_slot"))
        {
            OpenSlot();
        }
        else
        {
            OpenShop("Shop");
        }
    }

    public void OnClickVideo()
    {
        if (!IsAniPlaying)
        {
            // OpenSlot is handed over as the callback, so the click itself opens nothing.
            AdsManager.GetInstance().Play(AdsManager.AdType.ExtraSlot, OpenSlot);
        }
    }

    protected override void OnStart()
    {
        OnClickAndroidBack = OnClickCloseWnd;
        AddUIEvent(UIEventID.REFRESH_ITEM, _ => RefreshUI());
        RefreshUI();
    }

    void Offer(Node button, Action onClick)
    {
        m_objBtnGold.SetActive(button == m_objBtnGold);
        m_objBtnVideo.SetActive(button == m_objBtnVideo);
        UITool.AddSoundClick(button, onClick);
        m_cTipLanguage.SetText("TXT_NO_60110");
    }

    void OpenSlot()
    {
        // The event goes out before Close because MainScene.FailGame holds off while a dialog is
        // open; closing first could let a still full tray lose the level.
        UIEventManager.instance.NotifyEvent(UIEventID.PURCHASE_SLOT);
        Close();
    }

    [Template("BuyExtraSlotDialog")]
    static Node Build() => Kit.Dialog<BuyExtraSlotDialog>(ResultTexts.ExtraSlot, (dialog, frame) =>
    {
        dialog.m_objCloseBtn = frame.Close;
        // Both buttons are built without a click handler; Offer shows one, hides the other and
        // attaches the click.
        return Kit.Column(
            ResultParts.FullTray(Kit.Picture("slot_plus", 64).Pulsing()),
            dialog.m_cTipLanguage = Kit.Paragraph().Localised(),
            dialog.m_objBtnGold = Kit.PriceButton(dialog.m_objNeedGold = Kit.Number(), width: 340).Named("Gold"),
            dialog.m_objBtnVideo = Kit.VideoButton(Texts.Free).Named("Video"));
    }, hero: "slot_plus");
}
