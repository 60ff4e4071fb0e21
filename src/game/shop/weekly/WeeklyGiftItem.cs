namespace Varnell.Shops;

/// <summary>One of the week's packs. Its prices are the table's dollars.</summary>
public sealed class WeeklyGiftItem : BaseUI
{
    const int Cells = 3;

    BaseItemUI[] cells = [];
    Button btnPurchase = null!;
    Label txtOriginPrice = null!;
    Label txtDiscountPrice = null!;
    Label txtDiscountInfo = null!;
    Node objDiscount = null!;
    GiftModel? model;
    GiftItem? giftItem;

    public static WeeklyGiftItem Create() => Kit.View<WeeklyGiftItem>(view =>
    {
        view.cells = [.. Enumerable.Range(0, Cells).Select(_ => Kit.ItemCell(106))];
        return Kit.Well(Kit.InnerWidth, 164,
            Kit.Row(8, view.cells.Select(cell => cell.Node)).At(-96, -8),
            view.btnPurchase = Kit.Button(Tone.Go, view.txtDiscountPrice = Kit.ButtonText(), view.OnClickShopItem, 180, 84).At(176, -24),
            view.objDiscount = Kit.Layer("Discount",
                view.txtOriginPrice = OfferParts.Crossed(Kit.Caption()).At(176, 46),
                Kit.Tag(Tone.Alert, view.txtDiscountInfo = Kit.Number(), 150).At(-196, 74)));
    });

    public void SetData(GiftItem data)
    {
        (giftItem, model) = (data, ActivityManager.instance.GetActivityModel(ActivityName.WeeklyGift) as GiftModel);
        ItemCells.Show(cells, data);
        txtOriginPrice.Text = $"${data.ShopPrice / (1 - data.Discount / 100f):N2}";
        txtDiscountInfo.Text = $"{data.Discount}% off";
        ShowPurchased(data.IsPurchased);
    }

    public void OnClickShopItem()
    {
        AudioManager.instance.PlayEffect(ShopManager.BuySound);
        if (Configs.Shop.TryGetValue(giftItem?.ID ?? "", out var row))
        {
            Store.getInstance().InitiatePurchase(row);
        }
    }

    public void OnPurchaseCompleted(object? shopId)
    {
        if (model is not null && giftItem?.ID.Equals(shopId) == true)
        {
            ShowPurchased(true);
            model.OnPurchaseGift(giftItem.ID);
            ItemManager.instance.OnlyShowReward(model.FetchRewards(giftItem));
        }
    }

    protected override void OnWake() => AddUIEvent(UIEventID.IAP_COMPLATE, OnPurchaseCompleted);

    void ShowPurchased(bool isPurchased)
    {
        objDiscount.SetActive(!isPurchased);
        btnPurchase.IsInteractable = !isPurchased;
        txtDiscountPrice.Text = isPurchased ? Language.GetText("TXT_NO_70039") : $"${giftItem!.ShopPrice:N2}";
    }
}
