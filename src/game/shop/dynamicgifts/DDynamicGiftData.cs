namespace Varnell.Shops;

/// <summary>The record of the player's gift score.</summary>
public sealed class DDynamicGiftData
{
    // PENDING: the purchases behind the score, and storing
    public int score;
}
