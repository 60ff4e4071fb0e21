namespace Varnell.Core;

/// <summary>What all buses share: for each event id, its handlers in the order in which they were added.</summary>
public abstract class EventBase<T, THandler> : SingleTon<T>
    where T : EventBase<T, THandler>, new()
    where THandler : Delegate
{
    readonly Dictionary<int, List<THandler?>> _eventDic = [];

    /// <summary>A handler that is added twice runs twice and needs two removals.</summary>
    public void AddEvent(int eventId, THandler? function)
    {
        if (!_eventDic.TryGetValue(eventId, out var handlers))
        {
            _eventDic[eventId] = handlers = [];
        }

        handlers.Add(function);
    }

    public void RemoveEvent(int eventId, THandler? function) => _eventDic.GetValueOrDefault(eventId)?.Remove(function);

    public override void OnRemove()
    {
        base.OnRemove();
        _eventDic.Clear();
    }

    /// <summary>The live list: a handler must not add or remove handlers of the event that is calling it.</summary>
    protected IReadOnlyList<THandler?> HandlersOf(int eventId) =>
        _eventDic.TryGetValue(eventId, out var handlers) ? handlers : Array.Empty<THandler?>();
}
