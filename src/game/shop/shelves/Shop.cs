namespace Varnell.Shops;

/// <summary>The shop as a dialog.</summary>
public sealed class Shop : QZDialog
{
    /// <summary>Whether anything was bought for money while the dialog was open.</summary>
    public bool bIsPurchased;

    ShopLoad m_cShopLoad = null!;

    /// <summary>Tab 0 holds the goods for money, tab 1 those for gold.</summary>
    public void SetTab(int intIdx) => m_cShopLoad.OnClickTab(intIdx);

    protected override void OnAwake()
    {
        OnClickAndroidBack = OnClickCloseWnd;
        AddUIEvent(UIEventID.IAP_COMPLATE, _ => bIsPurchased = true);
    }

    [Template("Shop")]
    [Template("ShopNew")]
    static Node Build() => Kit.Screen<Shop>("TXT_NO_10001", (dialog, frame) =>
    {
        frame.Title.Sized(200, 80).At(16, 10);
        frame.Ribbon.Holding(OwnGold.Create(opensShop: false).At(Anchor.Left, 152, 8));
        return dialog.m_cShopLoad = ShopLoad.Create();
    });
}
