namespace Dovoru.Server;

/// <summary>A board as one player sees it.</summary>
/// <param name="All">Everyone, best first.</param>
/// <param name="Place">That player's, from 1; -1 for none.</param>
sealed record RankBoard(List<Standing> All, int Place)
{
    const int ListLength = 100;

    public List<Standing> Listed => [.. All.Take(ListLength)];

    public int LowestListedScore => Listed[^1].Score;
}
