namespace Varnell.Levels;

/// <summary>The chapter map.</summary>
public sealed class MaxMap : QZDialog
{
    public void Move(int startID, int endID, Action? callfunc)
    {
        // PENDING: the move
    }
}
