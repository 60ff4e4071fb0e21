/*
 * Shows and sells the first pack of the Halloween event. Build creates the views and stores them
 * in the dialog's fields; ShowPacks, called by the base as the dialog awakes, fills them and
 * remembers the pack for the buy button. A completed purchase returns through OnBought, which
 * records it in the model.
 */
namespace Varnell.Events;

/// <summary>Offers the one pack of the Halloween gift.</summary>
public sealed class HalloweenGift : GiftDialog
{
    public BaseItemUI[] items = [];
    public Label textPrice = null!;
    public Label textRefresh = null!;
    public Node closeObj = null!;

    GiftItem? giftItem;

    protected override string EventName => ActivityName.HalloweenGift;

    public void OnClickBuy() => Buy(giftItem);

    protected override void ShowPacks(List<GiftItem> packs)
    {
        OnOpenedHandle = () => closeObj.SetActive(true);
        giftItem = model?.FetchSingleGift();
        // With no pack the cells and the price stay as built, and a click on the button reaches
        // Buy with null, which plays the sound and starts no purchase.
        if (giftItem is not null)
        {
            ItemCells.Show(items, giftItem);
            textPrice.Text = ShopManager.instance.GetPriceString(giftItem.StoreID);
        }
    }

    protected override void OnBought(GiftItem pack) => model!.OnPurchaseGift(pack.ID);

    protected override void ShowTime() => textRefresh.Text = ActivityManager.instance.GetActivityRemainTime(EventName);

    [Template("HalloweenGift")]
    static Node Build() => Kit.Dialog<HalloweenGift>(EventTexts.HalloweenGift, (dialog, frame) =>
    {
        dialog.closeObj = frame.Close.Inactive();
        dialog.items = [.. Enumerable.Range(0, 4).Select(_ => Kit.ItemCell(116))];
        return Kit.Column(
            EventKit.Header("HalloweenGift_banner",
                EventKit.Figure("gift_purple_open", 150, -170, -8),
                EventKit.Figure(EventKit.Pumpkin, 110, 190, -34, 2.6f),
                Kit.Timer(dialog.textRefresh = Kit.Number()).At(Anchor.Bottom, 8, 0)),
            Kit.Gap(0),
            Kit.Paragraph("TXT_NO_700024"),
            Kit.Well(Kit.Row(12, dialog.items.Select(cell => cell.Node))),
            Kit.Button(Tone.Go, dialog.textPrice = Kit.ButtonText(), dialog.OnClickBuy, 320).Pulsing());
    }, look: Look.Halloween);
}
