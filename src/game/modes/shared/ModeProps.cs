namespace Varnell.Modes;

/// <summary>The props of the pop race and of block placement.</summary>
public static class ModeProps
{
    public const string Hint = "10019";
    public const string Freeze = "10037";
    public const string Holy = "10038";
    public const string Bomb = "10039";

    /// <summary>Half of the opponent's props are ice; the others are ink or a stone.</summary>
    public static bool RobotThrowsIce() => Rng.ForModes.Range(0, 100) < 50;
}
