/*
 * Keeps a score of how the player fares and turns it into a change in the number of tile types.
 * WinGame adds to the stored score and works out the extra score afresh, while LoseGame only moves
 * the two counters. TotalScore joins both scores within the downloaded limits, and GetChangeColors
 * looks up the change for it. Without downloaded rules the lookups give 0 and the score has no
 * limits.
 */
namespace Varnell.Levels;

/// <summary>Adapts the number of tile types to how the player fares, by the downloaded "dynamicLevel" rules.</summary>
public sealed class DynamicLevelHelper
{
    const int Unconditional = -1;
    const int UpperLimit = 1;
    const int LowerLimit = 2;
    const int SlowestTimeClass = 100;

    public readonly DLevelData LevelData = new();

    public DynamicLevelHelper()
    {
        LevelData.Initialize();
        DLayeringData.Current?.Load();
    }

    /// <summary>Where the two limits cross, the lower one wins.</summary>
    public int TotalScore
    {
        // A limit without a rule leaves the score as it is. The lower limit is applied last: with
        // an upper limit of 50 and a lower one of 60, a score of 55 becomes 50 and then 60.
        get
        {
            int score = LevelData.storedScore + LevelData.extraScore;
            score = Math.Min(score, GETConfig(LayeringType.ScoreLimit, UpperLimit)?.Param ?? score);
            return Math.Max(score, GETConfig(LayeringType.ScoreLimit, LowerLimit)?.Param ?? score);
        }
    }

    /// <summary>Each class takes the wins within that multiple of the expected time.</summary>
    static (float Multiple, int Class)[] TimeClasses => [(0.88f, 20), (1.14f, 40), (1.39f, 60), (1.76f, 80)];

    /// <summary>
    /// The order matters. The win is counted before scoring, so WinCountScore includes it, and the
    /// losses are reset only afterwards, so LoseCountScore still sees those that came before this
    /// win.
    /// </summary>
    public void WinGame(LevelOverData data)
    {
        LevelData.AddWinCount();
        CalculateStoreScore(data);
        CalculateExtraScore();
        LevelData.ResetLoseCount();
    }

    public void LoseGame()
    {
        LevelData.AddLoseCount();
        LevelData.ResetWinCount();
    }

    /// <summary>The first rule, in the file's order, that the total score reaches; else the last.</summary>
    public int GetChangeColors()
    {
        int score = TotalScore;
        var rules = GETConfigs(LayeringType.ChangeColors);
        // The order of the rules decides. With conditions 10, 5 and 0 in that order, a score of 7
        // takes the second rule; were 0 listed first, it would take that one.
        return (rules?.Find(rule => rule.Condition <= score) ?? rules?.LastOrDefault())?.Param ?? 0;
    }

    public int GetFailSubColors(int failCount) => GetParam(LayeringType.FailSubColors, failCount);

    public void CalculateStoreScore(LevelOverData data) =>
        LevelData.SetStoredScore(LevelData.storedScore + GameTimeScore(data) + WinCountScore() + LoseCountScore());

    /// <summary>
    /// Replaces the extra score rather than adding to it, since gold and purchases describe the
    /// player's present state.
    /// </summary>
    public void CalculateExtraScore() => LevelData.SetExtraScore(GoldCountScore() + NoAdsScore() + OtherIAPScore());

    public int GameTimeScore(LevelOverData data)
    {
        // The expected time grows with the tiles, but only slowly with colours times layers. A
        // product of 23 makes the factor about 1, so 90 tiles give about 90 seconds.
        double expectedSeconds = data.TilesCount * Math.Log10(Math.Log10(Math.Exp(data.Colors * data.LayersCount)));
        // The multiples ascend, so the first match is the fastest class. Of 90 expected seconds, a
        // win in 75 is class 20, one in 100 is class 40 (up to 102.6), and one beyond 158.4 falls
        // to class 100.
        var reached = TimeClasses.Where(limit => expectedSeconds * limit.Multiple >= data.GameTime).Select(limit => limit.Class);
        return CalcTimeScore(reached.FirstOrDefault(SlowestTimeClass));
    }

    public int WinCountScore() => GetParam(LayeringType.WinCount, LevelData.winCount);

    public int LoseCountScore() => GetParam(LayeringType.LoseCount, LevelData.loseCount);

    public int GoldCountScore() => GetParam(LayeringType.GoldCount, Wallet.Gold);

    public int NoAdsScore() => Game.IsRemoveAds() || Game.IsRemoveAllAds() ? ExactParam(LayeringType.NoAdsIAP, Unconditional) : 0;

    public int OtherIAPScore() => Player.IsPurchasedExceptNoAds() ? ExactParam(LayeringType.OtherIAP, Unconditional) : 0;

    public int CalcTimeScore(int condition) => ExactParam(LayeringType.GameTime, condition);

    /// <summary>The value of the highest rule that <paramref name="condition"/> reaches, or 0.</summary>
    public int GetParam(int layeringType, int condition) =>
        GETConfigs(layeringType)?.Where(rule => rule.Condition <= condition).MaxBy(rule => rule.Condition)?.Param ?? 0;

    public TDynamicLevel? GETConfig(int layeringType, int condition) => DLayeringData.Current?.GETConfig(layeringType, condition);

    public List<TDynamicLevel>? GETConfigs(int layeringType) => DLayeringData.Current?.GETConfigs(layeringType);

    int ExactParam(int layeringType, int condition) => GETConfig(layeringType, condition)?.Param ?? 0;
}
