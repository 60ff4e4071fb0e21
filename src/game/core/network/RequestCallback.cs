namespace Varnell.Core;

/// <summary>Waits for any reply to a command, and then lets <see cref="RequestHelper"/> send that command again.</summary>
public sealed class RequestCallback : Poolable<RequestCallback>
{
    int _eventId;
    bool activate;

    public void Activate(int eventId)
    {
        HttpEventManager.instance.RemoveEvent(_eventId, OnHttpGetData);
        _eventId = eventId;
        activate = true;
        HttpEventManager.instance.AddEvent(_eventId, OnHttpGetData);
    }

    // The handler stays on the bus, since the record is released while the bus is calling it.
    public override void OnDispose() => activate = false;

    void OnHttpGetData(int code, string data)
    {
        if (activate)
        {
            RequestHelper.RemoveRequest(_eventId);
        }
    }
}
