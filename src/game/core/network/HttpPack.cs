namespace Varnell.Core;

/// <summary>One request and its result. It passes between the threads only through the queues of <see cref="HttpClient"/>.</summary>
public sealed class HttpPack : Poolable<HttpPack>
{
    public HttpType type;

    /// <summary>The HTTP status, or a failure of <see cref="HttpCode"/>.</summary>
    public int code;

    public bool encry;

    /// <summary>The resends that are left.</summary>
    public int tryNum;

    /// <summary>The command id under which the result is delivered.</summary>
    public int key;

    public string url = "";

    /// <summary>The body of a post.</summary>
    public string? param;

    public string response = "";

    public override void OnDispose()
    {
        param = null;
        response = "";
    }
}
