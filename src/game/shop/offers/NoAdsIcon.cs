namespace Varnell.Shops;

/// <summary>The lobby icon that sells the removal of advertisements, for as long as there are any.</summary>
public sealed class NoAdsIcon : MainPageIcon
{
    public static NoAdsIcon Create() => Create<NoAdsIcon>("no_ads", "TXT_NO_800036", jumpId: 0, UnlockID.SUBSCRIPTION);

    public override void OnRefresh(object? oParam) =>
        Node.SetActive((m_sSystemID == "" || UnlockManager.instance.IsUnlock(m_sSystemID)) && !GM.GetInstance().IsRemoveAds());

    public void OnClickNoAds()
    {
        QZTrack.QZTrackLobbyNoAdsIconClick();
        ShopManager.instance.OnClickShopItem(ShopShelfHelper.SHOP_ID_REMOVE_ADS, ShopManager.ShopPlacement.ICON_NOADS);
    }

    public void OnPurchaseComplete(object? shopId)
    {
        OnRefresh(null);
        if (ShopManager.instance.eShopPlacement == ShopManager.ShopPlacement.ICON_NOADS)
        {
            Configration.instance.ShowBanner(false);
            QZTrack.QZTrackLobbyNoAdsIconPurchase();
        }
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        AddClickListenner(OnClickNoAds);
        AddUIEvent(UIEventID.IAP_COMPLATE, OnPurchaseComplete);
    }
}
