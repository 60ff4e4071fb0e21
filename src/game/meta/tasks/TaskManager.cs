namespace Varnell.Meta;

/// <summary>The tasks.</summary>
public sealed class TaskManager : SingleTon<TaskManager>
{
    public override void Init()
    {
        // PENDING: load the tasks
    }
}
