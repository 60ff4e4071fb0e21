namespace Varnell.Meta;

/// <summary>The task lists.</summary>
public static class TaskClass
{
    public const int NORMAL = 1;
    public const int ACTIVITY = 2;

    /// <summary>Reserved; nothing fills it.</summary>
    public const int GIFT = 3;
}
