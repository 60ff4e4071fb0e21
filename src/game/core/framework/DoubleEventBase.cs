/*
 * Passes two arguments to an event's handlers, in the order in which EventBase stored them.
 */
namespace Varnell.Core;

/// <summary>A bus whose handlers take two arguments.</summary>
public abstract class DoubleEventBase<T, T1, T2> : EventBase<T, Action<T1, T2>> where T : DoubleEventBase<T, T1, T2>, new()
{
    public void NotifyEvent(int eventId, T1 param, T2 param2)
    {
        var handlers = HandlersOf(eventId);
        for (var i = 0; i < handlers.Count; i++)
        {
            // A handler that throws keeps the later ones from running.
            handlers[i]?.Invoke(param, param2);
        }
    }
}
