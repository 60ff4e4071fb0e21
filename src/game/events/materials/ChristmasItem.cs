/*
 * Adds the Christmas look to a shop offer: a limit text, a price colour that follows IsMatEnough,
 * and greying when sold out.
 */
namespace Varnell.Events;

/// <summary>An offer of the Christmas shop. A price that the player cannot pay is red.</summary>
public sealed class ChristmasItem : ExchangeShopItem
{
    static Color mColorWhite => Color.White;
    static Color mColorRed => Palette.Prices[1];

    public static ChristmasItem Create() => Kit.View<ChristmasItem>(item =>
        item.BuildCard(Tone.Quiet, item.objIcon = Kit.Picture(size: 100), Kit.Well(148, 56)));

    public override void RefreshUI(ExchangeShopData data)
    {
        base.RefreshUI(data);
        // Counts up towards the limit: curCount 2 with a Limit of 5 ends in 2/5.
        objLimit.Text = $"{Language.GetText(LimitText)}:{data.curCount}/{data.config.Limit}";
        objMatNum.Color = IsMatEnough ? mColorWhite : mColorRed;
    }

    protected override void SetSellOut(bool isSoldOut)
    {
        base.SetSellOut(isSoldOut);
        objBg.IsGrey = isSoldOut;
    }
}
