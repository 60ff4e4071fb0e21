/*
 * Handles both ways of buying a table row. Gold goods are settled here at once: check the wallet,
 * count, pay, grant and announce. Goods for money are only handed to Store, with the placement
 * remembered. GrantGoods and CountPurchase are static and take the behaviour change as an
 * argument, so other purchase paths can share them. The price lookups ask Store first and differ
 * in what they return when it has no such product.
 */
using System.Globalization;

namespace Varnell.Shops;

/// <summary>Sells goods for gold, starts purchases for money, looks up prices and owns the shop's helpers.</summary>
public sealed class ShopManager : SingleTon<ShopManager>
{
    public const string PurchasedText = "TXT_NO_50021";

    /// <summary>Where the last purchase through <see cref="OnClickShopItem"/> was started.</summary>
    public ShopPlacement eShopPlacement;

    readonly TimeShopHelper mTimeShop = new();
    readonly SubscriptionHelper m_cSubscriptionHelper = new();
    readonly GoldPigHelper m_cGoldPigHelper = new();
    /// <summary>
    /// Made on first use, as the shelf helper is; the other three exist as soon as the manager
    /// does.
    /// </summary>
    ExchangeShopHelper? mExchangeShop;

    public enum ShopPlacement { PAGE, DIALOG, ICON_NOADS, GIFT_PUSH, GIFT_TRIG, ITEM_PACK }

    public ExchangeShopHelper ExchangeShop => mExchangeShop ??= new();

    public TimeShopHelper TimeShop => mTimeShop;

    public SubscriptionHelper cSubscriptionHelper => m_cSubscriptionHelper;

    public GoldPigHelper cGoldPigHelper => m_cGoldPigHelper;

    public ShopShelfHelper cShopShelfHelper => field ??= new();

    /// <summary>Puts a row's goods into the wallet.</summary>
    public static void GrantGoods(TShop row, string placement, int change)
    {
        foreach (var good in Utils.ParseConfig(row.ShopNumber))
        {
            // Items that remove advertisements also take effect on the player at once, and still
            // go into the wallet and the count like other goods.
            if (good.key is Constant.ITEM_ID_NOADS or Constant.ITEM_ID_NOADS_SUPER)
            {
                Player.RemoveAds();
            }

            Wallet.Add(good.key, good.value, true, placement);
            Count(BehaviourType.ITEM_COUNT_ADD, change, good.key, good.value);
        }
    }

    /// <summary>
    /// Counts one purchase of the row, whereas GrantGoods counts the amount of each good inside it.
    /// </summary>
    public static void CountPurchase(TShop row, int change) => Count(BehaviourType.SHOP_COUNT_ADD, change, row.ID, 1);

    public override void Init()
    {
        cSubscriptionHelper.Init();
        cGoldPigHelper.Init();
    }

    public override void OnRemove() => cSubscriptionHelper.OnRemove();

    /// <summary>
    /// Without a store product the currency is a dollar sign, the text is empty and the number is
    /// 0, so callers must not read 0 as free.
    /// </summary>
    public string GetPriceCurrency(string StoreID) => Store.getInstance().GetProduct(StoreID)?.CurrencyCode ?? "$";

    public string GetPriceString(string StoreID) => Store.getInstance().GetProduct(StoreID)?.PriceText ?? "";

    public double GetPriceDouble(string StoreID) => (double)(Store.getInstance().GetProduct(StoreID)?.Price ?? 0);

    public string GetPriceByShopID(string sShopID)
    {
        var row = Configs.Shop[sShopID];
        // The table's price is written without a currency sign and with a point in any culture,
        // such as 4.99.
        return Store.getInstance().GetProduct(row.StoreID)?.PriceText ?? row.Price.ToString("f2", CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The store's price, or else the table's in dollars. Prices are written as dollars are, whatever the language, as the store's own
    /// price texts are: they keep their decimal point, and none comes near a thousand.
    /// </summary>
    public string GetPriceOrDollars(TShop row) => Store.getInstance().GetProduct(row.StoreID)?.PriceText ?? $"${row.Price:N2}";

    public void OnClickGoldItem(string sID)
    {
        AudioManager.instance.PlayEffect(AudioManager.CommitSound);
        // An unknown id ends here quietly, after the click sound.
        if (!Configs.Shop.TryGetValue(sID, out var row))
        {
            return;
        }

        // For these rows Price is an amount of gold. The cast drops any fraction, and Pay below
        // uses the same cast, so the check and the charge agree.
        if (!Wallet.CanPay((int)row.Price))
        {
            AnswerLackOfGold();
            return;
        }

        CountPurchase(row, BehaviourChange.SHOP_GOLD);
        Wallet.Pay((int)row.Price, "shop_gold");
        GrantGoods(row, "shop_gold", BehaviourChange.SHOP_GOLD);
        ToastManager.Show(PurchasedText);
        // Sent last, so listeners find the wallet with the gold already taken and the goods
        // already added.
        UIEventManager.instance.NotifyEvent(UIEventID.GOLD_PURCHASED);
    }

    public void OnClickShopItem(string sID, ShopPlacement eShopPlacement)
    {
        AudioManager.instance.PlayEffect(AudioManager.CommitSound);
        if (Configs.Shop.TryGetValue(sID, out var row))
        {
            // Set before the purchase starts, so that whatever the store runs can already read the
            // new placement.
            this.eShopPlacement = eShopPlacement;
            Store.getInstance().InitiatePurchase(row);
        }
    }

    /// <summary>
    /// The id is parsed as a whole number, so row and item ids must be numeric or this throws.
    /// BehaviourManager ignores a combination that has no row.
    /// </summary>
    static void Count(int type, int change, string id, int count) =>
        BehaviourManager.instance.DoBehaviour(new BehaviourParam(type, BehaviourScene.NONE, change, int.Parse(id), count));

    static void AnswerLackOfGold()
    {
        // A gift offer takes the place of the message; the toast shows only if none was triggered.
        if (!UserLayeringManager.instance.GiftHelper.TrigGift(GiftTime.GoldNotEnough, "noItem"))
        {
            ToastManager.Show("TXT_NO_50022");
        }
    }
}
