namespace Varnell.Modes;

/// <summary>The kinds of tile on the block board.</summary>
public enum TileType
{
    Normal,

    /// <summary>The stone or the bomb of a shape.</summary>
    Special,

    /// <summary>A lit bomb.</summary>
    Skill,

    /// <summary>A cell that the opponent's stone blocks.</summary>
    Empty,
}
