namespace Varnell.Services;

/// <summary>The game's once-only marks; their names are in <see cref="FinishEventID"/>.</summary>
public static class DGameFinish
{
    static DAnalyticsEvent Record => Game.mAnalyticsEvent;

    public static bool IsFinish(string? eventName) => !string.IsNullOrEmpty(eventName) && Record.IsFinish(eventName);

    public static void Finish(string eventName) => Record.Finish(eventName);

    public static void DelFinishEvent(string eventName) => Record.ClearEvent(eventName);
}
