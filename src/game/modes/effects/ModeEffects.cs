/*
 * Builds the node trees of the effects, each registered as a template under one of the name
 * constants. Code elsewhere shows them by name through EffectManager, as NormalTile does with
 * BlockClear, and passes the time and place. The builders combine the shared parts of Effect, such
 * as flashes, waves and sprays, with the local Landing, Thrown and IceSheet. Since the caller sets
 * how long an effect is shown, that time has to cover the motion built here.
 */
using static Varnell.Ui.Effect;

namespace Varnell.Modes;

/// <summary>The effects of the pop race and of block placement.</summary>
public static class ModeEffects
{
    public const string PopClear = "A_num_F";
    public const string BlockClear = "effect_eliminate_zuvoruz";
    public const string Score = "fenshu";
    public const string Fist = "eff_fist";
    public const string Bomb = "eff_bomb";
    public const string Holy = "eff_holy";
    public const string InkThrown = "eff_ink_on_head";
    public const string InkFlying = "eff_ink_from_head";
    public const string InkOnTile = "eff_ink_on_tile_2d";
    public const string IceThrown = "eff_ice_on_head";
    public const string IceOnHead = "eff_ice_head";
    public const string IceOnPopBoard = "eff_ice_area";
    public const string IceOnBlockBoard = "eff_ice_area_wood";
    public const string StoneFlying = "eff_stone_fly";
    public const string StoneLanded = "eff_stone_end";

    const string Package = Templates.EffectPackage;
    /// <summary>
    /// Thrown ice crosses the full 640 from the player's head, while ink starts midway and covers
    /// 320.
    /// </summary>
    const float BetweenHeads = 640;

    /// <summary>
    /// Builders adjust this through "with", which yields a changed copy: the bomb raises Count from
    /// 5 to 22 but keeps the life and gravity given here.
    /// </summary>
    static ParticleStyle Chips => ParticleStyle.Burst with { Count = 5, Life = (0.35f, 0.55f), Speed = (200, 480), Gravity = 900 };

    static ParticleStyle Frost => ParticleStyle.Burst with { Size = (28, 52), Life = (0.5f, 0.9f) };

    /// <summary>Hides the effects under a node, or those of one name. They go back to their pool when their time is up.</summary>
    public static void HideAll(Node holder, string? name = null)
    {
        // Without a name each child is hidden, whatever it is, so the holder should contain
        // nothing but effects.
        foreach (var effect in holder.Children.Where(child => name is null || child.Name == name))
        {
            effect.SetActive(false);
        }
    }

    /// <summary>The points of one cleared tile, which rise and fade whenever they are shown.</summary>
    [Template(Score, Package)]
    public static Node ScorePopUp() => Playing(
        new Motion("Rise").MoveY("Text", (0, 0), (0.5f, 44, Ease.OutCubic)).Scale("Text", (0, 0.5f), (0.15f, 1, Ease.OutBack)),
        new Node("Score").Sorted(1).Holding(Kit.Number().Named("Text").Font(40).Also(text => text.OutlineColor = Color.White)));

    [Template(PopClear, Package)]
    static Node BuildPopClear() => Of(Flash(200, Palette.Sunlight), Wave(150, Color.White), Spray(Chips with { Size = (26, 44) }, "star"));

    [Template(BlockClear, Package)]
    static Node BuildBlockClear() =>
        Of(Flash(130, Palette.Sunlight), Spray(Chips with { Colors = [Tone.Gold.Top(), Tone.Gold.Bottom()] }, "confetti"));

    [Template(Bomb, Package)]
    static Node BuildBomb() => Of(
        Flash(520, Tone.Gold.Bottom(), 0.5f),
        Flash(300, Color.White),
        Wave(340, Palette.Sunlight),
        Spray(Chips with { Count = 22, Speed = (400, 900), Size = (24, 48), Colors = [Tone.Gold.Top(), Tone.Alert.Top()] },
            "star", "spark"));

    /// <summary>
    /// The picture reaches full size at 0.25 seconds, stays opaque until 0.3 and has faded out at
    /// 0.5.
    /// </summary>
    [Template(Holy, Package)]
    static Node BuildHoly() => Of(
        Flash(1300, Palette.Sunlight, 0.5f),
        Wave(900, Color.White, 0.5f),
        Playing(new Motion("Shine").Scale("", (0, 0.4f), (0.25f, 1, Ease.OutBack)).Fade("", (0.3f, 1), (0.5f, 0)),
            Kit.Picture("holy", 280)));

    /// <summary>Punches along a row, starting at its first tile.</summary>
    [Template(Fist, Package)]
    static Node BuildFist() => Of(Playing(
        new Motion("Punch").MoveX("", (0, -120), (0.15f, -150), (0.65f, 700, Ease.Linear), (1.1f, 1100, Ease.Linear)),
        Kit.Stack(0, 0, Trail(), Kit.Picture("textures_static/tiles_special/9006_fist", 190))));

    /// <summary>
    /// Only the spin is built in; the path across the screen has to come from whoever shows the
    /// effect. The same holds for StoneFlying, which turns the other way.
    /// </summary>
    [Template(InkFlying, Package)]
    static Node BuildInkFlying() => Of(Splat(64).Spinning(540));

    [Template(InkOnTile, Package)]
    static Node BuildInkOnTile() => Of(Landing(Splat(112)));

    /// <summary>Shown between the heads, from where it flies to the opponent's.</summary>
    [Template(InkThrown, Package)]
    static Node BuildInkThrown() => Of(Thrown(Splat(140), BetweenHeads / 2));

    /// <summary>Shown on the player's head, from where it flies to the opponent's.</summary>
    [Template(IceThrown, Package)]
    static Node BuildIceThrown() => Of(Spray(Frost, "snowflake"), Thrown(Ice(150, 150), BetweenHeads));

    [Template(IceOnHead, Package)]
    static Node BuildIceOnHead() => Of(Landing(Ice(150, 150)), Spray(Frost, "snowflake"));

    [Template(IceOnPopBoard, Package)]
    static Node BuildIceOnPopBoard() => IceSheet(690, PopGameCtrl.ViewHeight + 20);

    /// <summary>
    /// This size is a plain number, not derived from mapCtrl.BoardSize, so a change to the columns
    /// or to CellSize calls for a new one here.
    /// </summary>
    [Template(IceOnBlockBoard, Package)]
    static Node BuildIceOnBlockBoard() => IceSheet(710, 710);

    [Template(StoneFlying, Package)]
    static Node BuildStoneFlying() => Of(Stone().Spinning(-540));

    [Template(StoneLanded, Package)]
    static Node BuildStoneLanded() => Of(Wave(170, Color.White), Landing(Stone()));

    /// <summary>
    /// At 88 the picture is 12 units larger than a board cell of 76, so it laps over the cell's
    /// edges.
    /// </summary>
    static Node Stone() => Kit.Picture("textures_static/tiles_special/9008_stone", 88);

    static Node Splat(float size) => Kit.Picture("textures_static/modes/ink_splat", size);

    /// <summary>
    /// One sprite serves both the 150-unit block on a head and the sheet over a whole board,
    /// stretched to the size given.
    /// </summary>
    static Node Ice(float width, float height) => new Image { Sprite = Art.Static("modes/ice") }.OnNode("Ice").Sized(width, height);

    /// <summary>
    /// Only the ice fades in. The flakes start anywhere over the sheet, as Area equals its size,
    /// and their low speed of 10 to 60 makes them drift instead of burst.
    /// </summary>
    static Node IceSheet(float width, float height) => Of(
        Playing(new Motion("Freeze").Fade("", (0, 0), (0.25f, 1)), Ice(width, height)),
        Spray(Frost with { Count = 26, Area = new Vector2(width, height), Speed = (10, 60), Size = (40, 80), Life = (0.8f, 1.6f) },
            "snowflake"));

    /// <summary>
    /// Starts half as large again and shrinks into place: ink of size 112 begins at 168 and settles
    /// within 0.2 seconds, with OutBack carrying it slightly below its final size on the way.
    /// </summary>
    static Node Landing(Node part) => Playing(new Motion("Land").Scale("", (0, 1.5f), (0.2f, 1, Ease.OutBack)), part);

    /// <summary>
    /// Crossing takes 0.5 seconds, and the growth to full size ends at 0.65, after arrival. For ice
    /// with a distance of 640, the part is at x 320 and y -90 after 0.25 seconds, and at x 640 and
    /// y 0 after 0.5, still at half size.
    /// </summary>
    static Node Thrown(Node part, float distance) => Playing(
        new Motion("Throw").MoveX("", (0, 0), (0.5f, distance, Ease.Linear)).MoveY("", (0, 0), (0.25f, -90), (0.5f, 0))
            .Scale("", (0, 0.3f), (0.5f, 0.5f), (0.65f, 1, Ease.OutBack)),
        part);
}
