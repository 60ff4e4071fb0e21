/*
 * Fills one shelf row from its entry in the Shop table and keeps its countdown up to date.
 * RefreshUI looks the entry up by mID, so SetID has to come before Show; an id that is neither a
 * title nor in the table changes nothing. A tap just passes the item to ClickHandle, whose owner
 * reads mID and mShopType to decide what to do.
 */
namespace Varnell.Shops;

/// <summary>One row of a shelf. Each template has only the parts that its goods need.</summary>
public sealed partial class ShopItem : Component
{
    public int mShopType = 1;
    public string mID = "";
    public Action<ShopItem>? ClickHandle;
    public ShopGood? cGoodsInfo;

    /// <summary>Only title rows have one, and the shelves have none at present.</summary>
    public Node? mUITitleText;

    Label? mUISaleText;
    Node? mUISaleImg;
    Label? mUIOldPrice;
    Node? mUILimitTime;
    Label? mUILimitTimeText;
    Node? mUIPicture;
    Node? mUiName;
    Image[] mUIGoodsIcons = [];
    Label[] mUIGoodsValues = [];

    /// <summary>The button for money, then the one for gold.</summary>
    Node[] mUiBtns = [];

    /// <summary>
    /// The end in seconds, on the same clock as GetTimeStamp. At 0 there is no limit, and
    /// RefreshTime writes nothing.
    /// </summary>
    long mEndStamp;
    int mLastTime;
    string mTimeStr = "";

    public static void DestroyChildren(Node obj) => obj.DestroyChildren();

    public void OnClick() => ClickHandle?.Invoke(this);

    public void SetShopType(int type) => mShopType = type;

    public void SetID(string id) => mID = id;

    public void SetClickHandle(Action<ShopItem> handler) => ClickHandle = handler;

    public void Show(ShopGood good)
    {
        cGoodsInfo = good;
        // The column has to hold a whole number, as int.Parse throws on anything else.
        SetShopType(int.Parse(good.cConfig.ShopType));
        RefreshUI();
    }

    public void RefreshUI()
    {
        if (mID is ShopPage.TITLE_STORE_ID or ShopPage.TITLE_GOLD_ID)
        {
            UITool.SetLanguageText(mUITitleText, mID == ShopPage.TITLE_STORE_ID ? "TXT_NO_10001" : "TXT_NO_20001");
        }
        else if (Configs.Shop.TryGetValue(mID, out var row))
        {
            ShowHeading(row);
            ShowGoods(row);
            ShowPrice(row);
            ShowLimit(row);
        }
    }

    public void RefreshTime()
    {
        // The difference is clamped to the range of int instead of wrapping round. The label is
        // rewritten only when the second changes; the empty mTimeStr lets the first write through
        // even if the seconds equal the initial 0 of mLastTime.
        int seconds = int.CreateSaturating(mEndStamp - ClockManager.GetTimeStamp());
        if (mEndStamp > 0 && (seconds != mLastTime || mTimeStr == ""))
        {
            (mLastTime, mTimeStr) = (seconds, ClockManager.ConvertTimeToStringFormat(seconds));
            mUILimitTimeText?.Text = mTimeStr;
        }
    }

    protected override void OnStep() => RefreshTime();

    void ShowHeading(TShop row)
    {
        if (mUIPicture is not null)
        {
            // RefreshUI may run more than once on a row, and the pictures would otherwise pile up.
            DestroyChildren(mUIPicture);
            AssetManager.instance.LoadPrefab(Constant.PREFABS, row.Picture, mUIPicture);
        }

        UITool.SetLanguageText(mUiName, row.ShopName);
        mUISaleImg?.SetActive(row.More > 0);
        mUISaleText?.Text = Language.Format("TXT_NO_800090", row.More);
    }

    void ShowGoods(TShop row)
    {
        // The removal of ads and ids unknown to the Item table are dropped first, so that the
        // remaining goods fill the cells without gaps.
        var goods = Utils.ParseConfig(row.ShopNumber)
            .FindAll(good => good.key != Constant.ITEM_ID_NOADS && Configs.Item.ContainsKey(good.key));
        foreach (var (index, icon) in mUIGoodsIcons.Index())
        {
            icon.Node.Parent!.SetActive(index < goods.Count);
            icon.Sprite = index < goods.Count ? ItemManager.instance.GetItemSprite(goods[index].key) : null;
        }

        foreach (var (value, good) in mUIGoodsValues.Zip(goods))
        {
            value.Text = $"{good.value}";
        }

        var pig = ShopManager.instance.cGoldPigHelper;
        // Replaces the table's amount with the pig's current count, so it has to follow the loop
        // above.
        if (pig.IsGoldPigShopID(mID) && mUIGoodsValues is [var gold, ..])
        {
            gold.Text = $"{pig.GetCurCount()}";
        }
    }

    void ShowPrice(TShop row)
    {
        bool costsGold = row.ShopType == GoodType.GOLD;
        string priceText = costsGold ? row.ShopPrice : ShopManager.instance.GetPriceOrDollars(row);
        foreach (var (index, button) in mUiBtns.Index())
        {
            button.SetActive(index == (costsGold ? 1 : 0));
            button.GetBelow<Label>(includeInactive: true)!.Text = priceText;
        }

        // The store's price comes first, and the table's serves when the store has no such
        // product. At a price of 4.99 and a More of 300 the crossed-out price is 14.97.
        decimal price = Store.getInstance().GetProduct(row.StoreID)?.Price ?? row.Price;
        mUIOldPrice?.Showing($"{price * row.More / Constant.MATH.HUNDRED:N2}").Node.SetActive(row.More > 0);
    }

    void ShowLimit(TShop row)
    {
        bool isTimed = int.TryParse(row.Time, out int time) && time > 0;
        mUILimitTime?.SetActive(isTimed);
        // An untimed row, or one refreshed before Show gave it a good, gets 0. It is set before
        // RefreshTime, which reads it.
        mEndStamp = isTimed ? cGoodsInfo?.lEndStamp ?? 0 : 0;
        RefreshTime();
    }
}
