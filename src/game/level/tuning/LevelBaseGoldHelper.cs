namespace Varnell.Levels;

/// <summary>Gives a level's gold for a win.</summary>
public sealed class LevelBaseGoldHelper
{
    public TLevelBaseGold GETBaseGold(int level) => new(); // PENDING: the level's row, or the downloaded one
}
