namespace Varnell.Core;

/// <summary>The ids of <see cref="ClockEventManager"/>.</summary>
public static class ClockEventID
{
    /// <summary>The local date has moved past the stored game day.</summary>
    public const int NEW_DAY = 1;
}
