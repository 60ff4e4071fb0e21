namespace Varnell.Services;

/// <summary>An application's credentials at WeChat.</summary>
public sealed class WechatApp
{
    public string app_id = "";
    public string app_secret = "";
}
