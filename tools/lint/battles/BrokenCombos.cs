namespace Dovoru.Tools;

/// <summary>The tile battle has all ten combo levels, and every level's bar has a size: an empty one would fill for ever.</summary>
public sealed class BrokenCombos : TableRule
{
    public override IEnumerable<LintFault> Check(Tables tables)
    {
        var combos = tables.Of<TCombo>();
        var missing = Enumerable.Range(1001, 10).Where(id => !combos.Ids.Contains($"{id}"))
            .Select(id => new LintFault("configs/Combo", $"{id}", "", "this level of the tile battle is missing"));
        var empty = from row in combos.Rows
                    from column in new[] { nameof(TCombo.Sum), nameof(TCombo.AITileNum) }
                    where row.Number(column) <= 0
                    select row.Fault(column, "should be above 0");
        return missing.Concat(empty);
    }
}
