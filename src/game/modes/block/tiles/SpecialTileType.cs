namespace Varnell.Modes;

/// <summary>The tiles of the block board that are not plain wood.</summary>
public enum SpecialTileType
{
    None,
    Stone,
    Bom,
}
