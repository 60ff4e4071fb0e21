namespace Varnell.Services;

/// <summary>
/// Trades a sign-in's code for a token, and the token for the user. Both requests block the frame. Their addresses hold the
/// secret and the token, and must never be logged.
/// </summary>
public sealed class WechatHelper : SingleTon<WechatHelper>
{
    public const string LOCALKEY_WECHAT_INFO = "WECHAT_LOCALKEY_INFO";

    const string TokenAddress = "/sns/oauth2/access_token?appid={0}&secret={1}&code={2}&grant_type={3}";
    const string UserAddress = "/sns/userinfo?access_token={0}&openid={1}";

    WechatUser? mUserInfo;
    Action<WechatUser>? mLoginSucess;
    Action? mLoginFail;

    static string WECHAT_APPID => App.Settings["WECHAT_APPID"];

    static string WECHAT_SECRET => App.Settings["WECHAT_SECRET"];

    public void GetUserInfo(string? code, Action<WechatUser>? sucess, Action? fail)
    {
        mLoginSucess = sucess;
        mLoginFail = fail;
        HttpGetWechat(code);
    }

    public void HttpGetWechat(string? code)
    {
        var answer = string.IsNullOrEmpty(code) ? null : Get(TokenAddress, WECHAT_APPID, WECHAT_SECRET, code, "authorization_code");
        if (OutsideJson.Read<WechatResponse>(answer) is { errmsg: null or "" } token)
        {
            GetWechatInfo(token);
        }
        else
        {
            mLoginFail?.Invoke();
        }
    }

    public void GetWechatInfo(WechatResponse wechatData)
    {
        var answer = Get(UserAddress, wechatData.access_token, wechatData.openid);
        SetLocalString(LOCALKEY_WECHAT_INFO, answer);
        GenWechatUser();

        // Judged by the answer and not by the stored user, who may be the one who signed in before.
        if (OutsideJson.Read<WechatUser>(answer) is { openid.Length: > 0 } user)
        {
            mLoginSucess?.Invoke(user);
        }
        else
        {
            mLoginFail?.Invoke();
        }
    }

    public void GenWechatUser() => mUserInfo = OutsideJson.Read<WechatUser>(GetLocalString(LOCALKEY_WECHAT_INFO), LOCALKEY_WECHAT_INFO) ?? mUserInfo;

    public WechatUser? GetWechatUser()
    {
        GenWechatUser();
        return mUserInfo;
    }

    public void SetLocalString(string key, string content)
    {
        if (content != "")
        {
            Prefs.SetString(key, content);
        }
    }

    public string GetLocalString(string key) => Prefs.GetString(key);

    /// <summary>The body of the reply, whatever its status; empty when none came.</summary>
    static string Get(string address, params string?[] values)
    {
        var query = string.Format(address, [.. values.Select(value => Uri.EscapeDataString(value ?? ""))]);
        return Web.Link.Send(new WebCall(ServerSettings.WechatHost + query)).Text;
    }
}
