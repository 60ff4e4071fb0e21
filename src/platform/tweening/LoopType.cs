namespace Dovoru.Platform;

/// <summary>How one loop of a tween follows another.</summary>
public enum LoopType
{
    Restart,
    Yoyo,
    Incremental,
}
