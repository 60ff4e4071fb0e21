namespace Varnell.Meta;

/// <summary>The stored form of an event's task list.</summary>
public sealed class TaskList
{
    public string stage = "";

    /// <summary>The text of each task's <see cref="TaskData"/>.</summary>
    public List<string> list = [];

    public void Clear()
    {
        stage = "";
        list.Clear();
    }
}
