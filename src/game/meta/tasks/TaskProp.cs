namespace Varnell.Meta;

/// <summary>One report of progress.</summary>
public sealed class TaskProp
{
    public int type = -1;
    public int value;

    /// <summary>The item that a task must name to profit; 0 for none.</summary>
    public int target;
}
