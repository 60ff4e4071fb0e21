/*
 * Keeps the names of the battles' sound effects in one place, so that callers share one spelling.
 */
namespace Varnell.Battles;

/// <summary>The battles' sound effects.</summary>
public static class BattleSounds
{
    public const string Countdown = "eff_battle_Countdown";
    /// <summary>
    /// The sound's name differs from the constant's, so neither can be derived from the other.
    /// </summary>
    public const string Go = "eff_battle_Eliminate";
    public const string Lift = "eff_connect_move";
    public const string Clear = "eff_shoot_comp";
    public const string FullTray = "eff_battle_Dead";
    public const string Tip = "eff_battle_Tips";
    public const string Relive = "eff_battle_Revival";
    public const string Throw = "eff_battle_throw";
    public const string Ink = "eff_battle_Ink";
    public const string Bomb = "eff_battle_boom";
}
