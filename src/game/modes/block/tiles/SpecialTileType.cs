namespace Varnell.Modes;

public enum SpecialTileType
{
    None,
    Stone,
    Bom,
}
