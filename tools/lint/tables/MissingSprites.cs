namespace Dovoru.Tools;

/// <summary>A cell that names a sprite names one that exists.</summary>
public sealed class MissingSprites : TableRule
{
    public override IEnumerable<LintFault> Check(Tables tables) => tables.CheckNames<SpriteNameAttribute>((sprite, name) =>
        Assets.TrySprite(sprite.Package, sprite.Atlas, name) != null ? null : $"{sprite.Package}/{sprite.Atlas} has no sprite \"{name}\"");
}
