namespace Dovoru.Tools;

/// <summary>The pig's levels count from 0, and each is sold under one of the ids that the grant knows as a pig.</summary>
public sealed class BrokenPigLevels : TableRule
{
    public override IEnumerable<LintFault> Check(Tables tables) => tables.Of<TGoldenPig>().Rows
        .Where((row, index) => row[nameof(TGoldenPig.Level)] != $"{index}" || !IapManager.IsPigShop(row[nameof(TGoldenPig.ShopID)]))
        .Select(row => row.Fault(nameof(TGoldenPig.Level), "levels count from 0, each with one of the four pig goods"));
}
