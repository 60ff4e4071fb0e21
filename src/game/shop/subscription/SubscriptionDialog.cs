namespace Varnell.Shops;

/// <summary>Offers the weekly subscription, and hands over the first day's reward when it is bought.</summary>
public sealed class SubscriptionDialog : QZDialog
{
    public const string TemplateName = "SubsctiptionDialog";
    const string TitleText = "TXT_NO_800010";

    Label m_txtPrice = null!;

    static TShop Row => Configs.Shop[SubscriptionHelper.WeeklyShopId];

    public void OnClickSubscribe()
    {
        if (!IsAniPlaying)
        {
            Store.getInstance().InitiatePurchase(Row);
        }
    }

    protected override void OnStart()
    {
        OnClickAndroidBack = OnClickCloseWnd;
        m_txtPrice.Text = Language.Format("TXT_NO_60081", ShopManager.instance.GetPriceOrDollars(Row));
        AddUIEvent(UIEventID.IAP_COMPLATE, OnPurchaseCompleted);
    }

    [Template(TemplateName)]
    static Node Build() => Kit.Dialog<SubscriptionDialog>(TitleText, dialog => Kit.Column(
        Kit.Well(Perk("gold_3", "TXT_NO_800011"), Perk("no_ads", "TXT_NO_800012"), Perk("theme_10058", "TXT_NO_800013")),
        Kit.Button(Tone.Go, dialog.m_txtPrice = Kit.ButtonText(), dialog.OnClickSubscribe, 500),
        Kit.Paragraph("TXT_NO_60082").Font(24)), hero: "crown", Look.Royal);

    static Node Perk(string icon, string textId) => Kit.Row(Kit.Picture(icon, 88), Kit.Text("Perk", textId, 30, 400, 88).Aligned(TextAlign.Left));

    void OnPurchaseCompleted(object? shopId)
    {
        if (Row.ID.Equals(shopId))
        {
            ShopManager.instance.cSubscriptionHelper.ShowSubscribeReward(Row.ID, null);
            Close();
        }
    }
}
