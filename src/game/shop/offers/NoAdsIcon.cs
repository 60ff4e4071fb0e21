/*
 * Shows a lobby icon that sells the ad removal and hides once ads are gone. A click starts the
 * purchase with this icon as its placement, and OnPurchaseComplete later reads the shop's
 * placement to tell whether the sale began here.
 */
namespace Varnell.Shops;

/// <summary>The lobby icon that sells the removal of advertisements, for as long as there are any.</summary>
public sealed class NoAdsIcon : MainPageIcon
{
    public const string SHOP_ID_21028 = ShopShelfHelper.SHOP_ID_REMOVE_ADS;

    Node m_objNoAdsClick = null!;

    public static NoAdsIcon Create() =>
        Create<NoAdsIcon>("no_ads", "TXT_NO_800036", jumpId: 0, UnlockID.SUBSCRIPTION).Also(icon => icon.m_objNoAdsClick = icon.m_objClick);

    /// <summary>
    /// An empty system id counts as unlocked.
    /// </summary>
    public override void OnRefresh(object? oParam) =>
        Node.SetActive((m_sSystemID == "" || UnlockManager.instance.IsUnlock(m_sSystemID)) && !Game.IsRemoveAds());

    public void OnClickNoAds()
    {
        QZTrack.QZTrackLobbyNoAdsIconClick();
        ShopManager.instance.OnClickShopItem(SHOP_ID_21028, ShopManager.ShopPlacement.ICON_NOADS);
    }

    public void OnPurchaseComplete(object? shopId)
    {
        // Done for any completed purchase, wherever it began, while the banner and the tracking
        // below are only for sales from this icon.
        OnRefresh(null);
        if (ShopManager.instance.eShopPlacement == ShopManager.ShopPlacement.ICON_NOADS)
        {
            Configration.instance.ShowBanner(false);
            QZTrack.QZTrackLobbyNoAdsIconPurchase();
        }
    }

    protected override void OnFirstFrame()
    {
        FollowUnlock();
        UITool.AddSoundClick(m_objNoAdsClick, OnClickNoAds);
        AddUIEvent(UIEventID.IAP_COMPLATE, OnPurchaseComplete);
    }
}
