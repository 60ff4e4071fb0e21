namespace Varnell.Modes;

/// <summary>How near the pop board has risen to its top.</summary>
public enum PopWarnState
{
    Normal,
    Warn,
    Rush,
}
