namespace Varnell.Levels;

// What is offered to a player whose prop has run out.
public sealed partial class MainScene
{
    const int GoldForPropsTab = 100;

    /// <summary>The prop that the player last lacked.</summary>
    public string NoItemId { get; set; } = "";

    public void ShowNoItem(string itemId)
    {
        NoItemId = itemId;
        if (UserLayeringManager.instance.PublishHelper.EnableDynamicGift)
        {
            ItemManager.instance.ShowObtainItem(itemId, null, () => ShowShop(itemId));
        }
        else
        {
            ShowShopNew(itemId);
        }
    }

    public void ShowShop(string itemId) => ShowShopNew(itemId);

    /// <summary>Opens the shop, and offers the prop for a video to a player who leaves it without buying.</summary>
    public void ShowShopNew(string itemId) => VisitNewShop(() => OfferForVideo(itemId));

    /// <summary>Opens the shop, and offers a gift to a player who leaves it without buying.</summary>
    public void ShowShopNew() => VisitNewShop(() => UserLayeringManager.instance.GiftHelper.TrigGift(GiftTime.GoldNotEnough, "noItem"));

    public void ShowShopOld(string itemId) =>
        VisitShop("Shop", tab: Wallet.Gold >= GoldForPropsTab ? 1 : 0, () => OfferForVideo(itemId));

    static void VisitNewShop(Action ifNothingBought)
    {
        Configration.instance.ShowBanner(false);
        VisitShop("ShopNew", tab: 0, ifNothingBought).OnClosedHandle += _ => Configration.instance.ShowBanner(true);
    }

    static Shop VisitShop(string template, int tab, Action ifNothingBought)
    {
        var shop = LevelUtils.PauseFor<Shop>(template, DialogAniType.Empty);
        shop.SetTab(tab);
        shop.OnClosedHandle += _ =>
        {
            if (!shop.bIsPurchased)
            {
                ifNothingBought();
            }
        };
        return shop;
    }

    static void OfferForVideo(string itemId)
    {
        if (Game.IsRemoveAllAds())
        {
            return;
        }

        Game.IsPuase = true;
        var offer = JumpManager.instance.ShowDialog<FreeItem>("FreeVideo", DialogAniType.Normal);
        offer.LoadUI(itemId);
        offer.OnWillCloseHandle += _ => Game.IsPuase = false;
    }
}
