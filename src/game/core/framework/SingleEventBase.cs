/*
 * Passes one argument to an event's handlers, in the order in which EventBase stored them.
 */
namespace Varnell.Core;

/// <summary>A bus whose handlers take one argument.</summary>
public abstract class SingleEventBase<T, T1> : EventBase<T, Action<T1>> where T : SingleEventBase<T, T1>, new()
{
    /// <summary>
    /// Left out, the argument is null on a bus of object?.
    /// </summary>
    public void NotifyEvent(int eventId, T1 param = default!)
    {
        var handlers = HandlersOf(eventId);
        for (var i = 0; i < handlers.Count; i++)
        {
            handlers[i]?.Invoke(param);
        }
    }
}
