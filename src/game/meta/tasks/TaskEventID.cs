namespace Varnell.Meta;

/// <summary>The ids of <see cref="TaskEventManager"/>.</summary>
public static class TaskEventID
{
    /// <summary>Reserved; never raised.</summary>
    public const int FINISH_TASK = 1;

    /// <summary>The daily task's progress or status changed.</summary>
    public const int REFRESH_TASK = 2;

    /// <summary>The daily task was exchanged for another.</summary>
    public const int REFRESH_ALL = 3;
}
