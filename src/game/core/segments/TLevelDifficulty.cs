namespace Varnell.Core;

/// <summary>A downloaded replacement for a level's difficulty.</summary>
public sealed class TLevelDifficulty : TBase
{
    public int LevelID;
    public int Difficulty;
}
