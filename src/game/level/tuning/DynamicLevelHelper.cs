namespace Varnell.Levels;

/// <summary>Adapts the number of tile types to how the player fares.</summary>
public sealed class DynamicLevelHelper
{
    public int TotalScore => 0; // PENDING: the stored and the extra score

    public void WinGame(LevelOverData data)
    {
        // PENDING: score the win
    }

    public void LoseGame()
    {
        // PENDING: count the loss
    }

    public int GetChangeColors() => 0; // PENDING: the change that the total score asks for

    public int GetFailSubColors(int failCount) => 0; // PENDING: the change that the level's failures ask for
}
