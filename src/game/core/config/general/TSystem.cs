namespace Varnell.Core;

/// <summary>The condition that unlocks a feature.</summary>
[Table("System")]
public sealed class TSystem : TBase
{
    /// <summary>Only 1, by level, ever unlocks.</summary>
    public int UnblockType;

    public int Value;

    /// <summary>The condition as lock texts show it.</summary>
    public string txtValue = "";
}
