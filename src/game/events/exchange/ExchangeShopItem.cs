/*
 * Draws one offer and answers taps on it. RefreshUI must run first, because the checks and the tap
 * handler read the offer it stores. A tap opens the tip where a count is chosen, or a toast when
 * material is short; the exchange itself is done from the tip. The base RefreshUI only shows or
 * hides objLimit, through SetSellOut, and does not write its text.
 */
namespace Varnell.Events;

/// <summary>An offer in an exchange shop's list: what it gives, what it costs, and whether it is still to be had.</summary>
public abstract class ExchangeShopItem : Component
{
    public const float Width = 170;
    public const float Height = 226;

    protected const string LimitText = "TXT_NO_10063";
    const string LANG_FAIL = "TXT_NO_50086";

    public Image objBg = null!;
    public Image objIcon = null!;
    public Label objNum = null!;
    public Label objLimit = null!;
    public Node objSellOut = null!;
    public Image objMat = null!;
    public Label objMatNum = null!;

    protected ExchangeShopData mData = null!;

    /// <summary>
    /// Covers a single exchange; DoExchange checks the material again for the chosen count.
    /// </summary>
    public bool IsMatEnough => mData.HeldMaterial >= mData.config.MatNum;
    /// <summary>
    /// A Limit of 5 is used up from the fifth exchange on; a Limit of 0 or less never counts as
    /// used up here.
    /// </summary>
    public bool IsLimitOut => mData.config.Limit > 0 && mData.curCount >= mData.config.Limit;

    public void Show(bool show) => Node.SetActive(show);

    public virtual void RefreshUI(ExchangeShopData data)
    {
        // Stored before SetSellOut is called, since IsLimitOut and the limit label's visibility
        // depend on it.
        mData = data;
        Node.Name = $"Offer{data.config.ID}";
        objIcon.Sprite = ItemManager.instance.GetItemSprite(data.config.ItemID);
        objNum.Text = $"X{data.config.ItemNum}";
        objMat.Sprite = ItemManager.instance.GetItemSprite(data.config.MatID);
        objMatNum.Text = $"X{data.config.MatNum}";
        SetSellOut(IsLimitOut);
    }

    public void OnClickExchange()
    {
        // Checked before the material, so a sold-out offer gives no toast even when the player is
        // also short.
        if (IsLimitOut)
        {
            return;
        }

        if (IsMatEnough)
        {
            ShopManager.instance.ExchangeShop.ShowExchangeTip(mData.config.ID);
        }
        else
        {
            ToastManager.Show(LANG_FAIL);
        }
    }

    protected virtual void SetSellOut(bool isSoldOut)
    {
        objIcon.IsGrey = isSoldOut;
        objSellOut.SetActive(isSoldOut);
        objLimit.Node.SetActive(!isSoldOut && mData.config.Limit > 0);
    }

    /// <summary>The card of an offer, around its picture and the ground behind its price.</summary>
    protected Node BuildCard(Tone tone, Node picture, Node priceGround) => Kit.Tappable(
        Kit.Stack(Width, Height,
            objBg = Kit.Card(tone, Width, Height),
            picture.At(0, 22),
            objNum = Kit.Number(width: 140).Font(30).Aligned(TextAlign.Right).At(0, -14),
            objLimit = Kit.Caption(width: 150).Font(21).At(0, 86),
            priceGround.At(0, -66)
                .Holding(Kit.Row(4, objMat = Kit.Picture(size: 44), objMatNum = Kit.Number().Font(28).Hugging(90)).At(0, 2)),
            objSellOut = Kit.Tag(Tone.Alert, Kit.ButtonText("TXT_NO_700042"), 164).Turned(12).At(0, 30)),
        OnClickExchange);
}
