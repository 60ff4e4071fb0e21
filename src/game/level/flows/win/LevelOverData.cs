namespace Varnell.Levels;

/// <summary>The level that was just won, as <see cref="UIEventID.PASS_LEVEL"/> carries it.</summary>
public sealed class LevelOverData
{
    public int Level;
    public int TilesCount;

    /// <summary>The number of tile types dealt.</summary>
    public int Colors;

    /// <summary>Seconds.</summary>
    public float GameTime;

    public int LayersCount;
}
