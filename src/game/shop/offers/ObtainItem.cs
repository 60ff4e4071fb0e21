namespace Varnell.Shops;

/// <summary>Offers three of a prop that has run out for gold, and its packs for money. The level is paused meanwhile.</summary>
public sealed class ObtainItem : QZDialog
{
    const int PackSize = 3;

    public Button mBtnClose = null!;
    public Button mBtnBuy = null!;

    /// <summary>Kept but never run: after a purchase the props are simply in the wallet.</summary>
    public Action? fnObtainSuccess;

    Node mLangName = null!;
    Node mLangDesc = null!;
    Label mTextNum = null!;
    Image mImgIcon = null!;
    Label mTextGoldNum = null!;
    PurchaseItemPack[] _itemPacks = [];
    ItemProp _itemProp = null!;
    Action? fnObtainFail;

    /// <summary>Something was bought, or at least tried for gold, so no gift follows.</summary>
    bool _bBuySuccess;

    bool hasOpenedGift;

    int Price => _itemProp.config.Price * PackSize;

    /// <summary><paramref name="fnFail"/> runs when gold is short.</summary>
    public void LoadUI(string sItemID, Action? fnSuccess, Action? fnFail)
    {
        (_itemProp, fnObtainSuccess, fnObtainFail) = (new ItemProp(sItemID, PackSize), fnSuccess, fnFail);
        UITool.SetLanguageText(mLangName, _itemProp.config.ItemName);
        UITool.SetLanguageText(mLangDesc, _itemProp.config.ItemDes);
        (mImgIcon.Sprite, mTextNum.Text, mTextGoldNum.Text) = (_itemProp.sprite, $"x{PackSize}", $"{Price}");
        ItemTips.BindClick(mImgIcon, sItemID);
        LoadItemPacks(sItemID);
    }

    public void LoadItemPacks(string itemId) => Array.ForEach(_itemPacks, pack => pack.Load(itemId));

    public void OnClickBuy()
    {
        if (IsAniPlaying || _bBuySuccess)
        {
            return;
        }

        _bBuySuccess = true;
        Close(DialogAniType.Normal);
        if (!Wallet.CanPay(Price))
        {
            fnObtainFail?.Invoke();
            return;
        }

        Wallet.Pay(Price, "buy_item");
        Wallet.Add(_itemProp.id, PackSize, false, "prop_window");
        OnClosedHandle = _ => PropParts.FlyToButtons([_itemProp.id], this);
    }

    public void OnBuyGoldSuccess()
    {
        EndPause();
        OnClickBuy();
    }

    public void OnBuyGoldFail() => OnClickCloseWnd();

    protected override void OnAwake()
    {
        Game.IsPuase = true;
        (OnClickAndroidBack, OnClosedHandle) = (OnClickCloseWnd, _ => OfferGift());
        AddUIEvent(UIEventID.IAP_COMPLATE, OnPurchaseCompleted);
    }

    // A dialog that followed this one takes over the pause. The gift is too young to be on the stack yet.
    protected override void OnRemove()
    {
        if (!hasOpenedGift && isEmpty())
        {
            EndPause();
        }
    }

    static void EndPause() => Game.IsPuase = false;

    [Template("ObtainItem")]
    static Node Build() => Kit.Dialog<ObtainItem>(null, (dialog, frame) =>
    {
        (dialog.mLangName, dialog.mBtnClose) = (frame.Title, frame.Close);
        dialog._itemPacks = [.. Enum.GetValues<PurchaseItemPack.ItemPackType>().Select(PurchaseItemPack.Create)];
        frame.Hero = PropParts.Hero(dialog.mImgIcon = Kit.Picture(), dialog.mTextNum = Kit.Number());
        return Kit.Column(
            dialog.mLangDesc = Kit.Paragraph(),
            dialog.mBtnBuy = Kit.PriceButton(dialog.mTextGoldNum = Kit.ButtonText(), dialog.OnClickBuy, 360).Named("BuyForGold"),
            Kit.Divider(),
            Kit.Gap(0),
            Kit.Row(16, dialog._itemPacks.Select(pack => pack.Node)));
    }, look: Look.Calm);

    void OnPurchaseCompleted(object? shopId)
    {
        if (ShopManager.instance.eShopPlacement == ShopManager.ShopPlacement.ITEM_PACK)
        {
            _bBuySuccess = true;
            Close();
        }
    }

    void OfferGift()
    {
        GiftTime? moment = _itemProp.id switch
        {
            Constant.ITEM_ID_PROP_BACK => GiftTime.RecallNotEnough,
            Constant.ITEM_ID_PROP_TIPS => GiftTime.HintNotEnough,
            Constant.ITEM_ID_PROP_REFRESH => GiftTime.RefreshNotEnough,
            _ => null,
        };

        // After a declined gift the video that follows it, if one does, takes over the pause.
        hasOpenedGift = !_bBuySuccess && moment is { } time && UserLayeringManager.instance.GiftHelper.TrigGift(
            time, "noItem", buySuccess: EndPause, buyFail: DynamicGiftHelper.OffersVideos ? null : EndPause);
    }
}
