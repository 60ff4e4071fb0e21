namespace Varnell.Core;

/// <summary>A stage of a task festival.</summary>
[Table("ActivityTask")]
public sealed class TActivityTask : TBase
{
    public int Type;
    public int Order;

    /// <summary>Seconds.</summary>
    public int Duration;

    [RefersTo<TTask>(Separator = '|')]
    public string TaskID = "";
}
