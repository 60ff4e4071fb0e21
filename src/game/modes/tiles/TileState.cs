namespace Varnell.Modes;

/// <summary>What is happening to a tile of the pop race or of link-up.</summary>
public enum TileState
{
    NONE,
    SHADOWED,
    NORMAL,
    SELECT,
    DELETE,
    MOVING,
    REMOVE,
}
