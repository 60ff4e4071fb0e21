namespace Varnell.Core;

/// <summary>A classic level. The ids are the level numbers, from 1 and without gaps.</summary>
[Table("Level")]
public sealed class TLevel : TBase
{
    /// <summary>The board.</summary>
    [AssetName("mapconfigs", Required = true)]
    public string Map = "";

    /// <summary>The chapter that the level belongs to.</summary>
    public string MapID = "";

    /// <summary>The level's number inside its chapter.</summary>
    public string LevelID = "";

    public int Difficulty;
    public int BaseGold;
    public int StarGold1;
    public int StarGold2;
    public int StarGold3;

    /// <summary>The chapter that opens when the level is first won.</summary>
    [RefersTo<TMap>(None = "0", Required = true)]
    public string Condition = "";

    /// <summary>Null for a level without a row.</summary>
    public static TLevel? Of(int level) => Configs.Level.GetValueOrDefault(level.ToString());
}
