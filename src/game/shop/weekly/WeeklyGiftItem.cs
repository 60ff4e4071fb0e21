/*
 * Shows a pack with up to three products, its price and a buy button, and follows its purchase.
 * SetData stores the pack with the current model and redraws; RefreshUI needs that pack and must
 * not run before it. A tap starts the purchase in Store, and IAP_COMPLATE brings the answer to
 * OnPurchaseCompleted, which updates the model and shows the rewards.
 */
namespace Varnell.Shops;

/// <summary>One of the week's packs. Its prices are the table's dollars.</summary>
public sealed class WeeklyGiftItem : BaseUI
{
    const int Cells = 3;

    Image[] imgIcons = [];
    Label[] txtNumbers = [];
    Button btnPurchase = null!;
    Label txtOriginPrice = null!;
    Label txtDiscountPrice = null!;
    Label txtDiscountInfo = null!;
    Node objDiscount = null!;
    GiftModel? model;
    GiftItem? giftItem;

    public static WeeklyGiftItem Create() => Kit.View<WeeklyGiftItem>(view =>
    {
        view.imgIcons = [.. Enumerable.Range(0, Cells).Select(_ => Kit.Picture())];
        view.txtNumbers = [.. Enumerable.Range(0, Cells).Select(_ => Kit.Number())];
        return Kit.Well(Kit.InnerWidth, 164,
            Kit.Row(8, view.imgIcons.Zip(view.txtNumbers, (icon, count) => Kit.Cell(icon, count, 106).Node)).At(-96, -8),
            view.btnPurchase = Kit.Button(Tone.Go, view.txtDiscountPrice = Kit.ButtonText(), null, 180, 84).Named("Buy").At(176, -24),
            view.objDiscount = Kit.Layer("Discount",
                view.txtOriginPrice = OfferParts.Crossed(Kit.Caption()).At(176, 46),
                Kit.Tag(Tone.Alert, view.txtDiscountInfo = Kit.Number(), 150).At(-196, 74)));
    });

    public void SetData(GiftItem data)
    {
        (giftItem, model) = (data, WeeklyGift.FindModel());
        RefreshUI();
    }

    public void RefreshUI()
    {
        RefreshProducts();
        RefreshPrice();
        // Comes after RefreshPrice, because SetUIPurchased writes over the price on the button.
        if (giftItem!.IsPurchased)
        {
            SetUIPurchased();
        }
        else
        {
            AddPurchaseClick();
        }
    }

    public void RefreshProducts()
    {
        // Hides the cells first, so a pack with two products leaves the third cell hidden and not
        // with old contents. Products beyond the third are not shown.
        Array.ForEach(imgIcons, icon => icon.Node.Parent!.SetActive(false));
        foreach (var (icon, count, good) in imgIcons.Zip(txtNumbers, giftItem!.Products))
        {
            icon.Node.Parent!.SetActive(true);
            (icon.Sprite, count.Text) = (ItemManager.instance.GetItemSprite(good.key), $"x{good.value}");
        }
    }

    public void RefreshPrice()
    {
        // Works back from the sale price to the full one: at a price of 5 and a discount of 50, 5
        // / (1 - 0.5) gives 10.00. The discount must stay below 100, or the divisor becomes zero.
        txtOriginPrice.Text = $"${giftItem!.ShopPrice / (1 - giftItem.Discount / 100f):N2}";
        txtDiscountPrice.Text = $"${giftItem.ShopPrice:N2}";
        txtDiscountInfo.Text = Language.Format("TXT_NO_800092", giftItem.Discount);
    }

    public void SetUIPurchased()
    {
        ShowForSale(false);
        txtDiscountPrice.Text = Language.GetText("TXT_NO_70039");
    }

    public void AddPurchaseClick()
    {
        ShowForSale(true);
        // RefreshUI can run again on the same view; without Clear one tap would then call the
        // handler twice.
        btnPurchase.Clicked.Clear();
        btnPurchase.Clicked.Add(OnClickShopItem);
    }

    public void OnClickShopItem()
    {
        AudioManager.instance.PlayEffect(AudioManager.CommitSound);
        if (Configs.Shop.TryGetValue(giftItem?.ID ?? "", out var row))
        {
            Store.getInstance().InitiatePurchase(row);
        }
    }

    public void OnPurchaseCompleted(object? shopId)
    {
        // Each view hears of other packs' purchases too, so the ID picks the right one. IapManager
        // has granted the goods before this event; the model and the display are left to update.
        if (model is not null && giftItem?.ID.Equals(shopId) == true)
        {
            SetUIPurchased();
            model.OnPurchaseGift(giftItem.ID);
            ItemManager.instance.OnlyShowReward(model.FetchRewards(giftItem));
        }
    }

    protected override void OnWake() => AddUIEvent(UIEventID.IAP_COMPLATE, OnPurchaseCompleted);

    /// <summary>
    /// The price label sits on the button, outside objDiscount, so it stays visible for the text
    /// that marks a bought pack.
    /// </summary>
    void ShowForSale(bool isForSale)
    {
        objDiscount.SetActive(isForSale);
        btnPurchase.IsInteractable = isForSale;
    }
}
