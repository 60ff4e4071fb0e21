namespace Varnell.Core;

/// <summary>A rule of the dynamic difficulty.</summary>
public sealed class TDynamicLevel : TBase
{
    /// <summary>One of the <see cref="LayeringType"/> numbers.</summary>
    public int Type;

    public int Condition;
    public int Param;
}
