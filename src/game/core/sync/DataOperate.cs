namespace Varnell.Core;

/// <summary>What a sync operation does to the server's value.</summary>
public static class DataOperate
{
    /// <summary>Adds to it.</summary>
    public const int Fix = 0;

    public const int Set = 1;
    public const int Del = 2;
}
