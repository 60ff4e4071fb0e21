/*
 * Walks the levels of each offer type in table order and tests their number, their interval and
 * the pack they sell. Two lookups by pack, built beforehand, tell which types sell it and how many
 * items it holds.
 */
using System.Text.RegularExpressions;

namespace Dovoru.Tools;

/// <summary>The levels of a timed offer count from 1, have a readable interval, and sell unshared packs that fit the dialog.</summary>
public sealed partial class BrokenGiftLadders : TableRule
{
    /// <summary>
    /// A lone - leaves the lower end open and a lone + the upper, so (-,3] and [3,+] both match.
    /// Spaces don't.
    /// </summary>
    [GeneratedRegex(@"^[\[(](-|-?\d+),(\+|-?\d+)[\])]$")]
    static partial Regex Interval { get; }

    public override IEnumerable<LintFault> Check(Tables tables)
    {
        var ladders = tables.Of<TGiftLevel>().Rows.ToLookup(row => row[nameof(TGiftLevel.PType)]);
        var sellers = tables.Of<TGiftLevel>().Rows.ToLookup(row => row[nameof(TGiftLevel.ShopID)], row => row[nameof(TGiftLevel.PType)]);
        var goods = tables.Of<TShop>().Rows.ToLookup(row => row.Id, row => row[nameof(TShop.ShopNumber)].Split('|').Length);
        // The index starts afresh for each type, so a type's rows must stand in the order of their
        // levels.
        foreach (var (index, level) in ladders.SelectMany(ladder => ladder.Index()))
        {
            string pack = level[nameof(TGiftLevel.ShopID)];
            if (level[nameof(TGiftLevel.Level)] != $"{index + 1}")
            {
                yield return level.Fault(nameof(TGiftLevel.Level), $"level {index + 1} belongs here");
            }

            if (!Interval.IsMatch(level[nameof(TGiftLevel.JudgmentV)]))
            {
                yield return level.Fault(nameof(TGiftLevel.JudgmentV), "should be an interval such as [1,5) or [3,+]");
            }

            if (sellers[pack].Distinct().Count() > 1 || goods[pack].Any(count => count > LevelGiftPush.MostItems))
            {
                yield return level.Fault(
                    nameof(TGiftLevel.ShopID), $"the pack must belong to one type and hold at most {LevelGiftPush.MostItems} items");
            }
        }
    }
}
