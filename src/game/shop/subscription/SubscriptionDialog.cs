/*
 * Builds the offer from three perks, a price button and an info text, and sells the row with
 * WeeklyShopId. A tap goes to Store.InitiatePurchase, which returns no result; success arrives as
 * IAP_COMPLATE. OnPurchaseCompleted then has the helper hand over the reward and closes the
 * dialog, while a failed purchase leaves it open.
 */
namespace Varnell.Shops;

/// <summary>Offers the weekly subscription, and hands over the first day's reward when it is bought.</summary>
public sealed class SubscriptionDialog : QZDialog
{
    public const string TemplateName = "SubsctiptionDialog";
    const string TitleText = "TXT_NO_800010";

    public Node m_objCloseBtn = null!;
    public Node m_objSubscribeBtn = null!;
    public QZLanguageText m_cSubscribeInfo = null!;
    public Node m_objContent = null!;
    public Node m_objLayout = null!;
    public Label m_txtPrice = null!;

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
        m_cSubscribeInfo.SetText("TXT_NO_60082");
        m_txtPrice.Text = Language.Format("TXT_NO_60081", ShopManager.instance.GetPriceOrDollars(Row));
        AddUIEvent(UIEventID.IAP_COMPLATE, OnPurchaseCompleted);
    }

    [Template(TemplateName)]
    static Node Build() => Kit.Dialog<SubscriptionDialog>(TitleText, (dialog, frame) =>
    {
        dialog.m_objCloseBtn = frame.Close;
        return dialog.m_objLayout = Kit.Column(
            dialog.m_objContent = Kit.Well(
                Perk("gold_3", "TXT_NO_800011"), Perk("no_ads", "TXT_NO_800012"), Perk("theme_10058", "TXT_NO_800013")),
            dialog.m_objSubscribeBtn = Kit.Button(Tone.Go, dialog.m_txtPrice = Kit.ButtonText(), dialog.OnClickSubscribe, 500),
            dialog.m_cSubscribeInfo = Kit.Paragraph().Font(24).Localised());
    }, hero: "crown", Look.Royal);

    static Node Perk(string icon, string textId) =>
        Kit.Row(Kit.Picture(icon, 88), Kit.Text("Perk", textId, 30, 400, 88).Aligned(TextAlign.Left));

    void OnPurchaseCompleted(object? shopId)
    {
        // The event carries the ID of whatever was bought, so purchases of other rows must not
        // close the dialog. A null ID matches nothing.
        if (Row.ID.Equals(shopId))
        {
            // The helper grants only if its own state shows a running subscription. It reloads
            // that state on the same event, so its handler has to run before this one.
            ShopManager.instance.cSubscriptionHelper.ShowSubscribeReward(Row.ID, null);
            Close();
        }
    }
}
