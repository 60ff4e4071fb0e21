namespace Varnell.Modes;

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
