namespace Varnell.Shops;

/// <summary>Offers a refill of the prop whose last one was just used.</summary>
public sealed class FillItem : QZDialog
{
    public QZLanguageText qzTitle = null!;
    public QZLanguageText qzDesc = null!;
    public Image iIcon = null!;
    public Label tNum = null!;

    Label price = null!;
    ItemProp mProp = null!;
    TShop mShopConfig = null!;
    TDynamicGift _dynamicGiftCfg = null!;

    public void LoadUI(TDynamicGift config)
    {
        _dynamicGiftCfg = config;
        LoadProp(config.Shop.ID);
        RefreshUI();
    }

    public void LoadProp(string shopId)
    {
        mShopConfig = Configs.Shop[shopId];
        mProp = ItemManager.instance.GetDropItemsByValue(mShopConfig.ShopNumber)[0];
    }

    public void RefreshUI()
    {
        qzTitle.SetText(mProp.config.ItemName);
        qzDesc.SetText(mProp.config.ItemDes);
        iIcon.Sprite = mProp.sprite;
        tNum.Text = $"x{mProp.num}";
        price.Text = ShopManager.instance.GetPriceByShopID(mShopConfig.ID);
    }

    public void OnClickPurchase()
    {
        DynamicGiftPush.TrackGiftConfig = _dynamicGiftCfg;
        Store.getInstance().InitiatePurchase(mShopConfig.StoreID, mShopConfig.ID, mShopConfig.ShopPrice);
    }

    public void OnClickClose()
    {
        AudioManager.instance.PlayEffect(AudioManager.ButtonSound);
        Close(DialogAniType.Normal);
    }

    protected override void OnStart()
    {
        OnClickAndroidBack = OnClickClose;
        AddUIEvent(UIEventID.IAP_COMPLATE, _ => Close());
    }

    protected override void OnRemove() => DynamicGiftPush.TrackGiftConfig = null;

    [Template("FillItem")]
    static Node Build() => Kit.Dialog<FillItem>(null, (dialog, frame) =>
    {
        frame.OnClose = dialog.OnClickClose;
        frame.Hero = Kit.Stack(220, 220, dialog.iIcon = Kit.Picture(size: 220), dialog.tNum = Kit.Number(width: 180).Font(64).At(150, -50));
        dialog.qzTitle = frame.Title.Localised();
        return Kit.Column(
            Kit.Heading("TXT_NO_850003"),
            Kit.Well(dialog.qzDesc = Kit.Paragraph(width: 500).Localised()),
            Kit.Button(Tone.Go, dialog.price = Kit.ButtonText(), dialog.OnClickPurchase, 380));
    }, look: Look.Royal);
}
