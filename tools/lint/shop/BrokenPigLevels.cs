namespace Dovoru.Tools;

/// <summary>
/// The pig's levels count from 0, and each is sold under one of the ids that the grant knows as a pig. A purchase never chooses level 0,
/// so there is at least one more.
/// </summary>
public sealed class BrokenPigLevels : TableRule
{
    const int FewestLevels = 2;

    public override IEnumerable<LintFault> Check(Tables tables)
    {
        var levels = tables.Of<TGoldenPig>().Rows;
        return levels
            .Where((row, index) => row[nameof(TGoldenPig.Level)] != $"{index}" || !IapManager.IsPigShop(row[nameof(TGoldenPig.ShopID)])
                || levels.Count < FewestLevels)
            .Select(row => row.Fault(nameof(TGoldenPig.Level), $"{FewestLevels} levels or more from 0, each with one of the four pig goods"));
    }
}
