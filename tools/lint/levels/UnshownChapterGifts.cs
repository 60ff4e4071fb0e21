namespace Dovoru.Tools;

/// <summary>What a chapter grants when it opens is a background, which the dresses can show.</summary>
public sealed class UnshownChapterGifts : TableRule
{
    public override IEnumerable<LintFault> Check(Tables tables)
    {
        var backgrounds = tables.Of<TDecorate>().Rows.Where(row => row[nameof(TDecorate.Type)] == DecorateType.Skin)
            .Select(row => row[nameof(TDecorate.itemid)]).ToHashSet();
        return from chapter in tables.Of<TMap>().Rows
               let gift = chapter[nameof(TMap.UnlockItem)]
               where gift != MainScene.NoUnlockItem && !backgrounds.Contains(gift)
               select chapter.Fault(nameof(TMap.UnlockItem), $"item {gift} has no background in the table Decorate");
    }
}
