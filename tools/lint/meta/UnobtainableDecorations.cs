namespace Dovoru.Tools;

/// <summary>
/// Every background, tile set and tap effect is listed among the decorations, the first background is the one that a new player wears,
/// and each that a new player lacks can be earned: by a way of its item, a reward, a chapter or a grade of the pass.
/// </summary>
public sealed class UnobtainableDecorations : TableRule
{
    static string[] TapEffects =>
    [
        Constant.ITEM_ID_EFFECT_1, Constant.ITEM_ID_EFFECT_2, Constant.ITEM_ID_EFFECT_3, Constant.ITEM_ID_EFFECT_4,
        Constant.ITEM_ID_EFFECT_5,
    ];

    public override IEnumerable<LintFault> Check(Tables tables)
    {
        var decorations = tables.Of<TDecorate>().Rows;
        var listed = decorations.Select(row => row[nameof(TDecorate.itemid)]).ToHashSet();
        var items = tables.Of<TItem>().Rows;
        var unlisted = items
            .Where(item => item.Number(nameof(TItem.ItemType)) is ItemType.I_BACKGROUND or ItemType.I_TILE_SKIN
                || TapEffects.Contains(item.Id))
            .Where(item => !listed.Contains(item.Id))
            .Select(item => item.Fault(nameof(TItem.ItemType), "this decoration has no row in Decorate"));

        var firstBackground = decorations.FirstOrDefault(row => row[nameof(TDecorate.Type)] == DecorateType.Skin);
        var misplaced = firstBackground is not null && firstBackground[nameof(TDecorate.itemid)] != Constant.ITEM_ID_SKINID
            ? [firstBackground.Fault(nameof(TDecorate.itemid), $"the first background must be {Constant.ITEM_ID_SKINID}")]
            : Array.Empty<LintFault>();

        var earned = Earned(tables);
        var withPath = items.Where(item => item[nameof(TItem.Path)] != "").Select(item => item.Id).ToHashSet();
        var unearnable = decorations
            .Where(row => row.Number(nameof(TDecorate.Show)) > 0)
            .Where(row => !IsFree(row[nameof(TDecorate.itemid)]))
            .Where(row => !withPath.Contains(row[nameof(TDecorate.itemid)]) && !earned.Contains(row[nameof(TDecorate.itemid)]))
            .Select(row => row.Fault(nameof(TDecorate.itemid), "a new player lacks this, and no way, reward, chapter or grade gives it"));

        return unlisted.Concat(misplaced).Concat(unearnable);
    }

    /// <summary>A new wallet holds the first background and the free ones, and the catalogue gives a tap effect away.</summary>
    static bool IsFree(string id) =>
        id is Constant.ITEM_ID_SKINID or DecorateManager.GiftEffect || DUserItem.FreeDecorations.Contains(id);

    static HashSet<string> Earned(Tables tables) =>
    [
        .. tables.Cells<RewardTextAttribute>().SelectMany(cell => CommonTool.SplitConfig(cell.Row[cell.Column]))
            .Select(pair => pair.Split(',')[0]),
        .. tables.Of<TMap>().Rows.Select(row => row[nameof(TMap.UnlockItem)]),
        .. tables.Of<TBattlePass>().Rows.Where(row => row.Number(nameof(TBattlePass.Type)) == PassConst.TYPE_ITEM)
            .Select(row => row[nameof(TBattlePass.Rid)]),
    ];
}
