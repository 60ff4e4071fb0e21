namespace Dovoru.Tools;

/// <summary>A link-up map is a template, and can only be cleared when its tiles come in pairs.</summary>
public sealed class UnplayableLinkMaps : TableRule
{
    public override IEnumerable<LintFault> Check(Tables tables) =>
        from row in tables.Of<TLinkUpMap>().Rows
        let name = LInkConst.MAPASEETNAME + row[nameof(TLinkUpMap.Mapid)]
        let tiles = Templates.Find(name)?.Root.Children.Count ?? 0
        where tiles == 0 || tiles % 2 != 0
        select row.Fault(nameof(TLinkUpMap.Mapid), $"\"{name}\" is not a map with an even number of tiles");
}
