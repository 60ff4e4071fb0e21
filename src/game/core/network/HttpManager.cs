using System.Text;

namespace Varnell.Core;

/// <summary>
/// The link to the game server: it signs and queues requests, and once a frame hands the replies to <see cref="HttpEventManager"/>.
/// Every request is answered exactly once, if only with a failure.
/// </summary>
public sealed class HttpManager : SingleManager<HttpManager>
{
    const string CommandPath = "/tile";
    const string BodyKey = "req";

    readonly HttpClient _httpClient = new(Web.Link, timeout: TimeSpan.FromSeconds(6));
    readonly HttpReqData _reqData = new();
    readonly HttpPostParam _postParam = new();
    string _httpUrl = ServerSettings.DevelopmentHost + CommandPath;

    public override void Init()
    {
        base.Init();
        ChannelCheck.DoChannelAction(
            google: () => UseHost(ServerSettings.GameHost),
            apple: () => UseHost(ServerSettings.GameHost),
            china: () => UseHost(ServerSettings.ChinaHost),
            normal: () => UseHost(ServerSettings.DevelopmentHost));
    }

    public void HttpPost(int eventId, string? data)
    {
        var key = MD5.MD5_KEY;
        _reqData.cmd = eventId;
        _reqData.uid = Player.mUid;
        _reqData.data = data;
        _reqData.md5 = MD5._32($"{key}{eventId}{key}{data}{key}");

        var body = _postParam.Begin(BodyKey, Json.Write(_reqData)).ToString();
        _httpClient.AddHttpReq(eventId, HttpType.Post, _httpUrl, encry: false, body);
    }

    /// <summary>Fetches a file; the result is delivered under <paramref name="eventId"/>.</summary>
    public void HttpStaticGet(string url, int eventId) => _httpClient.AddHttpReq(eventId, HttpType.Get, url, encry: false, param: null);

    protected override void OnStep() => GetResponse();

    protected override void OnDestroyed() => _httpClient.Clear();

    protected override void OnQuit() => _httpClient.Clear();

    void UseHost(string host) => _httpUrl = host + CommandPath;

    void GetResponse()
    {
        _httpClient.ReleaseRefused();
        while (_httpClient.TryGetResponse(out var pack))
        {
            var (command, code, response) = (pack.key, pack.code, pack.response);
            pack.Dispose();
            try
            {
                HttpEventManager.instance.NotifyEvent(command, code, response);
            }
            catch (Exception exception)
            {
                // The handler that ends the command's flight comes last and was skipped; without this it could never be sent again.
                RequestHelper.RemoveRequest(command);
                Log.Exception(exception, $"The reply to command {command}");
            }
        }
    }

    public static class VersionTag
    {
        public const int CUR_VERSION_TAG = 2;
    }

    /// <summary>The envelope of a command. The server relies on the names and the order of its members.</summary>
    public sealed class HttpReqData
    {
        public int vTag = VersionTag.CUR_VERSION_TAG;
        public int cmd = -1;
        public long uid = -1;
        public string? data;
        public string md5 = "";
    }

    /// <summary>Builds a body of key=value pairs. The server expects the values as they are, not URL-encoded.</summary>
    public sealed class HttpPostParam
    {
        readonly StringBuilder body = new(capacity: 100);

        public HttpPostParam Begin(string key, string value)
        {
            body.Clear();
            return Append(key, value);
        }

        public HttpPostParam Append(string key, string value)
        {
            body.Append(body.Length > 0 ? "&" : "").Append(key).Append('=').Append(value);
            return this;
        }

        public override string ToString() => body.ToString();
    }
}
