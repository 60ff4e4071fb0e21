namespace Varnell.Meta;

/// <summary>What a task counts.</summary>
public enum TaskType
{
    // PENDING: the real numbers
    MAINGAME_PASS,
    MAINGAME_STAR,
    MAINGAME_CLEAR,
    MAINGAME_PROP,
    MAINGAME_ACLEAR,
    WATCH_VIDEO,
}
