namespace Dovoru.Platform;

/// <summary>What a routine waits for before its next step.</summary>
public readonly record struct Wait
{
    public static Wait Frame => default;

    /// <summary>After this frame's late steps; from there, the end of the next frame.</summary>
    public static Wait EndOfFrame => new() { IsForEndOfFrame = true };

    internal bool IsForEndOfFrame { get; private init; }
    internal float Duration { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    /// <summary>Game time; at least one frame.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
