namespace Varnell.Meta;

/// <summary>The stored progress of one task.</summary>
public sealed record TaskData
{
    public string ID = "";
    public int value;
    public int statu;

    /// <summary>The value before the last step.</summary>
    public int preValue;
}
