namespace Varnell.Core;

/// <summary>Keeps at most one request of a command in flight.</summary>
public static class RequestHelper
{
    static Dictionary<int, RequestCallback> requests => field ??= [];

    /// <summary>Drops the request while an earlier one of the same command has no reply.</summary>
    public static void Post(int eventId, string? data)
    {
        if (requests.ContainsKey(eventId))
        {
            return;
        }

        HttpManager.instance.HttpPost(eventId, data);
        var callback = RequestCallback.GetPooled();
        callback.Activate(eventId);
        requests[eventId] = callback;
    }

    public static void RemoveRequest(int eventId)
    {
        if (requests.Remove(eventId, out var callback))
        {
            callback.Dispose();
        }
    }
}
