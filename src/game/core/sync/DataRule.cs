namespace Varnell.Core;

/// <summary>The value of a sync operation. The short names are the wire format.</summary>
public sealed class DataRule
{
    /// <summary>The kind of value, a <c>GameDataRule</c>.</summary>
    public int t;

    /// <summary>The element or key inside the value; empty for the whole value.</summary>
    public string k = "";

    /// <summary>The value as text.</summary>
    public string v = "";
}
