/*
 * Builds the battle's short effects as templates, which Show creates under a parent and destroys
 * after a set time. A Motion finds the parts it moves by paths such as Parts/mozhi_1, so a part's
 * name and its path must change together. Callers start the ink blot's motion through the Animator
 * on its root, while the bomb needs only to be shown.
 */
namespace Varnell.Battles;

/// <summary>The effects of the tile battle.</summary>
public static class TileEffects
{
    /// <summary>A blot the size of a tile, with a hidden count and the motion <see cref="Splat"/>.</summary>
    public const string InkOnTile = "eff_ink_on_tile";

    public const string Splat = "item_7_effect_2";
    public const string InkOnHead = "item_7_effect_1";
    public const string Bomb = "boom_effect";
    public const string Points = "eff_battle_combo_text";

    /// <summary>Seconds from a bomb's appearing to its going off.</summary>
    const float Fuse = 0.65f;

    /// <summary>Shows an effect at its parent's origin for a while.</summary>
    public static Node Show(string name, Node parent, float seconds) =>
        Templates.Get(name, Templates.EffectPackage).Instantiate(parent).Also(effect => effect.DestroyAfter(seconds));

    [Template(InkOnHead, Templates.EffectPackage)]
    public static Node Splash() => Effect.Of(
        Effect.Spray(ParticleStyle.Burst with { Colors = [Tone.Rare.Lip()] }, "bubble"),
        Effect.Playing(SplatOf(""), Kit.Picture(BattleArt.Blot, 130)));

    /// <summary>
    /// The blot grows from 0.2 to full size in a quarter of a second, and OutBack takes it slightly
    /// past full before it settles.
    /// </summary>
    static Motion SplatOf(string path) => new Motion(Splat).Scale(path, (0, 0.2f), (0.25f, 1, Ease.OutBack));

    /// <summary>
    /// The count starts hidden, and StartInkCountDown therefore looks for it with inactive nodes
    /// included.
    /// </summary>
    [Template(InkOnTile, Templates.EffectPackage)]
    static Node BuildInkOnTile() => Effect.Of(
        Kit.Picture(BattleArt.Blot, 140).Named("mozhi_1"),
        Kit.Number().Named("countDown").Font(54).OnColor(Tone.Rare).Inactive()).With(new Animator(SplatOf("Parts/mozhi_1")));

    /// <summary>
    /// The bomb pulses until Fuse, when it gives way to the blast at the same moment. Shown for 1.9
    /// seconds by BattleEffect, it leaves 1.25 for the blast.
    /// </summary>
    [Template(Bomb, Templates.EffectPackage)]
    static Node BuildBomb() => Effect.Playing(
        new Motion("Boom")
            .Scale("Parts/Bomb", (0, 0), (0.15f, 1), (0.3f, 0.85f), (0.45f, 1.1f), (Fuse, 1.25f))
            .Show("Parts/Bomb", (0, 1), (Fuse, 0))
            .Show("Parts/Blast", (0, 0), (Fuse, 1)),
        Effect.Of(
            Kit.Picture("textures_static/tiles_special/9001_bomb", 70).Named("Bomb").At(26, 26),
            Kit.Stack(0, 0,
                Effect.Wave(300, Palette.Sunlight),
                Effect.Playing(
                    new Motion("Burst").Scale("", (0, 0.4f), (0.2f, 1, Ease.OutBack)).Fade("", (0.25f, 1), (0.5f, 0)),
                    Kit.Picture(BattleArt.Blast, 220)),
                Effect.Spray(ParticleStyle.Burst, "spark")).Named("Blast").Inactive()));

    [Template(Points, Templates.EffectPackage)]
    static Node BuildPoints() => Kit.Digits().Scaled(0.8f);
}
