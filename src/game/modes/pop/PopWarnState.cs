namespace Varnell.Modes;

public enum PopWarnState
{
    Normal,
    Warn,
    Rush,
}
