using System.Net;

namespace Dovoru.Server;

/// <summary>Seasons, the rank boards of seasons and events, and the names of opponents.</summary>
sealed class RankCommands(Store store, Players players, TimeProvider calendar)
{
    const int LongestNick = 64;
    const int BestSeasonScore = 3000;

    /// <summary>Low enough for a first win to earn a place in the list.</summary>
    const int WorstSeasonScore = 6;

    const int BestEventScore = 900;
    const int WorstEventScore = 5;

    /// <summary>All guests send the same id, so they share one entry on an event's board: that of whoever scored last.</summary>
    const long Guest = -1;

    readonly Period season = Period.Season(calendar);

    public RankBoard SeasonBoard(long uid) => Board(season, uid, BestSeasonScore, WorstSeasonScore);

    public Answers.Season GetSeason() =>
        new Answers.Season(season.SecondsLeft(calendar), season.Number, SeasonBoard(Guest).LowestListedScore);

    public Answers.Board GetSeasonRanks(Envelope request) => Describe(season, SeasonBoard(request.Uid));

    public Answers.Opponents GetOpponents(Envelope request) => new Answers.Opponents(SeasonBoard(Guest).All.Except(OwnEntries(season, request.Uid)));

    /// <summary>A score from a season that has ended since is dropped.</summary>
    public Answers.Nothing? UploadSeasonScore(Envelope request)
    {
        players.Require(request.Uid);
        var score = request.Read<SeasonScore>();
        if (score.SeasonId == season.Number)
        {
            Enter(season, request.Uid, new Standing(score.Nick, score.Photo, score.Score));
        }

        return null;
    }

    public Answers.Nothing? UploadEventScore(Envelope request)
    {
        var score = request.Read<EventScore>();
        Enter(EventPeriod(score.Type), Entrant(request), score.Data);
        return null;
    }

    public Answers.Board GetEventRanks(Envelope request)
    {
        var period = EventPeriod(request.Read<EventBoard>().Type);
        return Describe(period, Board(period, Entrant(request), BestEventScore, WorstEventScore));
    }

    long Entrant(Envelope request) => players.Exists(request.Uid) ? request.Uid : Guest;

    Period EventPeriod(int board) => board > 0 ? Period.Event(board, calendar) : throw new Refusal(HttpStatusCode.BadRequest);

    void Enter(Period period, long uid, Standing entry)
    {
        Refusal.Unless(entry is { Nick.Length: <= LongestNick, Score: >= 0 });
        store.Execute($"REPLACE INTO scores VALUES ({period.Board}, {uid}, {entry.Nick}, {entry.Photo}, {entry.Score})");
    }

    IEnumerable<Standing> OwnEntries(Period period, long uid) =>
        Entries(period).Where(row => row.Uid == uid).Select(row => row.Entry);

    List<(long Uid, Standing Entry)> Entries(Period period) => store.Query(
        $"SELECT uid, nick, photo, score FROM scores WHERE board = {period.Board} AND score > 0 ORDER BY uid",
        row => (row.GetInt64(0), new Standing(row.GetString(1), row.GetInt32(2), row.GetInt32(3))));

    /// <summary>The guests' entry is shown to guests only, or a player who binds an account would be listed twice.</summary>
    RankBoard Board(Period period, long uid, int bestScore, int worstScore)
    {
        var rows = Entries(period)
            .Where(row => row.Uid != Guest || uid == Guest)
            .Select(row => (IsOwn: row.Uid == uid, row.Entry))
            .Concat(ComputerPlayers.Of(period.Board, bestScore, worstScore).Select(entry => (IsOwn: false, Entry: entry)))
            .OrderByDescending(row => row.Entry.Score)
            .ToList();
        int index = rows.FindIndex(row => row.IsOwn);
        return new RankBoard(rows.ConvertAll(row => row.Entry), Place: index < 0 ? -1 : index + 1);
    }

    Answers.Board Describe(Period period, RankBoard board) =>
        new Answers.Board(board.Place, period.SecondsLeft(calendar), period.Number, board.Listed);

    internal sealed record SeasonScore(string Nick, int Photo, int Score, int SeasonId);

    internal sealed record EventScore(int Type, Standing Data);

    internal sealed record EventBoard(int Type);
}
