namespace Varnell.Levels;

/// <summary>The tile types that belong to no theme. They lie between <see cref="Begin"/> and <see cref="End"/>.</summary>
public enum ESpecialTileID
{
    Begin = 9000,
    Bomb = 9001,
    Ink = 9002,
    Festival = 9003,
    Halloween = 9004,
    Christmas = 9005,
    Fist = 9006,
    Magic = 9007,
    Stone = 9008,
    Butterfly = 9009,
    Rose = 9010,
    Spring = 9011,
    End = 9999,
    Invalid = 99999,
}
