namespace Varnell.Services;

/// <summary>The reply to the request for the user, which is stored as it came.</summary>
public sealed class WechatUser
{
    public string openid = "";
    public string nickname = "";
    public int sex;
    public string language = "";
    public string province = "";
    public string city = "";
    public string country = "";
    public string headimgurl = "";
    public List<string> privilege = [];
    public string unionid = "";
}
