namespace Varnell.Core;

/// <summary>A lobby pop-up and its place in the queue.</summary>
[Table("Push")]
public sealed class TPush : TBase
{
    [RefersTo<TPushType>]
    public int TypeID;

    /// <summary>Rank inside its group.</summary>
    public int Weight;

    /// <summary>Priority among the pop-ups chosen for one run.</summary>
    public int PushWeight;

    public string PushName = "";
}
