namespace Dovoru.Tools;

/// <summary>
/// The battles look some rows up by id or by item, and draw others at random from a table that must hold enough of them: the
/// HUD's props, the four modes, gold goods for the props that a battle sells, the boards, and the robots and their names and looks.
/// </summary>
public sealed class MissingBattleRows : TableRule
{
    /// <summary>Ice and ink of the pop race, which it looks up by these ids.</summary>
    static string[] DebuffRows => ["1", "6"];

    static string[] HudProps => [ModeProps.Hint, ModeProps.Freeze, ModeProps.Holy, ModeProps.Bomb];
    static (string Column, int Type)[] Looks =>
        [(nameof(TAIInfo.Avatar), ItemType.I_DRESS_ICON), (nameof(TAIInfo.Frame), ItemType.I_DRESS_FRAME)];

    static string[] PropsSoldForGold => [Constant.ITEM_ID_PROP_HOLY, Constant.ITEM_ID_PROP_INK];

    const int LeastBoards = 20;
    const int LeastNamesOfALevel = 10;
    const int LeastTileRobots = 5;

    public override IEnumerable<LintFault> Check(Tables tables) =>
        MissingBuffs(tables).Concat(HiddenModes(tables)).Concat(UnsoldProps(tables)).Concat(FewBoards(tables)).Concat(FewNames(tables))
            .Concat(WrongLooks(tables)).Concat(FewRobots(tables));

    static IEnumerable<LintFault> MissingBuffs(Tables tables)
    {
        var buffs = tables.Of<TBuff>();
        var items = buffs.Rows.Select(row => row[nameof(TBuff.ItemID)]).ToHashSet();
        return HudProps.Where(item => !items.Contains(item))
            .Select(item => new LintFault($"configs/{buffs.Name}", "", nameof(TBuff.ItemID), $"the prop {item} of the HUD has no row"))
            .Concat(DebuffRows.Where(id => !buffs.Ids.Contains(id))
                .Select(id => new LintFault($"configs/{buffs.Name}", id, "", "the pop race needs this row")));
    }

    static IEnumerable<LintFault> HiddenModes(Tables tables)
    {
        var modes = tables.Of<TBattle>();
        int[] all = [GamePlayMode.CLASSIC_BATTLE, GamePlayMode.POP_BATTLE, GamePlayMode.LINKER_BATTLE, GamePlayMode.RERUVAR_BATTLE];
        return from mode in all
               where !modes.Rows.Any(row => row.Id == $"{mode}" && row.Number(nameof(TBattle.Show)) != 0)
               select new LintFault($"configs/{modes.Name}", $"{mode}", nameof(TBattle.Show), "every mode has a row and is shown");
    }

    static IEnumerable<LintFault> UnsoldProps(Tables tables)
    {
        var sold = tables.Of<TShop>().Rows.Where(row => row[nameof(TShop.ShopType)] == GoodType.GOLD)
            .SelectMany(row => row[nameof(TShop.ShopNumber)].Split('|').Select(goods => goods.Split(',')[0])).ToHashSet();
        return PropsSoldForGold.Where(item => !sold.Contains(item))
            .Select(item => new LintFault("configs/Shop", "", nameof(TShop.ShopNumber), $"no gold goods hold the prop {item}"));
    }

    /// <summary>Boards are drawn by number from 1, and the last row never is.</summary>
    static IEnumerable<LintFault> FewBoards(Tables tables)
    {
        var boards = tables.Of<TBattleMap>();
        var misnumbered = boards.Rows.Index().Where(row => row.Item.Id != $"{row.Index + 1}")
            .Select(row => row.Item.Fault(nameof(TBase.ID), $"should be {row.Index + 1}"));
        return boards.Rows.Count > LeastBoards
            ? misnumbered
            : misnumbered.Append(new LintFault($"configs/{boards.Name}", "", "", $"{LeastBoards} boards and a spare are the least"));
    }

    static IEnumerable<LintFault> FewNames(Tables tables)
    {
        var names = tables.Of<TAIInfo>();
        return from level in tables.Of<TBattleScore>().Rows.Select(row => row.Number(nameof(TBattleScore.Level))).Distinct()
               let count = names.Rows.Count(row => row.Number(nameof(TAIInfo.Level)) == level)
               where count < LeastNamesOfALevel
               select new LintFault($"configs/{names.Name}", "", nameof(TAIInfo.Level), $"level {level} has {count} names of {LeastNamesOfALevel}");
    }

    /// <summary>A name's avatar is an avatar and its frame a frame, as the dress's item says.</summary>
    static IEnumerable<LintFault> WrongLooks(Tables tables)
    {
        var dressItems = tables.Of<TDress>().Rows.ToLookup(row => row.Id, row => row[nameof(TDress.Itemid)]);
        var itemTypes = tables.Of<TItem>().Rows.ToLookup(row => row.Id, row => row.Number(nameof(TItem.ItemType)));
        bool IsOfType(string dress, int type) => dressItems[dress].Any(item => itemTypes[item].Contains(type));
        return from row in tables.Of<TAIInfo>().Rows
               from look in Looks
               where !IsOfType(row[look.Column], look.Type)
               select row.Fault(look.Column, "names no dress of this kind");
    }

    static IEnumerable<LintFault> FewRobots(Tables tables)
    {
        var robots = tables.Of<TMatch>().Rows.Where(row => row.Number(nameof(TMatch.BattleID)) == GamePlayMode.CLASSIC_BATTLE)
            .SelectMany(row => row[nameof(TMatch.Enemy)].Split('|').Select(offer => offer.Split(',')[0])).Distinct().Count();
        return robots >= LeastTileRobots
            ? []
            : [new LintFault("configs/Match", "", nameof(TMatch.Enemy), $"the tile battle offers {robots} robots of {LeastTileRobots}")];
    }
}
