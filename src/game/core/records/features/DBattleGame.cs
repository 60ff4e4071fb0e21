/*
 * Keeps one JSON text per battle mode, keyed by the mode's number, and parses it only when that
 * mode is asked for. A change is a round trip: GetGameData parses a copy, the caller alters it,
 * and SetGameData writes it back over the mode's old text. A mode that yields no data starts from
 * a new record, with all its counts at zero.
 */
namespace Varnell.Core;

/// <summary>For each battle mode, the player's score and the run of wins or losses.</summary>
public sealed class DBattleGame() : DictionaryRecord<int, string>(LOCAL_KEY)
{
    public const string LOCAL_KEY = "GAMEDATA_LOCALKEY_BATTLEGAMEDATA";

    public OrderedDictionary<int, string> games => Entries;

    /// <summary>
    /// A mode without an entry reads as empty text.
    /// </summary>
    public string GetGameString(int key) => Entries.GetValueOrDefault(key, "");

    public void SetGameString(int key, string value) => Store(key, value);

    /// <summary>A copy: changing it stores nothing.</summary>
    public DBattleGameData GetGameData(int gameMode) => RecordStore.ParseOrSetAside(
        $"{LOCAL_KEY}_{gameMode}", GetGameString(gameMode), Json.ReadFields<DBattleGameData>, () => SetGameString(gameMode, "")) ?? new();

    /// <summary>
    /// Must write the form that GetGameData reads.
    /// </summary>
    public void SetGameData(int gameMode, DBattleGameData gameData) => SetGameString(gameMode, Json.WriteFields(gameData));

    public void AddScore(int gameMode, int addScore)
    {
        var game = GetGameData(gameMode);
        // A loss stops at zero: 10 with -25 gives 0, so a later 5 gives 5.
        game.score = Math.Max(game.score + addScore, 0);
        SetGameData(gameMode, game);
    }

    public void SetConsecutiveTimes(int gameMode, bool win)
    {
        var game = GetGameData(gameMode);
        // One run ends the other: after three wins, a loss leaves 0 wins and 1 fail.
        game.consecutiveWins = win ? game.consecutiveWins + 1 : 0;
        game.consecutiveFails = win ? 0 : game.consecutiveFails + 1;
        SetGameData(gameMode, game);
    }

    public void Reset()
    {
        // Erasing the stored text alone would leave these entries answering GetGameString.
        Entries.Clear();
        EraseStoredText();
    }

    /// <summary>The four modes' scores in one line, for the debug tools.</summary>
    public string GetGameScore() =>
        $"Classic: {GetGameData(1).score}, Race: {GetGameData(2).score}, Linker: {GetGameData(3).score}, Reruvar: {GetGameData(4).score}";

    public sealed class DBattleGameData
    {
        public int score;
        public int consecutiveWins;
        public int consecutiveFails;
    }
}
