namespace Varnell.Core;

/// <summary>The player's progress in one level.</summary>
public sealed record DLevelInfo
{
    public int Star;
    public int Level = 1;
    public bool IsLock = true;

    /// <summary>The failures since the last win.</summary>
    public int FailCount;
}
