namespace Varnell.Meta;

/// <summary>Finds a place for a player without an account, of whom the server knows nothing.</summary>
public sealed class FakeRankHelper
{
    public const int INVALID_IDX = -1;

    /// <summary>The lowest place that is ever estimated.</summary>
    public const int MAX_LIMIT = 2000;

    const int ListLength = 100;

    /// <summary>Reads a rank list and places a guest in it. Null when the text is no list.</summary>
    public AllRankData? GetRankData(string text) => Read(text) is { } ranks ? PlaceGuest(ranks) : null;

    public static AllRankData? Read(string text) =>
        OutsideJson.Read<AllRankData>(text) is { rank_data: { } entries } ranks && !entries.Contains(null!) ? ranks : null;

    public AllRankData PlaceGuest(AllRankData ranks)
    {
        if (!LoginManager.instance.GetLoginStatu() && ranks.rank_data.Count > 0)
        {
            DoFakeData(ranks, Dat_SingleRank.Mine(INVALID_IDX, Player.mBattleTotalScore));
        }

        return ranks;
    }

    static void DoFakeData(AllRankData ranks, Dat_SingleRank mine)
    {
        int index = ranks.SearchRankIdx(mine.score);
        if (mine.score <= 0)
        {
            ranks.rank_idx = INVALID_IDX;
        }
        else if (index >= ListLength)
        {
            ranks.rank_idx = GetFakeRankIdx(ranks.rank_data, mine.score) + 1;
        }
        else
        {
            ranks.rank_data.Insert(index, new RankData { nick = mine.name, photo = mine.photo, score = mine.score });
            ranks.rank_idx = index + 1;
        }
    }

    /// <summary>Estimates an index below the list, as if scores fell evenly from the list's mean.</summary>
    static int GetFakeRankIdx(List<RankData> list, int score)
    {
        double step = GetScoreDelta(list);
        long mean = list.Sum(entry => (long)entry.score) / ListLength;
        if (step <= 0 || score >= mean)
        {
            return INVALID_IDX;
        }

        double estimate = (mean - score) / step + ListLength;
        return estimate < MAX_LIMIT ? (int)estimate : INVALID_IDX;
    }

    static double GetScoreDelta(List<RankData> list) => list.Average(entry => entry.score) / MAX_LIMIT;
}
