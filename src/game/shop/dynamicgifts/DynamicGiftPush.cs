/*
 * Sells one gift's pack in a dialog and reports the outcome to whoever opened it. LoadUI stores
 * the gift and fills the view, then OnStart loads the lobby slot, if the gift belongs to one, and
 * listens for completed purchases. OnUpdate runs the countdown and closes the dialog when the time
 * is up. A matching purchase sets Purchased and closes the dialog, and OnDestroyed picks the
 * callback from that flag.
 */
namespace Varnell.Shops;

/// <summary>The offer of a dynamic gift. When it has gone, it tells its opener whether the pack was bought.</summary>
public sealed class DynamicGiftPush : QZDialog
{
    /// <summary>The gift whose purchase was started last, for the purchase's analytics.</summary>
    public static TDynamicGift? TrackGiftConfig;

    public QZLanguageText mLangTitle = null!;
    public Image mImgTitleBg = null!;
    public Label mTextMore = null!;
    public Image mImgPackage = null!;
    public Node mTransItemRoot = null!;
    public Node mObjItem = null!;
    public Label mTextOldPrice = null!;
    public Label mTextNowPrice = null!;
    public Button mBtnClose = null!;
    public Button mBtnPurchase = null!;
    public Node objTimer = null!;
    public Node objTextTimer = null!;
    public bool Purchased;

    TDynamicGift _dynamicGiftCfg = null!;
    TShop _shopCfg = null!;
    /// <summary>
    /// Null for a gift outside the lobby slots, which has no countdown.
    /// </summary>
    DynamicGiftPushData? _pushData;
    Action? _fnBuySuccess;
    Action? _fnBuyFail;

    static DynamicGiftHelper Helper => UserLayeringManager.instance.GiftHelper;

    GiftTime Moment => (GiftTime)_dynamicGiftCfg.Type;

    /// <summary>
    /// Must run before OnStart, which reads the gift's moment from the config stored here.
    /// </summary>
    public void LoadUI(TDynamicGift config, Action? fnBuySuccess, Action? fnBuyFail)
    {
        (_dynamicGiftCfg, _shopCfg, _fnBuySuccess, _fnBuyFail) = (config, config.Shop, fnBuySuccess, fnBuyFail);

        // A gift's own name is not translated, so a gift without one goes by the name of its pack.
        mLangTitle.SetUserText(config.GiftTrig.GiftName is { Length: > 0 } name ? name : Language.GetText(_shopCfg.ShopName));
        mImgPackage.Sprite = OfferParts.PackPicture(config.GiftTrig.Bg);
        mTextMore.Text = $"{config.More}%";
        mTextNowPrice.Text = ShopManager.instance.GetPriceByShopID(_shopCfg.ID);
        mTextOldPrice.Text = OfferParts.OldPrice(_shopCfg);
        // The badge and the old price appear only above the hundred mark: a More of 150 shows
        // both, while exactly 100 hides both.
        Array.ForEach([mTextMore.Node.Parent!, mTextOldPrice.Node], bargain => bargain.SetActive(config.More > Constant.MATH.HUNDRED));
        foreach (var item in ItemManager.instance.GetDropItemsByValue(_shopCfg.ShopNumber))
        {
            var view = mObjItem.Copy(mTransItemRoot);
            view.SetActive(true);
            view.Require<DynamicGiftItem>().RefreshUI(item);
        }
    }

    public void RefreshTimer()
    {
        long? seconds = _pushData?.GETLeftTime();
        // Null means no countdown and keeps the dialog open, whereas zero means the slot has run
        // out. The NoAds gift ignores the switch, just as it does in TrigGift.
        if (seconds == 0 || (Moment != GiftTime.NoAds && !DynamicGiftHelper.IsSwitchedOn))
        {
            Close();
        }
        else if (seconds is { } left)
        {
            EngineHelper.SetTextContent(objTextTimer, ClockManager.ConvertTime(left));
        }
    }

    public void OnClickClose() => Close(DialogAniType.Normal);

    public void OnClickPurchase()
    {
        // Clicks during the dialog's animation are dropped.
        if (!IsAniPlaying)
        {
            TrackGiftConfig = _dynamicGiftCfg;
            Helper.OnClickPurchase(_shopCfg.ID);
        }
    }

    protected override void OnStart()
    {
        InitData();
        InitView();
        InitEvent();
    }

    protected override void OnUpdate() => RefreshTimer();

    /// <summary>
    /// The score is worked out again here whether or not the pack was bought, and before the
    /// callback, which therefore sees the new score.
    /// </summary>
    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        TrackGiftConfig = null;
        Helper.CalculateGiftScore();
        (Purchased ? _fnBuySuccess : _fnBuyFail)?.Invoke();
    }

    void InitData() => _pushData = DynamicGiftHelper.IsLobbySlot(Moment) ? DynamicGiftPushData.Load(Moment) : null;

    void InitView()
    {
        objTimer.SetActive(_pushData is not null);
        RefreshTimer();
    }

    void InitEvent()
    {
        OnClickAndroidBack = OnClickClose;
        AddUIEvent(UIEventID.IAP_COMPLATE, OnPurchaseComplete);
    }

    void OnPurchaseComplete(object? shopId)
    {
        // The event is raised for other packs too, so its shop id has to match this one.
        if (!_shopCfg.ID.Equals(shopId))
        {
            return;
        }

        // Set before Close, because the callback choice and the follow-up video both depend on it.
        Purchased = true;
        // The slot may hold a different pack from the one on sale, and then it stays as it is.
        if (_pushData?.shopId == _shopCfg.ID)
        {
            _pushData.valid = false;
            _pushData.Save();
        }

        // Sent after the slot is saved, since the lobby icon answers by loading it from storage.
        UIEventManager.instance.NotifyEvent(UIEventID.GIFT_PURCHASED, _dynamicGiftCfg.Type);
        Close(DialogAniType.Normal);
    }

    [Template("DynamicGiftPush")]
    static Node Build() => Kit.Dialog<DynamicGiftPush>(null, (dialog, frame) =>
    {
        frame.OnClose = dialog.OnClickClose;
        frame.Hero = OfferParts.Hero(dialog.mImgPackage = Kit.Picture(), dialog.mTextMore = Kit.Number());
        (dialog.mLangTitle, dialog.mImgTitleBg, dialog.mBtnClose) = (frame.Title.Localised(), frame.Ribbon.Require<Image>(), frame.Close);
        return Kit.Column(
            dialog.objTimer = Kit.Timer(dialog.objTextTimer = Kit.Number()),
            Kit.Well(dialog.mTransItemRoot = Kit.Grid(4, 120, 120, dialog.mObjItem = DynamicGiftItem.Create().Inactive())),
            OfferParts.Prices(
                dialog.mTextOldPrice = Kit.Caption(),
                dialog.mBtnPurchase = Kit.Button(Tone.Go, dialog.mTextNowPrice = Kit.ButtonText(), dialog.OnClickPurchase, 380)));
    }, look: Look.Royal);
}
