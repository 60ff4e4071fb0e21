/*
 * Check reports each repeated item from its second row on, then the rows whose Resource the local
 * Exists cannot find.
 */
namespace Dovoru.Tools;

/// <summary>Each decoration is listed once, and its resource is what its kind needs.</summary>
public sealed class BrokenDecorations : TableRule
{
    public override IEnumerable<LintFault> Check(Tables tables)
    {
        var rows = tables.Of<TDecorate>().Rows;
        var repeated = rows.GroupBy(row => row[nameof(TDecorate.itemid)]).SelectMany(equal => equal.Skip(1))
            .Select(row => row.Fault(nameof(TDecorate.itemid), "is listed twice"));
        return repeated.Concat(rows.Where(row => !Exists(row[nameof(TDecorate.Type)], row[nameof(TDecorate.Resource)]))
            .Select(row => row.Fault(nameof(TDecorate.Resource), "must name a picture, a background's row or an effect, by its Type")));

        // A Skin's Resource is a picture's file name and a Theme's is the Id of a Skin row in this
        // same table. Any other Type is looked up as an effect template.
        bool Exists(string type, string resource) => type switch
        {
            DecorateType.Skin => File.Exists($"{tables.ContentFolder}/background/{resource}.svg"),
            DecorateType.Theme => rows.Any(row => row.Id == resource && row[nameof(TDecorate.Type)] == DecorateType.Skin),
            _ => Templates.Find(resource, Templates.EffectPackage) is not null,
        };
    }
}
