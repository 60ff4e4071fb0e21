namespace Varnell.Core;

/// <summary>The counters from which the dynamic difficulty judges the player.</summary>
public sealed class DLevelData() : FieldRecord<DLevelData>(LOCAL_KEY)
{
    public const string LOCAL_KEY = "USERLAYERING_LEVELDATA";

    /// <summary>The wins since the last loss.</summary>
    public int winCount;

    /// <summary>The losses since the last win.</summary>
    public int loseCount;

    /// <summary>The points gathered by playing.</summary>
    public int storedScore;

    /// <summary>The points for gold and purchases, as last worked out.</summary>
    public int extraScore;

    public void AddWinCount(int count = 1) => Store(out winCount, winCount + count);

    public void AddLoseCount(int count = 1) => Store(out loseCount, loseCount + count);

    public void ResetWinCount() => Store(out winCount, 0);

    public void ResetLoseCount() => Store(out loseCount, 0);

    public void SetStoredScore(int score) => Store(out storedScore, score);

    public void SetExtraScore(int score) => Store(out extraScore, score);
}
