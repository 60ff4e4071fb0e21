namespace Varnell.Modes;

/// <summary>What is happening to a tile of the block board.</summary>
public enum WoodTileState
{
    Normal,

    /// <summary>The hovering shape would clear the tile.</summary>
    Preview,

    Delete,

    /// <summary>A full line or a bomb has caught the tile.</summary>
    Skill,
}
