/*
 * Presents the offer that PushManager currently runs, with its items, prices and remaining time.
 * OnStart fills the view and connects the buttons if there is an offer. OnUpdate then follows the
 * current offer and closes the dialog when no time is left, and OnRemove ends the push.
 */
namespace Varnell.Shops;

/// <summary>Shows the running timed offer, and closes by itself when that ends.</summary>
public abstract class BaseGiftPushUI : QZDialog
{
    const string Placement = "home";

    public Node m_objTime = null!;
    public List<UIIconBase> m_listItems = [];
    public Node m_objOldPrice = null!;
    public Node m_objPrice = null!;
    public Node m_objDiscount = null!;
    public Button m_btnClose = null!;
    public Button m_btnPurchase = null!;

    GiftPushCtrl? m_cCtrl;
    TShop m_cConfig = null!;
    int m_intCurLastTime;

    public void OnClickPurchase()
    {
        ShopManager.instance.OnClickShopItem(m_cConfig.ID, ShopManager.ShopPlacement.GIFT_PUSH);
        QZTrack.QZTrackGiftTriggerClick(m_cConfig.ID, m_cConfig.ShopPrice, Placement);
    }

    protected override void OnStart()
    {
        InitData();
        // Without an offer the view stays unfilled, and the next update closes the dialog.
        if (m_cCtrl is not null)
        {
            InitView();
            InitEvent();
        }
    }

    protected override void OnUpdate()
    {
        // Fetched anew on each update, so an offer that has gone counts as zero seconds. The items
        // and prices are not filled again.
        InitData();
        m_intCurLastTime = m_cCtrl?.GetLastTime() ?? 0;
        if (m_intCurLastTime > 0)
        {
            EngineHelper.SetTextContent(m_objTime, ClockManager.ConvertTimeToHHMMSS(m_intCurLastTime));
        }
        else
        {
            Close();
        }
    }

    /// <summary>
    /// Runs however the dialog was closed, so that the push does not stay open.
    /// </summary>
    protected override void OnRemove() => PushManager.instance.EndSinglePush(PushActionID.GiftBox);

    void InitData() => m_cCtrl = PushManager.instance.cGiftPush.GetCurGiftPush();

    void InitEvent()
    {
        OnClickAndroidBack = OnClickCloseWnd;
        UITool.AddSoundClick(m_btnPurchase, OnClickPurchase);
    }

    void InitView()
    {
        var offer = m_cCtrl!.cModel;
        m_listItems.ForEach(icon => icon.Show(false));
        // Pairs stop at the shorter list: with four icons and three items the fourth icon stays
        // hidden, and items beyond the last icon are not shown.
        foreach (var (icon, item) in m_listItems.Zip(offer.GetItems()))
        {
            icon.Show(true);
            icon.RefreshIcon(item.sprite);
            icon.RefreshNum(item.num);
            icon.RegClickTip(item.id);
        }

        m_cConfig = offer.GetShopConfig();
        EngineHelper.SetTextContent(m_objPrice, ShopManager.instance.GetPriceByShopID(m_cConfig.ID));
        EngineHelper.SetTextContent(m_objDiscount, $"{m_cConfig.More}%");
        EngineHelper.SetTextContent(m_objOldPrice, OfferParts.OldPrice(m_cConfig));
        QZTrack.QZTrackGiftTriggerShow(m_cConfig.ID, m_cConfig.ShopPrice, Placement);
    }
}
