/*
 * Check loads each distinct map that a level names and that exists, and FaultOf returns the first
 * fault it finds, or null.
 */
namespace Dovoru.Tools;

/// <summary>A level's map holds whole triples, is symmetrical, has no two tiles of a layer overlapping, and is like no other.</summary>
public sealed class MisshapenMaps : TableRule
{
    public override IEnumerable<LintFault> Check(Tables tables)
    {
        // The query runs lazily and fills this set as it goes, so its result must be enumerated
        // only once.
        HashSet<string> seen = [];
        return from name in tables.Of<TLevel>().Rows.Select(level => level[nameof(TLevel.Map)]).Distinct()
               where Assets.Exists($"mapconfigs/{name}")
               let fault = FaultOf(name, seen)
               where fault is not null
               select new LintFault($"mapconfigs/{name}.json", "", "", fault);
    }

    static string? FaultOf(string name, HashSet<string> seen)
    {
        if (BoardShape.Load(name) is not { } shape)
        {
            return "it is not a map";
        }

        // The overlap count takes in the spot itself, so only more than 1 is a fault. Adding to
        // seen comes last, so only maps that pass the other tests are remembered.
        return shape.TileCount == 0 || shape.TileCount % TrayRule.Triple != 0 ? $"its {shape.TileCount} tiles are not whole triples"
            : shape.Layers.Any(layer => layer.Any(spot => layer.Count(spot.Overlaps) > 1)) ? "two tiles of one layer overlap"
            : shape.Layers.Any(layer => layer.Any(spot => !layer.Contains(spot.Mirrored))) ? "it is not symmetrical"
            : !seen.Add(shape.ToJson()) ? "another map has the same shape"
            : null;
    }
}
