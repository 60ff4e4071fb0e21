/*
 * Plays a board with more and more tile types as it is constructed, and keeps the win rates so
 * that LevelPlan can look up a difficulty without new games.
 */
namespace Dovoru.Tools;

/// <summary>A generated board, with how often a sensible player wins it for each number of tile types.</summary>
sealed class RatedBoard
{
    const int FewestTypes = 6;
    const int MostTypes = 18;
    const int Games = 250;
    const double Hopeless = 0.25;

    readonly List<(int Types, double WinRate)> ratings = [];

    public RatedBoard(string family, int number, BoardShape shape, RandomSource random)
    {
        (Family, Name, Shape, TileCount) = (family, $"{family}{number:D2}", shape, shape.TileCount);
        var cover = new BoardCover(shape);
        // The first rate at or below Hopeless is still kept, then the loop ends, so ratings is
        // never empty.
        for (int types = FewestTypes; types <= MostTypes && ratings is [] or [.., { WinRate: > Hopeless }]; types++)
        {
            ratings.Add((types, SensiblePlayer.WinRate(cover, types, Games, random)));
        }
    }

    public string Family { get; }
    public string Name { get; }
    public BoardShape Shape { get; }
    public int TileCount { get; }

    /// <summary>
    /// Relies on ratings rising by types; mostTypes must be at least FewestTypes, or MinBy throws
    /// on an empty sequence.
    /// </summary>
    public (int Types, double WinRate) Nearest(double winRate, int mostTypes) =>
        ratings.TakeWhile(rating => rating.Types <= mostTypes).MinBy(rating => Math.Abs(rating.WinRate - winRate));
}
