/*
 * Offers one battle ticket at the price in the shop's row mItemId. OnStart loads that row, shows
 * its price and recolours it when the player's items change. ClickBuy either pays, adds the ticket
 * and closes, or sends a player who is short of gold to the shop.
 */
namespace Varnell.Battles;

/// <summary>Sells a battle ticket for gold.</summary>
public sealed class BattleMatchVideoUI : QZDialog
{
    public const string TemplateName = "BattleMatchVideo";

    /// <summary>Only colours the price; the shop's row says what is paid.</summary>
    public const int TICKET_PRICE = 200;

    const string Placement = "battle_match";

    public string mItemId = "22004";
    public Label m_objPriceText = null!;

    /// <summary>For a price that the player can pay, and for one that they can't.</summary>
    public Color[] m_cTextGoldColor = Palette.Prices;

    TShop mShopCfg = null!;

    public void ClickBuy()
    {
        // Drops taps during an animation, so that a second tap while the dialog closes doesn't buy
        // again.
        if (IsAniPlaying)
        {
            return;
        }

        var price = int.Parse(mShopCfg.ShopPrice);
        if (!Wallet.CanPay(price))
        {
            ToastManager.Show(BattleTexts.NotEnoughGold);
            // This dialog isn't closed here, so the player can come back to it from the shop.
            JumpManager.instance.ShowDialog<Shop>("ShopNew", DialogAniType.Normal).SetTab(0);
            return;
        }

        Wallet.Pay(price, Placement);
        Wallet.Add(Constant.ITEM_ID_BATTLE_TICKET, 1, true, Placement);
        ClickClose();
    }

    public void ClickClose() => OnClickCloseWnd();

    protected override void OnStart()
    {
        OnClickAndroidBack = ClickClose;
        // Must come before the price is shown, and ClickBuy reads the same row later.
        mShopCfg = Configs.Shop[mItemId];
        m_objPriceText.Text = mShopCfg.ShopPrice;
        AddUIEvent(UIEventID.REFRESH_ITEM, _ => RefreshPriceColor());
        RefreshPriceColor();
    }

    void RefreshPriceColor() => m_objPriceText.Color = m_cTextGoldColor[Wallet.CanPay(TICKET_PRICE) ? 0 : 1];

    [Template(TemplateName)]
    static Node Build() => Kit.Dialog<BattleMatchVideoUI>("TXT_NO_400016", (dialog, frame) =>
    {
        frame.OnClose = dialog.ClickClose;
        return Kit.Column(
            Kit.Paragraph("TXT_NO_400017"),
            Kit.Cell(Kit.Picture("ticket"), Kit.Number("x1"), 150),
            Kit.PriceButton(dialog.m_objPriceText = Kit.Number(), dialog.ClickBuy, 320).Named("Buy"));
    }, hero: "ticket", Look.Battle);
}
