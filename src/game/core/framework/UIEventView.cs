/*
 * Adds handlers to the shared UIEventManager and keeps a pooled record of each, from which
 * OnRemove later unsubscribes them all.
 */
namespace Varnell.Core;

/// <summary>One view's subscriptions to <see cref="UIEventManager"/>, remembered so that they end with the view.</summary>
public class UIEventView
{
    readonly List<Dat_Event> m_cachedEvents = [];

    public virtual void OnInit()
    {
    }

    /// <summary>
    /// An override must call this base method, or the bus keeps the view's handlers.
    /// </summary>
    public virtual void OnRemove() => RemoveAllEventListeners();

    public void AddEventListener(int eventId, Action<object?> func)
    {
        RegEvent(eventId, func);
        UIEventManager.instance.AddEvent(eventId, func);
    }

    /// <summary>Remembers a subscription without making it.</summary>
    public void RegEvent(int eventId, Action<object?> func)
    {
        // Teardown also calls RemoveEvent for this record, so the caller is expected to add the
        // handler to the bus itself.
        var subscription = Dat_Event.GetPooled();
        subscription.Init(eventId, func);
        m_cachedEvents.Add(subscription);
    }

    public void RemoveAllEventListeners()
    {
        for (var i = m_cachedEvents.Count - 1; i >= 0; i--)
        {
            var subscription = m_cachedEvents[i];
            // Comes before Dispose, since OnDispose clears the callback needed here.
            UIEventManager.instance.RemoveEvent(subscription.intEventId, subscription.fnCallBack);
            subscription.Dispose();
        }

        m_cachedEvents.Clear();
    }
}
