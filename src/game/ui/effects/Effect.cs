namespace Varnell.Ui;

/// <summary>The parts that effect templates are made of. Each starts anew whenever its effect is shown.</summary>
public static class Effect
{
    public static Color[] PartyColors =>
        [Tone.Go.Top(), Tone.Quiet.Top(), Tone.Gold.Top(), Tone.Alert.Top(), Tone.Rare.Top(), Tone.Rose.Top()];

    /// <summary>The root of an effect whose parts are measured in canvas units.</summary>
    public static Node Of(params IEnumerable<Node?> parts) => new Node("Effect").Holding(new CanvasUnits().OnNode("Parts").Holding(parts));

    /// <summary>A soft light that swells and fades.</summary>
    public static Node Flash(float size, Color color, float seconds = 0.3f) =>
        Swelling(Kit.Piece("glow").Sized(size).Tinted(color), seconds);

    /// <summary>A ring that widens and fades.</summary>
    public static Node Wave(float size, Color color, float seconds = 0.4f) =>
        Swelling(Kit.Piece("ring").Sized(size).Tinted(color), seconds);

    /// <summary>Particles drawn with sprites of the atlas "particles".</summary>
    public static Node Spray(ParticleStyle style, params string[] sprites) =>
        new Particles(style, [.. sprites.Select(Art.Particle)]).OnNode();

    /// <summary>Golden sparks that a moving effect leaves behind.</summary>
    public static Node Trail() =>
        Spray(ParticleStyle.Trail with { Area = new Vector2(28), Colors = [Color.White, Tone.Gold.Top()] }, "spark");

    /// <summary>Plays one motion, whose paths start at <paramref name="part"/>, whenever the part is shown.</summary>
    public static Node Playing(Motion motion, Node part) => part.With(new Animator(motion) { Initial = motion.Name });

    static Node Swelling(Node light, float seconds) =>
        Playing(new Motion("Swell").Scale("", (0, 0.3f), (seconds, 1, Ease.OutCubic)).Fade("", (0, 1), (seconds, 0, Ease.InQuad)), light);
}
