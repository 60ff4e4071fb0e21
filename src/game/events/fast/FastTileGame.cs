namespace Varnell.Events;

/// <summary>The fast mode.</summary>
public sealed class FastTileGame : Component
{
    public Node mNodeGame = null!; // PENDING: the game
}
