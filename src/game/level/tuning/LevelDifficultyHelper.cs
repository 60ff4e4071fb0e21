namespace Varnell.Levels;

/// <summary>Gives a level's number of tile types before any dynamic change.</summary>
public sealed class LevelDifficultyHelper
{
    public int GETBaseDifficulty(int level) => 3; // PENDING: the level's row, or the downloaded one
}
