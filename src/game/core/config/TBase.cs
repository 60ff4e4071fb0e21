using System.Text.Json.Serialization;

namespace Varnell.Core;

/// <summary>A row of a configuration table. Its public fields are the table's columns.</summary>
public abstract class TBase
{
    public string ID = "";

    /// <summary>The key under which the row is filed.</summary>
    [JsonIgnore]
    public string TID
    {
        get => ID;
        set => ID = value;
    }
}
