namespace Varnell.Meta;

/// <summary>How hard a daily task is. A row of any other level is never drawn.</summary>
public static class TaskLevel
{
    public const int FIRST = 1;
    public const int SECOND = 2;
    public const int THIRD = 3;
}
