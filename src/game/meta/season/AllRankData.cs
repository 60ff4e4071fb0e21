namespace Varnell.Meta;

/// <summary>A rank list as the server sends it.</summary>
public sealed class AllRankData
{
    /// <summary>The player's place, from 1; anything lower means none.</summary>
    public int rank_idx = -1;

    /// <summary>The seconds that are left.</summary>
    public int rank_time = -1;

    /// <summary>The season's number.</summary>
    public int rank_num = -1;

    /// <summary>Best first.</summary>
    public List<RankData> rank_data = [];

    /// <summary>The index at which a score belongs; it goes before its equals.</summary>
    public int SearchRankIdx(int score) => rank_data.TakeWhile(entry => entry.score > score).Count();

    public List<Dat_SingleRank> ToRows() => [.. rank_data.Select((entry, index) =>
        new Dat_SingleRank { idx = index + 1, name = entry.nick ?? "", photo = entry.photo, score = entry.score })];
}
