namespace Varnell.Core;

/// <summary>A computer opponent's pace and skill. Times are in milliseconds, and groups are those of <see cref="TAIPoly"/>.</summary>
[Table("TileAI")]
public sealed class TTileAI : TBase
{
    /// <summary>The bounds of the time from one take to the next.</summary>
    public int TminT, TmaxT;

    /// <summary>The bounds of the time until it is ready to answer a take of the player with one more of its own.</summary>
    public int TminA, TmaxA;

    /// <summary>The least time between two takes.</summary>
    public int Interval;

    /// <summary>How often in a battle it may stop to think.</summary>
    public int WaitM;

    /// <summary>The groups of rules for taking and for scoring.</summary>
    public int St, ScoreP;

    /// <summary>The group of rules for props, and their cool-down.</summary>
    public int Sp, Spt;

    /// <summary>The group of rules for emoji, and their cool-down.</summary>
    public int Se, Set;
}
