/*
 * Registers one effect template per emoji, each a still picture with a looping motion, for
 * ExpressionDy to look up by the name in a row's Dyphiz. Every loop ends on the value it began
 * with, so it repeats without a jump.
 */
namespace Varnell.Battles;

/// <summary>The moving emoji that the table "Phiz" names.</summary>
static class AnimatedEmoji
{
    const string Package = Templates.EffectPackage;

    /// <summary>
    /// Each read makes a new Motion, so the tracks that one emoji adds stay out of the others.
    /// </summary>
    static Motion Loop => new Motion("Loop").Looping();

    [Template("eff_phiz_happy", Package)]
    static Node BuildHappy() => Emoji("happy", Loop.Turn("", (0, -10), (0.4f, 10), (0.8f, -10)));

    [Template("eff_phiz_laugh", Package)]
    static Node BuildLaugh() => Emoji("laugh", Loop.MoveY("", (0, -3), (0.12f, 6), (0.24f, -3)));

    [Template("eff_phiz_cool", Package)]
    static Node BuildCool() => Emoji("cool", Loop.Turn("", (0, 0), (0.3f, -12), (0.6f, 0)).MoveY("", (0, 3), (0.3f, -3), (0.6f, 3)));

    [Template("eff_phiz_wow", Package)]
    static Node BuildWow() => Emoji("wow", Loop.Scale("", (0, 0.9f), (0.15f, 1.12f), (0.7f, 0.9f)));

    [Template("eff_phiz_cry", Package)]
    static Node BuildCry() => Emoji("cry", Loop.ScaleY("", (0, 1), (0.2f, 0.9f), (0.4f, 1)));

    [Template("eff_phiz_angry", Package)]
    static Node BuildAngry() => Emoji("angry", Loop.MoveX("", (0, -3), (0.06f, 3), (0.12f, -3)));

    static Node Emoji(string name, Motion motion) => Effect.Of(Effect.Playing(motion, Kit.Picture(BattleArt.Emoji(name), 108, 108)));
}
