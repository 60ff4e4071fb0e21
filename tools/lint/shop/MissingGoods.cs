namespace Dovoru.Tools;

/// <summary>The goods that the game sells by their id have rows, of the kind that it sells them as.</summary>
public sealed class MissingGoods : TableRule
{
    /// <summary>Sold for gold in the battle lobby.</summary>
    const string BattleTicketShopId = "22004";

    /// <summary>The three packs of undo, of hint and of shuffle, in a row.</summary>
    const int PropPacks = 21066;
    const int PropPackCount = 9;

    public override IEnumerable<LintFault> Check(Tables tables)
    {
        var goods = tables.Of<TShop>().Rows.ToLookup(row => row.Id);
        foreach (var id in NamedGoods())
        {
            if (goods[id].FirstOrDefault() is not { } row)
            {
                yield return new LintFault($"{Configs.Package}/{tables.Of<TShop>().Name}", id, "", "the game sells these goods by their id");
            }
            else if (!IsOfItsKind(id, row[nameof(TShop.ShopType)]))
            {
                yield return row.Fault(nameof(TShop.ShopType), "the game sells these goods as another kind");
            }
        }
    }

    static IEnumerable<string> NamedGoods() =>
    [
        IapManager.SHOP_ID_21004, ShopShelfHelper.SHOP_ID_REMOVE_ADS, ShopShelfHelper.SHOP_ID_REMOVE_ADS_PLUS,
        LevelConst.WEEKLY_SUBSCRIBE_SHOP_ID, IapManager.SHOP_ID_GOLDPIG_199, IapManager.SHOP_ID_GOLDPIG_399,
        IapManager.SHOP_ID_GOLDPIG_599, IapManager.SHOP_ID_GOLDPIG_799, DynamicGiftPushData.ValueBundleId,
        DynamicGiftPushData.BeginnerBundleId, FirstGift.GiftId, BattleTicketShopId, .. Enumerable.Range(PropPacks, PropPackCount).Select(id => $"{id}"),
    ];

    /// <summary>The old remove-ads goods stand on no shelf, since they are granted only once.</summary>
    static bool IsOfItsKind(string id, string kind) => id switch
    {
        IapManager.SHOP_ID_21004 => kind is not (GoodType.IAP or GoodType.GOLD or GoodType.GOLD_PIG or GoodType.REMOVE_ADS),
        ShopShelfHelper.SHOP_ID_REMOVE_ADS or ShopShelfHelper.SHOP_ID_REMOVE_ADS_PLUS => kind == GoodType.REMOVE_ADS,
        LevelConst.WEEKLY_SUBSCRIBE_SHOP_ID => kind == GoodType.SUBSCRIBE,
        _ when IapManager.IsPigShop(id) => kind == GoodType.GOLD_PIG,
        BattleTicketShopId => kind == GoodType.GOLD,
        _ => true,
    };
}
