namespace Varnell.Battles;

/// <summary>How a battle ended for the player.</summary>
public enum PlayEndType
{
    WIN,
    LOSE,
}
