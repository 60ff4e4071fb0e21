namespace Varnell.Modes;

/// <summary>Which side of the block battle something belongs to.</summary>
public enum PlayerType
{
    Player,
    AI,
}
