using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Varnell.Core;

/// <summary>Performs requests one at a time on a thread of its own. Its public members are the main thread's, and never wait.</summary>
public sealed class HttpClient
{
    const int QueueCapacity = 10;
    const int Resends = 5;
    const int FirstErrorStatus = 400;

    readonly BlockQueue<HttpPack> _sendList = new(QueueCapacity);
    readonly BlockQueue<HttpPack> _receiveList = new(QueueCapacity);
    readonly Queue<HttpPack> refused = [];
    readonly Thread _sendTask;
    readonly WebLink link;
    readonly TimeSpan timeout;
    volatile bool _alive = true;
    int refusalsDue;
    int unfinished;

    public HttpClient(WebLink link, TimeSpan timeout)
    {
        this.link = link;
        this.timeout = timeout;
        link.AddSender(IsBusy);
        _sendTask = new Thread(SendAll) { Name = "Server link", IsBackground = true };
        _sendTask.Start();
    }

    /// <summary>A request that finds the queue full is not sent, and is answered with a failure.</summary>
    public void AddHttpReq(int key, HttpType type, string url, bool encry, string? param)
    {
        var pack = HttpPack.GetPooled();
        (pack.key, pack.type, pack.url, pack.encry, pack.param) = (key, type, url, encry, param);
        pack.tryNum = Resends;
        pack.code = HttpCode.UNKNOWN_ERROR;

        Interlocked.Increment(ref unfinished);
        if (!_sendList.TryEnqueue(pack))
        {
            Interlocked.Decrement(ref unfinished);
            refused.Enqueue(pack);
        }
    }

    /// <summary>Lets the refusals so far be taken. Called once a frame, so a handler that posts again can't keep a frame going.</summary>
    public void ReleaseRefused() => refusalsDue = refused.Count;

    public bool TryGetResponse([NotNullWhen(true)] out HttpPack? pack)
    {
        if (refusalsDue > 0)
        {
            refusalsDue--;
            return refused.TryDequeue(out pack);
        }

        pack = null;
        return _receiveList.count > 0 && _receiveList.TryDequeue(out pack);
    }

    /// <summary>Ends the send thread without waiting for its current request.</summary>
    public void Clear()
    {
        _alive = false;
        _sendList.Close();
        _receiveList.Close();

        // The thread may be waiting for room to hand over a result.
        _receiveList.TryDequeue(out _);
    }

    bool IsBusy() => _alive && Volatile.Read(ref unfinished) > 0 && _receiveList.count < QueueCapacity;

    void SendAll()
    {
        while (_sendList.TryDequeue(out var pack) && _alive)
        {
            Perform(pack);
        }
    }

    /// <summary>A request that times out goes to the back of the queue; if there is no room, it is tried again at once.</summary>
    void Perform(HttpPack pack)
    {
        Exchange(pack);
        while (_alive && pack is { code: HttpCode.TIMEOUT, tryNum: > 0 })
        {
            pack.tryNum--;
            if (_sendList.TryEnqueue(pack))
            {
                return;
            }

            Exchange(pack);
        }

        _receiveList.Enqueue(pack);
        Interlocked.Decrement(ref unfinished);
    }

    void Exchange(HttpPack pack)
    {
        try
        {
            var isPost = pack.type == HttpType.Post;
            var body = isPost ? Encoding.UTF8.GetBytes(pack.param ?? "") : null;
            var reply = link.Send(new WebCall(pack.url, body) { Timeout = timeout, FollowRedirects = isPost });
            pack.code = CodeOf(reply);
            pack.response = reply.Text;
        }
        catch (Exception exception)
        {
            // Whatever goes wrong costs this request and not the thread.
            pack.code = HttpCode.UNKNOWN_ERROR;
            Log.Warning($"Command {pack.key} was not sent: {exception.Message}");
        }
    }

    static int CodeOf(WebReply reply) => reply switch
    {
        { Failure: not WebFailure.None } => (int)reply.Failure,
        { Status: >= FirstErrorStatus } => HttpCode.ERROR_STATUS,
        _ => reply.Status,
    };
}
