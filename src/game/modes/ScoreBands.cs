namespace Varnell.Modes;

/// <summary>Looks up the tuning of a mode by the player's ladder score.</summary>
public static class ScoreBands
{
    /// <summary>The first row whose band holds the score, else the last row.</summary>
    public static T? BandOf<T>(this IEnumerable<T> rows, int score) where T : TBaseBattleGrade =>
        rows.FirstOrDefault(row => row.MinS <= score && score <= row.MaxS) ?? rows.LastOrDefault();
}
