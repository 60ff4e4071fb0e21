/*
 * Sells a refill pack for a single prop. DynamicGiftHelper.TrigReFill opens it and calls LoadUI,
 * which looks up the pack and its prop and then fills the view. The purchase goes straight to the
 * store, and the dialog closes once a purchase completes.
 */
namespace Varnell.Shops;

/// <summary>Offers a refill of the prop whose last one was just used.</summary>
public sealed class FillItem : OfferDialog
{
    public QZLanguageText qzTitle = null!;
    public QZLanguageText qzDesc = null!;
    public Image iIcon = null!;
    public Label tNum = null!;

    Label price = null!;
    ItemProp mProp = null!;
    TItem mConfig = null!;
    TShop mShopConfig = null!;
    TDynamicGift _dynamicGiftCfg = null!;

    public void LoadUI(TDynamicGift config)
    {
        _dynamicGiftCfg = config;
        LoadProp(config.Shop.ID);
        RefreshUI();
    }

    /// <summary>
    /// Takes the first item of the pack as the prop, so the shop id must be known and the pack must
    /// not be empty. RefreshUI relies on the fields set here.
    /// </summary>
    public void LoadProp(string shopId)
    {
        mShopConfig = Configs.Shop[shopId];
        mProp = ItemManager.instance.GetDropItemsByValue(mShopConfig.ShopNumber)[0];
        mConfig = mProp.config;
    }

    public void RefreshUI()
    {
        qzTitle.SetText(mConfig.ItemName);
        qzDesc.SetText(mConfig.ItemDes);
        iIcon.Sprite = mProp.sprite;
        tNum.Text = $"x{mProp.num}";
        price.Text = ShopManager.instance.GetPriceByShopID(mShopConfig.ID);
    }

    /// <summary>
    /// The gift is noted before the purchase starts, so that the analytics can tell which offer led
    /// to it.
    /// </summary>
    public void OnClickPurchase()
    {
        DynamicGiftPush.TrackGiftConfig = _dynamicGiftCfg;
        Store.getInstance().InitiatePurchase(mShopConfig);
    }

    /// <summary>
    /// The shop id in the event is not compared, so the purchase of another pack closes the dialog
    /// too.
    /// </summary>
    protected override void OnStart() => AddUIEvent(UIEventID.IAP_COMPLATE, _ => Close());

    /// <summary>
    /// Keeps a later purchase from being put down to this gift.
    /// </summary>
    protected override void OnRemove() => DynamicGiftPush.TrackGiftConfig = null;

    [Template("FillItem")]
    static Node Build() => Framed<FillItem>(null, (dialog, frame) =>
    {
        frame.Hero = PropParts.Hero(dialog.iIcon = Kit.Picture(), dialog.tNum = Kit.Number());
        dialog.qzTitle = frame.Title.Localised();
        return Kit.Column(
            Kit.Heading("TXT_NO_850003"),
            Kit.Well(dialog.qzDesc = Kit.Paragraph(width: 500).Localised()),
            Kit.Button(Tone.Go, dialog.price = Kit.ButtonText(), dialog.OnClickPurchase, 380));
    }, look: Look.Royal);
}
