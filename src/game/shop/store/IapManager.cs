/*
 * Takes the reports that Store passes on and keeps the shop mask up from the start of a purchase
 * or restore until its end. ProcessPurchase finds the shop row through the product's Payout,
 * PurchaseOK grants and records it, and IAP_COMPLATE then tells the views the row's ID. The grant
 * comes before the event, so listeners find the purchase already recorded.
 */
namespace Varnell.Shops;

/// <summary>Turns a completed purchase into goods, records it and announces it.</summary>
public sealed class IapManager : QZIAPListener
{
    public const string SHOP_ID_GOLDPIG_199 = "21011";
    public const string SHOP_ID_GOLDPIG_399 = "21029";
    public const string SHOP_ID_GOLDPIG_599 = "21030";
    public const string SHOP_ID_GOLDPIG_799 = "21031";

    /// <summary>Granted only once.</summary>
    public const string SHOP_ID_21004 = GameData.SHOP_ID_REMOVE_ADS_OLD;

    public static bool IsPigShop(string shopId) =>
        shopId is SHOP_ID_GOLDPIG_199 or SHOP_ID_GOLDPIG_399 or SHOP_ID_GOLDPIG_599 or SHOP_ID_GOLDPIG_799;

    public static string TryGetObject(IReadOnlyDictionary<string, object>? dicSource, string sKey) =>
        dicSource?.GetValueOrDefault(sKey)?.ToString() ?? "null";

    public void OnInitialized(IStoreService controller, IStoreExtensions extensions)
    {
    }

    public void OnPurchaseStart() => ShowMask(true);

    public void OnPurchaseFailed(StoreProduct product) => ShowMask(false);

    public void OnRestoreStart() => ShowMask(true);

    public void OnRestoreComplate() => ShowMask(false);

    public bool ProcessPurchase(StoreProduct product)
    {
        ShowMask(false);
        if (!Configs.Shop.TryGetValue(product.Payout ?? "", out var row))
        {
            Log.Warning($"The paid product {product.Id} grants no known goods. It stays pending.");
            return false;
        }

        // A repeated delivery of this one row grants nothing but still returns true, so its
        // transaction can be finished. Other rows are granted at each delivery.
        if (row.ID != SHOP_ID_21004 || !Player.IsPurchased(row.ID))
        {
            PurchaseOK(row, product.TransactionId);

            // A listener that throws must not leave the transaction open, or the goods would come again at the next start.
            Log.Guard(() => UIEventManager.instance.NotifyEvent(UIEventID.IAP_COMPLATE, row.ID));
        }

        return true;
    }

    public void PurchaseOK(TShop config, string? transactionID)
    {
        // A pig pays out the gold saved in it, not the goods of its row, so it goes past
        // GrantGoods and CountPurchase.
        if (IsPigShop(config.ID))
        {
            BreakPig();
        }
        else
        {
            ShopManager.GrantGoods(config, "shop_money", BehaviourChange.SHOP_PURCHASE);
            ShopManager.CountPurchase(config, BehaviourChange.SHOP_PURCHASE);
        }

        Player.AddPurchaseItem(config.ID);
        ToastManager.Show(ShopManager.PurchasedText);
        QZTrack.QZTrackPurchase(config, transactionID);
        QZTrack.SetPurchaseProperty();
        // Rounds to a whole number, halves to the even side: 4.99 counts as 5 and 2.5 as 2.
        BehaviourManager.instance.DoBehaviour(BehaviourID.S_Money_CostMoney, (int)Math.Round(config.Price, MidpointRounding.ToEven));
    }

    static void ShowMask(bool isShown) => UIEventManager.instance.NotifyEvent(UIEventID.SHOW_SHOP_MASK, isShown);

    void BreakPig()
    {
        TaskManager.instance.NotifyTaskFinishEvent(TaskType.SHOP_GOLDPIG, 1, 0);
        // The gold has to be paid before ResetPigValue, or the amount would be read after its
        // reset.
        Wallet.Add(Constant.ITEM_ID_GOLD, Player.mPigValue, true, "shop_pig");
        Player.ResetPigValue();
        ShopManager.instance.cGoldPigHelper.ResetLevel();
        UIEventManager.instance.NotifyEvent(UIEventID.REFRESH_PIG, this);
    }
}
