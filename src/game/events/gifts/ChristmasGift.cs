/*
 * Puts the event's first two packs on two cards and sells each through the inherited Buy.
 * ShowPacks assigns the packs and redraws both cards; the buy handlers pass on whatever pack their
 * card holds. OnBought saves a pack's rewards and then collects them. Each card's widgets and pack
 * live in one GiftContent, which PackCard fills with widgets when the dialog is built and
 * RefreshContent later updates.
 */
namespace Varnell.Events;

/// <summary>Offers the two Christmas packs side by side. Neither sells out.</summary>
public sealed class ChristmasGift : GiftDialog
{
    public GiftContent mGiftVIP = new();
    public GiftContent mGift = new();
    public Label mTextTime = null!;

    protected override string EventName => ActivityName.ChristmasGift;

    public void OnClickBuy() => Buy(mGift.info);

    public void OnClickBuyVip() => Buy(mGiftVIP.info);

    public void InitView()
    {
        RefreshContent(mGift);
        RefreshContent(mGiftVIP);
    }

    /// <summary>
    /// The first pack goes to mGiftVIP and the second to mGift, so the order of the list matters; a
    /// missing pack gives null, which hides its card.
    /// </summary>
    protected override void ShowPacks(List<GiftItem> packs)
    {
        (mGiftVIP.info, mGift.info) = (packs.ElementAtOrDefault(0), packs.ElementAtOrDefault(1));
        InitView();
    }

    protected override void OnBought(GiftItem pack)
    {
        // GetAllItem works on the same GIFT collection, so the rewards have to be saved into it
        // first.
        ItemManager.instance.ItemCollect.SaveItems(CollectType.GIFT, model!.FetchRewards(pack));
        ItemManager.instance.ItemCollect.GetAllItem(CollectType.GIFT, valid: false);
    }

    protected override void ShowTime() => mTextTime.Text = ActivityManager.instance.GetActivityRemainTime(EventName);

    static void RefreshContent(GiftContent content)
    {
        content.card.SetActive(content.info is not null);
        if (content.info is not { } pack)
        {
            return;
        }

        ItemCells.Show(content.items, pack);
        content.disCount.Text = Language.Format("TXT_NO_800091", pack.Discount);
        // Works back from the current price to the one before the discount: at 60 percent off, 4 /
        // (1 - 0.6) = 10.00. The discount must stay below 100, where the divisor becomes zero.
        content.price.Text = $"{ShopManager.instance.GetPriceDouble(pack.StoreID) / (1 - pack.Discount / 100.0):N2}";
        content.priceNew.Text = ShopManager.instance.GetPriceString(pack.StoreID);
    }

    static Node PackCard(GiftContent content, Tone tone, string picture, Action onBuy)
    {
        content.items = [.. Enumerable.Range(0, 4).Select(_ => Kit.ItemCell(108))];
        return content.card = Kit.Card(tone, 272, 560,
            Kit.Glow(240).At(0, 196),
            Kit.Picture(picture, 140).At(-14, 196),
            Kit.Grid(2, 108, 108, content.items.Select(cell => cell.Node)).At(0, 2),
            content.price = Kit.Caption(width: 200).Font(28).At(0, -142).Holding(Kit.Divider(96).Tinted(Tone.Alert.Lip()).Turned(8)),
            Kit.Button(Tone.Go, content.priceNew = Kit.ButtonText(), onBuy, 228, 92).At(0, -210),
            Kit.Seal(content.disCount = Kit.Number(), 104).At(Anchor.TopRight, -44, -44));
    }

    [Template("ChristmasGift")]
    static Node Build() => Kit.Dialog<ChristmasGift>(EventTexts.ChristmasGift, dialog => Kit.Column(34,
        EventKit.Header("ChristmasGift_banner", Kit.Timer(dialog.mTextTime = Kit.Number()).At(Anchor.Bottom, 8, 0)),
        Kit.Row(16,
            PackCard(dialog.mGift, Tone.Go, "gift_red", dialog.OnClickBuy),
            PackCard(dialog.mGiftVIP, Tone.Gold, "chest_gold", dialog.OnClickBuyVip))),
        look: Look.NewYear);

    /// <summary>The widgets of one pack.</summary>
    [CopiedWithOwner]
    public sealed class GiftContent
    {
        public Node card = null!;

        /// <summary>The price before the discount.</summary>
        public Label price = null!;

        public Label priceNew = null!;
        public Label disCount = null!;
        public BaseItemUI[] items = [];
        /// <summary>
        /// Null while the event has no pack for this card.
        /// </summary>
        public GiftItem? info;
    }
}
