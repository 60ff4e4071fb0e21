/*
 * Builds two dialogs for a timed offer that differ only in title, picture and look. Both templates
 * go through Build, which creates the parts and stores them in the dialog's fields; the prices,
 * the goods and the purchase click are not set here.
 */
namespace Varnell.Shops;

/// <summary>The looks of the timed offers: one for the levels and one for the battles.</summary>
public sealed class LevelGiftPush : BaseGiftPushUI
{
    public const int MostItems = 4;

    // The dialog reads the running offer by itself.
    public void Load()
    {
    }

    [Template("LevelGiftPush")]
    static Node BuildForLevels() => Build("TXT_NO_850001", "bundle_props", Look.Sunny);

    [Template("BattleGiftPush")]
    static Node BuildForBattles() => Build("TXT_NO_850002", "bundle_battle", Look.Battle);

    static Node Build(string titleId, string picture, Look look) => Kit.Dialog<LevelGiftPush>(titleId, (dialog, frame) =>
    {
        // Made ahead of the layout, because the discount goes into the hero and the old price into
        // the column, while the dialog keeps both.
        var (discount, oldPrice) = (Kit.Number(), Kit.Caption());
        (dialog.m_objDiscount, dialog.m_objOldPrice, dialog.m_btnClose) = (discount, oldPrice, frame.Close);
        dialog.m_listItems = [.. Enumerable.Range(0, MostItems).Select(_ => Kit.RewardCell(120))];
        frame.Hero = OfferParts.Hero(Kit.Picture($"{Constant.TEXTURE_DYNAMIC}/activity/{picture}"), discount);
        return Kit.Column(
            Kit.Timer(dialog.m_objTime = Kit.Number()),
            Kit.Well(Kit.Row(10, dialog.m_listItems.Select(cell => cell.Node))),
            OfferParts.Prices(oldPrice, dialog.m_btnPurchase = Kit.Button(Tone.Go, dialog.m_objPrice = Kit.ButtonText(), width: 380)));
    }, look: look);
}
