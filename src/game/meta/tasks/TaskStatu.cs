namespace Varnell.Meta;

/// <summary>Where a task stands: running, ready to be claimed, or claimed.</summary>
public static class TaskStatu
{
    public const int Normal = 0;
    public const int Click = 1;
    public const int Received = 2;
}
