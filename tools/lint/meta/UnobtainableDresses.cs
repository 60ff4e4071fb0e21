/*
 * Check collects the item ids that rewards and the pass give, then lets FaultOf judge each dress
 * by its Unlock, together with its item and its chip. It adds the chips that no dress uses and the
 * faults of UnownedDefaults, which tests the constants for the default icon and frame.
 */
namespace Dovoru.Tools;

/// <summary>
/// Every dress can be earned in the way that its row names, every chip belongs to a dress, and the two dresses that a new player
/// wears are owned from the start.
/// </summary>
public sealed class UnobtainableDresses : TableRule
{
    public override IEnumerable<LintFault> Check(Tables tables)
    {
        // ToDictionary throws on a repeated key, so only the first item of each id is kept.
        var items = tables.Of<TItem>().Rows.DistinctBy(row => row.Id).ToDictionary(row => row.Id);
        var dresses = tables.Of<TDress>().Rows;
        var given = tables.Cells<RewardTextAttribute>().SelectMany(cell => CommonTool.SplitConfig(cell.Row[cell.Column]))
            .Select(pair => pair.Split(',')[0])
            .Concat(tables.Of<TBattlePass>().Rows.Select(row => row[nameof(TBattlePass.Rid)])).ToHashSet();

        // A dress whose item is unknown is skipped here, because the lookup by its Itemid would
        // throw.
        var unobtainable =
            from dress in dresses
            where items.ContainsKey(dress[nameof(TDress.Itemid)])
            let fault = FaultOf(dress, items[dress[nameof(TDress.Itemid)]], items.GetValueOrDefault(dress[nameof(TDress.Chipid)]), given)
            where fault is not null
            select dress.Fault(nameof(TDress.Unlock), fault);
        var strayChips = items.Values
            .Where(item => ShowItem.IsChip(item.Number(nameof(TItem.ItemType))))
            .Where(item => dresses.All(dress => dress[nameof(TDress.Chipid)] != item.Id))
            .Select(item => item.Fault(nameof(TItem.ItemType), "no dress is made of this chip"));
        return unobtainable.Concat(strayChips).Concat(UnownedDefaults(tables, dresses));
    }

    /// <summary>
    /// The constant's Value is a dress's Id. That dress must have Unlock GET_BY_STAR and UnlockV 0.
    /// </summary>
    static IEnumerable<LintFault> UnownedDefaults(Tables tables, IReadOnlyList<TableRow> dresses) =>
        from constant in tables.Of<TConstant>().Rows
        where constant.Id is DressManager.DefaultIconConstant or DressManager.DefaultFrameConstant
        let dress = dresses.FirstOrDefault(dress => dress.Id == constant[nameof(TConstant.Value)])
        where dress is null || dress.Number(nameof(TDress.Unlock)) != DressUnlock.GET_BY_STAR || dress.Number(nameof(TDress.UnlockV)) != 0
        select constant.Fault(nameof(TConstant.Value), "must name a dress for stars that needs none, which every player owns");

    /// <summary>
    /// Returns null for a sound dress. The chip is null when Chipid matches no item, which a dress
    /// for stars requires and a dress for chips reports.
    /// </summary>
    static string? FaultOf(TableRow dress, TableRow item, TableRow? chip, HashSet<string> given)
    {
        int price = item.Number(nameof(TItem.Price));
        // The arms are tried from the top, so their order matters. The first two apply whatever
        // the Unlock is. The shared test of Price and Path must stand before the arms for Facebook
        // and gold, which would otherwise take those dresses first. A gold dress with Price 500
        // and UnlockV 500 passes; with Price 0 it stops at the shared test.
        return dress.Number(nameof(TDress.Unlock)) switch
        {
            _ when item.Number(nameof(TItem.ItemType)) == DressType.HEAD_FRAME
                && dress.Number(nameof(TBase.ID)) >= DressManager.PhotoBase =>
                "a frame's id must be below 1000",
            _ when !short.TryParse(dress[nameof(TDress.Chipid)], out _) => "Chipid must be a number from 0 to 32767",
            DressUnlock.GET_BY_PASSAWARD or DressUnlock.GET_BY_CHIP =>
                chip?.Number(nameof(TItem.Value)) > 0 && given.Contains(chip.Id) ? null : "needs chips with a Value, which a reward gives",
            DressUnlock.GET_BY_STAR => chip is null ? null : "a dress for stars has no chips",
            DressUnlock.GET_BY_FACEBOOK or DressUnlock.GET_BY_GOLD when price <= 0 || item[nameof(TItem.Path)] == "" =>
                "its item needs a Price and a Path, or its offer never opens",
            DressUnlock.GET_BY_FACEBOOK =>
                item.Id is Constant.ITEM_FACEBOOK_ICON or Constant.ITEM_FACEBOOK_FRAME ? null : "binding does not give this item",
            DressUnlock.GET_BY_GOLD => price == dress.Number(nameof(TDress.UnlockV)) ? null : "its item's Price must equal UnlockV",
            _ => "is no way to earn a dress",
        };
    }
}
