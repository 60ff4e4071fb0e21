namespace Dovoru.Tools;

/// <summary>A shape lands by its first cell, every category is drawn from, and the first of category 1 must fit in any gap.</summary>
public sealed class UnusableShapes : TableRule
{
    const int Categories = 5;
    const string FirstCell = "0,0";

    public override IEnumerable<LintFault> Check(Tables tables)
    {
        var table = tables.Of<TShape>();
        var byCategory = table.Rows.ToLookup(row => row[nameof(TShape.Type)]);
        var misplaced = table.Rows.Where(row => row[nameof(TShape.Coordinate)].Split('|')[0] != FirstCell)
            .Select(row => row.Fault(nameof(TShape.Coordinate), $"the first cell is not {FirstCell}"));
        var tooLarge = byCategory["1"].Take(1).Where(row => row[nameof(TShape.Coordinate)].Contains('|'))
            .Select(row => row.Fault(nameof(TShape.Coordinate), "the rescue shape is not a single cell"));
        var empty = Enumerable.Range(1, Categories).Where(category => !byCategory.Contains($"{category}"))
            .Select(category =>
                new LintFault($"{Configs.Package}/{table.Name}.json", "", nameof(TShape.Type), $"category {category} is empty"));
        return [.. misplaced, .. tooLarge, .. empty];
    }
}
