/*
 * Builds the plant as a pot with a vine that holds five blossoms, and makes all its motions in
 * code. Create adds an idle motion for stages 0 to 5 and a growth motion for stages 1 to 5, eleven
 * in all. Callers find them through GetRoseAniName, and the node names used in Create must match
 * the paths in Idle and Growth.
 */
namespace Varnell.Events;

/// <summary>The rose story's plant: a vine that grows and opens one more blossom at each stage.</summary>
static class RosePlant
{
    /// <summary>
    /// Node name and first part of the motion paths: the blossoms hang under it, so they sway and
    /// scale with the vine.
    /// </summary>
    const string Vine = "Vine";

    /// <summary>How long each stage's growth takes.</summary>
    public static float[] GrowthSeconds => [1.46f, 1.333f, 1.375f, 1.58f, 1.375f];

    /// <summary>
    /// Its length sets the number of stages, so GrowthSeconds must have as many entries.
    /// </summary>
    static Vector2[] BlossomPlaces => [new(-44, -110), new(48, -36), new(-46, 44), new(46, 118), new(-6, 206)];

    /// <summary>
    /// Stage 0 has no growth, so its name ignores the idle flag. Stage 3 gives A_flower_up_3_idle
    /// or A_flower_up_3.
    /// </summary>
    public static string GetRoseAniName(int stage, bool idle) =>
        stage == 0 ? "A_flower_s_idle" : $"A_flower_up_{stage}{(idle ? "_idle" : "")}";

    /// <summary>The node's position is the foot of the pot.</summary>
    public static Animator Create()
    {
        var blossoms = BlossomPlaces.Select((place, index) =>
            EventKit.Picture("rose_bloom", 104, 104).Named($"Bloom{index + 1}").At(place.X, place.Y).Node);
        var stages = Enumerable.Range(1, BlossomPlaces.Length);
        Motion[] motions = [Idle(0), .. stages.Select(Idle), .. stages.Select(Growth)];
        return new Animator(motions).OnNode("Plant").Sized(0, 0).Holding(
            EventKit.Picture("rose_vine", 180, 440).Named(Vine).Pivoted(Anchor.Bottom).At(0, 84).Holding(blossoms),
            EventKit.Picture("rose_pot", 140, 110).At(0, 50));
    }

    /// <summary>
    /// Stage 0 gives 0.5, stage 3 gives 0.8 and stage 5 gives 1.
    /// </summary>
    static float VineScale(int stage) => Unfused.Lerp(0.5f, 1, (float)stage / BlossomPlaces.Length);

    /// <summary>
    /// Sets every blossom's scale, 1 up to the stage and 0 beyond, so the picture doesn't depend on
    /// the motion before. The sway ends at its starting angle, so the loop doesn't jump.
    /// </summary>
    static Motion Idle(int stage) => Enumerable.Range(1, BlossomPlaces.Length).Aggregate(
        new Motion(GetRoseAniName(stage, idle: true)).Looping().Turn(Vine, (0, -1.5f), (2, 1.5f), (4, -1.5f))
            .Scale(Vine, (0, VineScale(stage))),
        (motion, bloom) => motion.Scale($"{Vine}/Bloom{bloom}", (0, bloom <= stage ? 1 : 0)));

    /// <summary>
    /// The stage must be at least 1. Stage 3 takes 1.375 seconds: the vine goes from 0.7 to 0.8 by
    /// 0.825, while blossom 3 opens from 0.55 to the end.
    /// </summary>
    static Motion Growth(int stage)
    {
        float seconds = GrowthSeconds[stage - 1];
        return new Motion(GetRoseAniName(stage, idle: false))
            .Scale(Vine, (0, VineScale(stage - 1)), (seconds * 0.6f, VineScale(stage), Ease.OutBack))
            .Scale($"{Vine}/Bloom{stage}", (seconds * 0.4f, 0), (seconds, 1, Ease.OutBack))
            .Turn($"{Vine}/Bloom{stage}", (seconds * 0.4f, -160), (seconds, 0, Ease.OutCubic));
    }
}
