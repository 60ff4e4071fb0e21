namespace Varnell.Core;

/// <summary>One change of the player's data, as the server is told of it. The short names are the wire format.</summary>
public sealed class SingleOperate
{
    /// <summary>The section, a <c>GameDataType</c>.</summary>
    public string t = "";

    /// <summary>The kind, a <see cref="DataOperate"/>.</summary>
    public int o;

    /// <summary>The key inside the section: a field's name, an item id or a level.</summary>
    public string? k;

    public DataRule v = new();

    public SingleOperate Copy() => new() { t = t, o = o, k = k, v = new DataRule { t = v.t, k = v.k, v = v.v } };
}
