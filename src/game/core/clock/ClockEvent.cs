namespace Varnell.Core;

/// <summary>An action that a clock runs when its second has come, once or with a period.</summary>
public sealed class ClockEvent
{
    /// <summary>The second at or after which the action runs next.</summary>
    public long stamp;

    /// <summary>The period in seconds.</summary>
    public int cycle;

    public bool once;
    public Action? action;

    public static ClockEvent Build(Action? fnAction, long lStamp, int intCycle, bool bOnce) =>
        new() { action = fnAction, stamp = lStamp, cycle = intCycle, once = bOnce };

    public bool IsCycle() => cycle > 0;
}
