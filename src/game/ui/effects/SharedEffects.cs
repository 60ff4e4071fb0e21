/*
 * Builds the node trees that EffectManager loads by name from the effect package. Each builder is
 * tagged with the name or names it answers to and wraps its parts in Effect.Of, so sizes and
 * offsets here are canvas units. The tap and clear bursts vary one particle style, Pop, while the
 * flying prizes share Flyer and the falling sprays share Shower. How long an instance stays
 * visible is decided by the caller of EffectManager, not here.
 */
namespace Varnell.Ui;

/// <summary>The effects that several features show.</summary>
public static class SharedEffects
{
    /// <summary>Over in half a second.</summary>
    public const string ClearBurst = "eff_classic_eliminate";

    /// <summary>Coins, stars and the light last until they are removed, and leave a trail when they are moved.</summary>
    public const string Coin = "jinbi";

    public const string CollectedCoin = "jinbi_shou";
    public const string Star = "E_Star_Fly";
    public const string UnlockLight = "light_unblock";

    /// <summary>Fills the screen for about three seconds.</summary>
    public const string Celebration = "E_Win_Celebrate";

    /// <summary>Blossoms that drift down the whole screen until they are removed.</summary>
    public const string FallingBlossoms = "E_flower_fly";

    const string Package = Templates.EffectPackage;

    /// <summary>Taps and clears are shown for half a second, so their particles must be gone by then.</summary>
    static ParticleStyle Pop =>
        ParticleStyle.Burst with { Count = 9, Life = (0.34f, 0.47f), Speed = (330, 620), Size = (34, 54), EndScale = 0.6f };

    /// <summary>
    /// Keeps the lifetime of Pop, so it also ends within the half second. Its gravity has the
    /// opposite sign to that of the petals and stars.
    /// </summary>
    static ParticleStyle Floaters => Pop with { Spin = 0, Speed = (240, 460), Gravity = -700, Area = new Vector2(40) };

    /// <summary>
    /// Everything ends within 0.5 seconds: the flash takes 0.3, the wave 0.4, and the longest
    /// particle life is 0.47.
    /// </summary>
    [Template(ClearBurst, Package)]
    static Node BuildClearBurst() => Effect.Of(
        Effect.Flash(260, Palette.Sunlight),
        Effect.Wave(200, Color.White),
        Effect.Spray(Pop with { Count = 12, Size = (14, 26), Speed = (400, 760), Colors = Effect.PartyColors }, "confetti"),
        Effect.Spray(Pop with { Count = 7, Gravity = 500 }, "star"),
        Effect.Spray(Pop with { Count = 6, Spin = 0 }, "spark"));

    /// <summary>
    /// Two names share one look, but EffectManager parks instances by name, so each name has its
    /// own queue. The width goes from 1 to 0.2 and back in half a second, which looks like a
    /// turning coin.
    /// </summary>
    [Template(Coin, Package)]
    [Template(CollectedCoin, Package)]
    static Node BuildCoin() => Flyer(Effect.Playing(
        new Motion("Flip").ScaleX("", (0, 1), (0.25f, 0.2f, Ease.InSine), (0.5f, 1, Ease.OutSine)).Looping(), Kit.Picture("gold", 64)));

    [Template(Star, Package)]
    static Node BuildStar() => Flyer(Kit.Picture("star", 68).Spinning(-360));

    [Template(UnlockLight, Package)]
    static Node BuildUnlockLight() => Effect.Of(
        Effect.Trail(),
        Kit.Rays(280).Tinted(Palette.Sunlight).Spinning(-120),
        Kit.Glow(200).Tinted(Tone.Gold.Top()),
        Kit.Picture(Art.Particle("spark"), 110, 110).Spinning(90));

    /// <summary>
    /// The cannons mirror each other: 68 and 112 degrees lie 22 to either side of straight up, so
    /// each fires inwards from its side.
    /// </summary>
    [Template(Celebration, Package)]
    static Node BuildCelebration() => Effect.Of(
        Effect.Flash(1100, Palette.Sunlight, 0.7f),
        Effect.Spray(Pop with { Count = 22, Life = (0.9f, 1.4f), Speed = (700, 1500), Size = (44, 84), Gravity = 500 }, "star"),
        Cannon(direction: 68).At(-400, -420),
        Cannon(direction: 112).At(400, -420),
        Effect.Spray(Shower(rate: 40, fall: 420) with { Duration = 1.2f, Life = (1.8f, 2.4f), Colors = Effect.PartyColors }, "confetti")
            .At(0, 720));

    /// <summary>
    /// No Duration is set, unlike in the celebration. At a rate of 1.5 and lives of 8 to 11
    /// seconds, about 14 blossoms are in the air at once.
    /// </summary>
    [Template(FallingBlossoms, Package)]
    static Node BuildFallingBlossoms() =>
        Effect.Of(Effect.Spray(Shower(rate: 1.5f, fall: 130) with { Life = (8, 11), Spin = 70 }, "blossom").At(0, 720));

    /// <summary>
    /// The tap effects are known only by these literal names. A name that no template carries makes
    /// EffectManager log an error and return null.
    /// </summary>
    [Template("E_Click_30001", Package)]
    static Node BuildSparklesTap() => Tap(Tone.Gold, Effect.Spray(Pop with { Count = 12, Spin = 90 }, "spark", "star"));

    [Template("E_Click_30002", Package)]
    static Node BuildHeartsTap() => Tap(Tone.Rose, Effect.Spray(Floaters, "heart"));

    [Template("E_Click_30003", Package)]
    static Node BuildBubblesTap() => Tap(Tone.Quiet, Effect.Spray(Floaters with { Size = (20, 50), EndScale = 1.3f }, "bubble"));

    /// <summary>
    /// Naming the blossom twice gives it two of the three entries in the sprite list.
    /// </summary>
    [Template("E_Click_30004", Package)]
    static Node BuildPetalsTap() => Tap(Tone.Go, Effect.Spray(Pop with { Gravity = 600 }, "blossom", "blossom", "leaf"));

    /// <summary>
    /// Narrow speed ranges keep the sparks of each spray close together, so they open as two rings,
    /// the inner at about half the speed of the outer.
    /// </summary>
    [Template("E_Click_30005", Package)]
    static Node BuildFireworksTap() => Tap(Tone.Rare,
        Effect.Spray(Pop with { Count = 22, Speed = (640, 700), Size = (28, 38), Colors = Effect.PartyColors }, "spark"),
        Effect.Spray(Pop with { Count = 12, Speed = (320, 360), Size = (20, 28) }, "spark"));

    static Node Tap(Tone tone, params Node[] sprays) => Effect.Of([Effect.Flash(180, tone.Top()), Effect.Wave(150, tone.Top()), .. sprays]);

    static Node Flyer(Node prize) => Effect.Of(Effect.Trail(), Kit.Glow(130), prize);

    static Node Cannon(float direction) => Effect.Spray(
        ParticleStyle.Confetti with { Direction = direction, Spread = 44, Speed = (900, 2700), Colors = Effect.PartyColors }, "confetti");

    /// <summary>
    /// Particles start along a horizontal line, since the area has no height, and the caller places
    /// that line at the top. A fall of 130 gives speeds from 91 to 169.
    /// </summary>
    static ParticleStyle Shower(float rate, float fall) => new()
    {
        Rate = rate,
        Area = new Vector2(Camera.WidestWidth, 0),
        Direction = -90,
        Spread = 30,
        Speed = (fall * 0.7f, fall * 1.3f),
        Size = (22, 38),
        Spin = 300,
        EndScale = 1,
    };
}
