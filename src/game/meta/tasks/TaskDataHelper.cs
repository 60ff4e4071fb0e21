namespace Varnell.Meta;

/// <summary>The task record's helper.</summary>
public sealed class TaskDataHelper
{
    public void SaveInfo()
    {
        // PENDING: keep a copy of the current task
    }
}
