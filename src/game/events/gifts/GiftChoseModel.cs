namespace Varnell.Events;

/// <summary>A gift event that ends with the first purchase, and whose packs also stand among the shop's timed goods.</summary>
public sealed class GiftChoseModel(TActivity config) : GiftModel(config)
{
    /// <summary>A timed good with this end lasts as long as its shop row says.</summary>
    const long EndOfShopRow = -1;

    List<string> mTimeShop = [];
    Dictionary<string, bool> mPurchaseDic = [];

    static TimeShopHelper TimedGoods => ShopManager.instance.TimeShop;

    public override void Open()
    {
        InitData();
        LoadLocalData();
        LoadTimeShop(activityConfig);
        UIEventManager.instance.AddEvent(UIEventID.IAP_COMPLATE, OnPurchaseComplate);
    }

    public override void Close()
    {
        ClearGoods();
        UIEventManager.instance.RemoveEvent(UIEventID.IAP_COMPLATE, OnPurchaseComplate);
    }

    public override bool GiftSoldOut() => giftData.AnyPurchased();

    /// <summary>Withdraws the timed goods if the offer has sold out, and tells whether it has.</summary>
    public bool CheckGoods()
    {
        bool isSoldOut = GiftSoldOut();
        if (isSoldOut)
        {
            ClearGoods();
        }

        return isSoldOut;
    }

    public void RefreshTimeShop() => InsertGoods();

    void LoadLocalData() => mPurchaseDic = string.IsNullOrEmpty(giftData.insideData)
        ? []
        : Json.ReadFields<Serialization<string, bool>>(giftData.insideData)?.ToDictionary() ?? [];

    void SaveLocalData()
    {
        giftData.insideData = Json.WriteFields(new Serialization<string, bool>(mPurchaseDic));
        giftData.Save();
    }

    void LoadTimeShop(TActivity row)
    {
        mTimeShop = CommonTool.SplitConfigToList(row.InsideParam);
        if (mPurchaseDic.Count == 0)
        {
            mTimeShop.ForEach(id => mPurchaseDic[id] = false);
            SaveLocalData();
        }

        InsertGoods();
    }

    void InsertGoods()
    {
        foreach (string id in mTimeShop)
        {
            if (mPurchaseDic.GetValueOrDefault(id))
            {
                TimedGoods.Remove(id);
            }
            else
            {
                TimedGoods.Insert(id, EndOfShopRow);
            }
        }
    }

    void ClearGoods() => mTimeShop.ForEach(id => TimedGoods.Remove(id));

    void OnPurchaseComplate(object? param)
    {
        string shopId = param as string ?? "";
        giftData.PurchaseItem(shopId);
        if (mPurchaseDic.ContainsKey(shopId))
        {
            mPurchaseDic[shopId] = true;
            OnPurchaseGift(shopId);
        }

        SaveLocalData();
        InsertGoods();
    }
}
