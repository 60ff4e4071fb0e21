/*
 * Reports purchases, the clicks and offers that lead to them, and the total spent. QZTrackPurchase
 * is the centre: it updates the purchase count and time in the analytics record, sends the main
 * event with the gift that led to it, forgets that gift, and then sends the attribution and social
 * twins. Purchase, Offer and PutGift supply the parameters that several events share.
 */
using System.Globalization;
using static Varnell.Services.TrackParam;

namespace Varnell.Services;

public static partial class QZTrack
{
    /// <summary>A purchase that follows another within this many seconds is flagged.</summary>
    const int SuspectPurchaseInterval = 15;

    /// <summary>Reports the sum of the prices of all the goods that the player has bought.</summary>
    public static void SetPurchaseProperty()
    {
        // Goods that are gone from the shop table or have no readable price add 0, so 4.99, 0.99
        // and an unknown one give 5.98.
        var spent = Player.PurchaseItem.Sum(purchase => PriceOf(purchase.key));
        SetUserProperty(UserProperty.inapp_purchase, TextOf(spent));
    }

    public static void QZTrackPurchase(TShop cConfig, string? transactionID)
    {
        var times = Record.IncreaseIAPCount();
        // Call it once for each purchase: it also stores the present time, so a second call would
        // measure from this purchase and not from the one before.
        var interval = Record.FetchIAPInterval();
        // A first purchase has the interval 0 and must not be flagged, hence the lower limit. Gaps
        // of 1 to 14 seconds pass the test, and 15 does not.
        if (interval is > 0 and < SuspectPurchaseInterval)
        {
            SetUserProperty(UserProperty.iap_exception, interval);
        }

        Purchase("qz_purchase", cConfig).Put("transactionID", transactionID).Put("times", times).Put("interval", (float)interval)
            .PutGift(DynamicGiftPush.TrackGiftConfig).SendTo(Platform.TK_FIR);
        // Cleared only after the event above has read it, so that the next purchase is not
        // credited to the same gift.
        DynamicGiftPush.TrackGiftConfig = null;
        AFTrackPurchase(cConfig);
        FBTrack.Purchase(cConfig);
    }

    public static void AFTrackPurchase(TShop cConfig) => Build("af_purchase")
        .Put("af_revenue", cConfig.ShopPrice).Put("af_content_type", "inApp").Put("af_content_id", cConfig.ID).PutCurrency("af_currency")
        .SendTo(Platform.AF);

    public static void QZTrackLobbyNoAdsIconClick() => Build("qz_lobby_ad_click").PutLevel().SendTo(Platform.TK);

    public static void QZTrackLobbyNoAdsIconPurchase() => Build("qz_lobby_ad_purchase").PutLevel().SendTo(Platform.TK);

    public static void QZTrackGiftTriggerShow(string sShopID, string sPrice, string? sPlacement, TDynamicGift? giftConfig = null) =>
        Offer("qz_gift_trigger", sShopID, sPrice).Put("placement", sPlacement).PutGift(giftConfig).SendTo(Platform.TK_FIR);

    public static void QZTrackGiftTriggerClick(string sShopID, string sPrice, string? sPlacement, TDynamicGift? giftConfig = null) =>
        Offer("qz_gift_click", sShopID, sPrice).Put("placement", sPlacement).PutGift(giftConfig).SendTo(Platform.TK_FIR);

    public static void QZTrackPurchaseClick(string shopId, string price) =>
        Offer("qz_purchase_click", shopId, price).SendTo(Platform.TK_FIR);

    /// <summary>The store has begun the purchase. It has no event of its own and counts as a second click.</summary>
    public static void QZTrackPurchaseStart(string shopId, string price) => QZTrackPurchaseClick(shopId, price);

    internal static TrackParam Purchase(string name, TShop goods) =>
        Build(name).Put("id", goods.ID).PutLevel().Put("price", goods.ShopPrice).PutCurrency();

    /// <summary>
    /// The goods are under the key ID here but under id in Purchase; the services receive the keys
    /// exactly as spelled.
    /// </summary>
    static TrackParam Offer(string name, string shopId, string price) =>
        Build(name).PutLevel().Put("ID", shopId).Put("price", price).PutCurrency();

    /// <summary>
    /// Without a gift the event gets none of the four keys. The score is the one at the time of
    /// sending, not at the time the gift was offered.
    /// </summary>
    static TrackParam PutGift(this TrackParam param, TDynamicGift? gift) => gift is null ? param : param
        .Put("DynamicGiftScore", UserLayeringManager.instance.GiftHelper.GiftData.score)
        .Put("DynamicGiftType", gift.Type).Put("DynamicGiftTrigID", gift.TrigID).Put("DynamicGiftID", gift.ID);

    /// <summary>
    /// An unknown id gives a null price, which TryParse refuses, so it ends as 0 like an unreadable
    /// one. The invariant culture reads 4.99 alike on every device.
    /// </summary>
    static double PriceOf(string shopId) =>
        double.TryParse(Configs.Shop.GetValueOrDefault(shopId)?.ShopPrice, CultureInfo.InvariantCulture, out var price) ? price : 0;
}
