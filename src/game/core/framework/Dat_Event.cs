/*
 * Pairs an event id with its handler in a reusable object, so that the same delegate can be handed
 * to RemoveEvent later.
 */
namespace Varnell.Core;

/// <summary>One subscription that a <see cref="UIEventView"/> remembers.</summary>
public sealed class Dat_Event : Poolable<Dat_Event>
{
    public Action<object?>? fnCallBack;
    public int intEventId;
    public int intEventType;

    public Dat_Event()
    {
    }

    public Dat_Event(int eventId, Action<object?> callBack) => Init(eventId, callBack);

    public void Init(int eventId, Action<object?> callBack)
    {
        intEventId = eventId;
        fnCallBack = callBack;
    }

    public override void OnDispose()
    {
        base.OnDispose();
        // Lets go of the delegate, which would otherwise keep its target alive.
        fnCallBack = null;
    }
}
