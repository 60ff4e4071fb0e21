namespace Varnell.Core.Grids;

/// <summary>A cell of a path search. Its namespace keeps it apart from the scene's nodes.</summary>
public sealed class Node(int x, int y, bool isWalk)
{
    public int x = x, y = y;

    /// <summary>The cost so far, the estimate of the rest, and their sum.</summary>
    public float g, h, f;

    public bool isWalk = isWalk;
    public bool isOpened, isClosed;
    public Node? parent;
}
