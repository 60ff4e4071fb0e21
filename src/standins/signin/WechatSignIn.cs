namespace Dovoru.StandIns;

/// <summary>Stands in for the WeChat helper with a local test account. Its code for <see cref="WechatExchange"/> is the name.</summary>
sealed class WechatSignIn : INativeClass
{
    readonly LocalAccount account = new("WeChat");

    public object? Call(string method, object?[] arguments)
    {
        switch (method)
        {
            case "loginwechat":
                account.SignIn(() => NativeBridge.Send("OnComplateLogin", "wechat"));
                return 0;
            case "logoutwechat":
                account.SignOut();
                return 0;
            case "GetWechatUserID":
                return account.UserId;
            case "GetWechatAuthCode":
                return account.Name;
            case "GetWechatUserInfo":
                account.SendProfile();
                return 0;
            case "autoLoginWechat":
                return 0;
            default:
                throw new MissingMethodException(nameof(WechatSignIn), method);
        }
    }
}
