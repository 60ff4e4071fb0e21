namespace Varnell.Core;

/// <summary>The names of the once-only marks that <see cref="DGameFinish"/> keeps. They are stored, so they must not change.</summary>
public static class FinishEventID
{
    public const string FIRST_REVIVE = "FIRST_REVIVE";
    public const string FIRST_REFRESH_TASK = "FIRST_REFRESH_TASK";
    public const string FIRST_PUSH = "FIRST_PUSH";
    public const string FIRST_EVALUATION_LIKE = "FIRST_EVALUATION_LIKE";
    public const string FIRST_EVALUTIAON_BATTLESCORE = "FIRST_EVALUTIAON_BATTLESCORE";
    public const string FIRST_BATTLE = "FIRST_BATTLE";
}
