namespace Dovoru.Tools;

/// <summary>A cell that names a board, a sound or another file names one that exists.</summary>
public sealed class MissingAssets : TableRule
{
    public override IEnumerable<LintFault> Check(Tables tables) => tables.CheckNames<AssetNameAttribute>((asset, name) =>
        Assets.Exists($"{asset.Package}/{name}") ? null : $"{asset.Package} has no file \"{name}\"");
}
