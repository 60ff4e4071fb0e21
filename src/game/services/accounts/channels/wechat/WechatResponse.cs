namespace Varnell.Services;

/// <summary>The reply to the request for a token.</summary>
public sealed class WechatResponse
{
    public int errcode;
    public string? errmsg;
    public string? access_token;
    public string? refresh_token;
    public string? openid;
    public string? scope;
    public string? unionid;
    public int expires_in;
}
