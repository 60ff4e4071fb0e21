namespace Varnell.Shops;

/// <summary>What the views of the timed offers and the dynamic gifts share.</summary>
public static class OfferParts
{
    /// <summary>What may make an offer's lobby icon come or go.</summary>
    public static int[] IconEvents => [UIEventID.REFRESH_GIFT_PUSH, UIEventID.PASS_LEVEL, UIEventID.LOGIN_FINISH];

    public static Sprite? PackPicture(string name) => Assets.Sprite(Constant.TEXTURE_DYNAMIC, "activity", name);

    /// <summary>What the pack's goods would cost without the offer.</summary>
    public static string OldPrice(TShop pack)
    {
        var shop = ShopManager.instance;
        return $"{shop.GetPriceCurrency(pack.StoreID)}{shop.GetPriceDouble(pack.StoreID) * pack.More / Constant.MATH.HUNDRED:#0.00}";
    }

    /// <summary>The pack's picture with the seal of its value.</summary>
    public static Node Hero(Image picture, Label percentage) =>
        Kit.Stack(300, 270, picture.Sized(300).At(0, 6), Kit.Seal(percentage, 140).At(200, 10));

    public static Label Crossed(Label price) =>
        price.Hugging().Holding(new Image { Color = Tone.Alert.Bottom() }.OnNode("Stroke").Across(Anchor.Center, 4).Turned(4));

    /// <summary>The crossed-out price above the button that buys.</summary>
    public static Node Prices(Label oldPrice, Button purchase) => Kit.Column(
        4,
        Crossed(oldPrice.Font(30)),
        purchase.Named("Purchase"));
}
