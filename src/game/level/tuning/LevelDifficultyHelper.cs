namespace Varnell.Levels;

/// <summary>Gives a level's number of tile types before any dynamic change.</summary>
public sealed class LevelDifficultyHelper
{
    const int TypesOfUnknownLevel = 3;

    readonly Dictionary<int, TLevelDifficulty> _baseColorDic = [];

    public TLevelDifficulty[]? DifficultyConfig => DLayeringData.Current?.levelDifficulty;

    /// <summary>A row once taken stays; a newer download only adds to them.</summary>
    public Dictionary<int, TLevelDifficulty> LevelColorDic
    {
        get
        {
            Array.ForEach(DifficultyConfig ?? [], row => _baseColorDic.TryAdd(row.LevelID, row));
            return _baseColorDic;
        }
    }

    public int GETBaseDifficulty(int level)
    {
        if (LevelMapHelper.GETLevelConfig(level) is not { } config)
        {
            return TypesOfUnknownLevel;
        }

        bool isTuned = UserLayeringManager.instance.PublishHelper.EnableLevelDifficulty;
        return isTuned && LevelColorDic.TryGetValue(level, out var tuned) ? tuned.Difficulty : config.Difficulty;
    }
}
