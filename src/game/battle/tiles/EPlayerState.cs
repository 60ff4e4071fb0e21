namespace Varnell.Battles;

/// <summary>
/// The state of a side, which a robot's rule may ask about. A full tray is only a setback, so no side ever leaves
/// the first.
/// </summary>
public enum EPlayerState
{
    Normal,
    Dead,
}
