/*
 * Describes each effect as a chain of calls on a fresh Score, keyed by the name that
 * SoundGenerator gives the WAV file. Times are in seconds from the start of the clip, and layers
 * add up where they overlap. Echo comes last in a chain because it repeats only what has been laid
 * before it. Levels matter only relative to each other within a recipe, since Master scales the
 * finished clip. The two methods exist apart because each group is mastered to its own loudness. A
 * name used twice in one dictionary silently replaces the earlier recipe, and one used in both
 * groups overwrites the earlier file.
 */
using static Dovoru.Tools.Instrument;

namespace Dovoru.Tools;

/// <summary>The sound effects. All are in C major, like the music, so that any of them may ring together.</summary>
static class EffectRecipes
{
    /// <summary>Heard at nearly every tap, and so kept softer than the rest.</summary>
    public static Dictionary<string, Score> Taps() => new()
    {
        ["eff_common_btn_01"] = new Score().Run(Marimba, "G5 C5", 0, 0.05f, 0.16f),
        ["eff_common_btn_02"] = new Score().Note(Round, "G4", 0, 0.09f, 0.7f, "G5").Note(Marimba, "E5", 0.025f, 0.16f),
        // A level starts.
        ["eff_merge_click"] = new Score().Run(Pluck, "C4 G4 C5 E5 G5", 0, 0.045f, 0.3f).Echo(),
        ["eff_battle_set"] = new Score().Note(Wood, "G4", 0, 0.1f).Noise(1400, 600, 0, 0.05f, 0.5f),
        ["eff_battle_NOclick"] = new Score().Run(Wood, "E4 C4", 0, 0.09f, 0.13f),
        // A tile is picked up.
        ["eff_connect_move"] = new Score().Note(Round, "C5", 0, 0.07f, 0.7f, "A5").Note(Wood, "A5", 0.015f, 0.11f),
        ["eff_sudoku_select"] = new Score().Run(Wood, "C5 E5 D5 G5 E5 A5 G5 C6", 0, 0.055f, 0.07f),
        ["Voice_ItemArrive"] = new Score().Note(Round, "C5", 0, 0.07f, 0.6f, "C6").Note(Bell, "G6", 0.03f, 0.3f, 0.7f),
    };

    /// <summary>
    /// Effects mastered louder than the taps. Layers are timed against each other by hand, so
    /// changing a step means moving what follows: in eff_common_combo the marimba notes start at 0,
    /// 0.055 and 0.11, and the bell enters on the next step, 0.165. A tiny step makes a chord, as
    /// in eff_battle_Eliminate, whose four bells start within 0.036 seconds. For noise, the decay
    /// waits until the attack is over, so eff_battle_throw swells for 0.17 of its 0.38 seconds
    /// before it fades. The shorter Echo of eff_shoot_comp puts its three repeats at 0.06, 0.12 and
    /// 0.18 seconds.
    /// </summary>
    public static Dictionary<string, Score> Moments() => new()
    {
        ["eff_common_coin"] = new Score().Note(Glass, "B5", 0, 0.12f, 0.8f).Note(Glass, "E6", 0.07f, 0.45f),
        ["eff_common_combo"] = new Score().Run(Marimba, "E5 G5 C6", 0, 0.055f, 0.35f).Note(Bell, "E6", 0.165f, 0.5f, 0.6f).Echo(),
        ["eff_common_popup"] = new Score().Note(Round, "C4", 0, 0.14f, 1, "C5").Run(Bell, "G5 C6", 0.08f, 0.08f, 0.45f, 0.7f).Echo(),
        ["eff_common_openbox"] = new Score().Run(Wood, "C4 G4", 0, 0.09f, 0.12f).Noise(700, 3000, 0.1f, 0.5f, 0.25f, attack: 0.2f)
            .Run(Bell, "C5 E5 G5 C6 E6 G6", 0.22f, 0.06f, 0.9f, 0.6f).Echo(),
        // Tiles are cleared. It comes every few seconds, so it is brief.
        ["eff_shoot_comp"] = new Score().Note(Round, "G4", 0, 0.08f, 0.8f, "G5").Run(Bell, "C6 E6 G6", 0.03f, 0.04f, 0.4f, 0.7f)
            .Echo(0.06f),
        ["Voice_Game_CBroken"] = new Score().Noise(2800, 900, 0, 0.1f, 0.6f).Run(Glass, "G5 C6 E6 G6", 0.01f, 0.04f, 0.35f, 0.7f).Echo(),
        ["Voice_Progress"] = new Score().Run(Marimba, "C5 D5 E5 G5 A5 C6 D6 E6", 0, 0.085f, 0.22f),
        ["Voice_RoseStory_GrowUp"] = new Score().Run(Pluck, "C4 E4 G4 A4 C5 D5 E5 G5 A5", 0, 0.08f, 0.8f, 0.6f)
            .Run(Bell, "C6 E6 G6", 0.76f, 0.05f, 1.2f, 0.6f).Echo(),
        ["eff_battle_Countdown"] = new Score().Note(Bell, "G5", 0, 0.4f).Note(Wood, "G4", 0, 0.1f, 0.6f),
        // The "go" after the countdown.
        ["eff_battle_Eliminate"] = new Score().Run(Bell, "C5 G5 C6 E6", 0, 0.012f, 0.9f).Note(Round, "C3", 0, 0.6f).Echo(),
        ["eff_battle_Dead"] = new Score().Run(Pluck, "E5 D5 C5", 0, 0.2f, 0.5f).Run(Pluck, "A4 E4 A3", 0.62f, 0.02f, 1.1f, 0.6f).Echo(),
        ["eff_battle_Revival"] = new Score().Note(Pad, "C4", 0, 1, 1, "C5").Run(Bell, "G4 C5 G5 C6 G6", 0.1f, 0.1f, 0.8f, 0.6f).Echo(),
        ["eff_battle_Tips"] = new Score().Run(Bell, "A5 E6 D6 A6", 0, 0.075f, 0.45f).Echo(),
        ["eff_battle_Glove"] = new Score().Noise(500, 1600, 0, 0.16f, 0.5f, attack: 0.1f).Note(Round, "G3", 0.13f, 0.25f, 1.3f, "C2")
            .Noise(1100, 300, 0.13f, 0.14f),
        ["eff_battle_Ink"] = new Score().Noise(1800, 300, 0, 0.25f).Note(Round, "A4", 0, 0.16f, 0.8f, "A2")
            .Note(Round, "E4", 0.16f, 0.09f, 0.4f, "E5"),
        ["eff_battle_Rebound"] = new Score().Note(Pluck, "C3", 0, 0.3f, 1, "C5").Note(Pluck, "G3", 0.14f, 0.4f, 0.9f, "G5").Echo(),
        ["eff_battle_bomb"] = new Score().Noise(1300, 120, 0, 0.45f, 1.2f).Note(Round, "E3", 0, 0.35f, 1, "E2"),
        ["eff_battle_boom"] = new Score().Noise(800, 70, 0, 0.9f, 1.3f).Note(Round, "C3", 0, 0.7f, 1, "G1")
            .Run(Wood, "G5 D5 E5", 0.2f, 0.09f, 0.07f, 0.15f),
        ["eff_battle_danger"] = new Score().Run(Pluck, "B4 F4 B4 F4", 0, 0.17f, 0.32f),
        ["eff_battle_frozen"] = new Score().Noise(3200, 1800, 0, 0.7f, 0.2f, attack: 0.1f)
            .Run(Glass, "B6 G6 E6 A6 D6 B5", 0, 0.06f, 0.6f, 0.6f).Echo(),
        ["eff_battle_light"] = new Score().Run(Pad, "C5 E5 G5 D6", 0, 0.03f, 1.5f).Run(Bell, "G6 C7", 0.25f, 0.14f, 0.9f, 0.3f).Echo(),
        ["eff_battle_stone"] = new Score().Note(Wood, "C3", 0, 0.2f).Noise(700, 200, 0, 0.2f)
            .Run(Wood, "A3 E3 G3", 0.12f, 0.07f, 0.08f, 0.4f),
        ["eff_battle_throw"] = new Score().Noise(400, 2400, 0, 0.38f, 1, attack: 0.17f).Note(Round, "E4", 0.08f, 0.3f, 0.3f, "E5"),
    };
}
