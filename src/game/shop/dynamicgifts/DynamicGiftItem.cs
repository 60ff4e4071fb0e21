/*
 * Shows the picture and amount of one item; DynamicGiftPush keeps an inactive one as a pattern and
 * fills a copy of it for each item in the pack.
 */
namespace Varnell.Shops;

/// <summary>One of the goods in a dynamic gift's pack.</summary>
public sealed class DynamicGiftItem : Component
{
    public Image mImgIcon = null!;
    public Label mTextNum = null!;
    public Sprite? mSpGold;
    public Sprite? mSpRemoveAds;

    public static DynamicGiftItem Create() => Kit.View<DynamicGiftItem>(item =>
    {
        (item.mSpGold, item.mSpRemoveAds) = (Art.Icon("gold_2"), Art.Icon("no_ads"));
        return Kit.Cell(item.mImgIcon = Kit.Picture(), item.mTextNum = Kit.Number(), 120);
    });

    /// <summary>
    /// Gold and ad removal use the sprites set in Create, other ids the item's own.
    /// </summary>
    public void RefreshUI(ItemProp itemProp)
    {
        mImgIcon.Sprite = itemProp.id switch
        {
            Constant.ITEM_ID_GOLD => mSpGold,
            Constant.ITEM_ID_NOADS => mSpRemoveAds,
            _ => itemProp.sprite,
        };
        mTextNum.Text = $"x{itemProp.num}";
        ItemTips.BindClick(mImgIcon, itemProp.id);
    }
}
