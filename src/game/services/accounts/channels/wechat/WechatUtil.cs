/*
 * Signs in with WeChat in two steps. Login starts the native sign-in and leaves its callback in
 * NativeInvoke.OnLoginHandle; LoginFinish then takes the code from the native helper and lets
 * WechatHelper trade it for the profile. The outcome arrives at LoginWechatSucess or
 * LoginWechatFail, and only success runs the callback kept in mFinishCallBack. That field is
 * static, so a later LoginFinish replaces the callback of an earlier one.
 */
namespace QZFramework;

/// <summary>The WeChat channel: the native helper signs in, and <see cref="WechatHelper"/> trades its code for the profile.</summary>
public sealed class WechatUtil : SingleTon<WechatUtil>
{
    const string Helper = "WechatHelper";
    const string NotOnThisPlatform = "当前平台无法登录微信";
    const string ProfileFailed = "获取微信个人信息失败！";

    static Action? mFinishCallBack;

    public static int Login(Action? finishCallBack)
    {
        ChannelCheck.DoPlatformAction(
            android: () =>
            {
                Utils.CallAndroiSDKdFunc(Helper, "loginwechat");
                Await();
            },
            iphone: () => ChannelCheck.DoCNChannelAction(Await, normal: null),
            engine: () => ToastManager.Show(NotOnThisPlatform, isID: false));
        return 0;

        void Await() => NativeInvoke.OnLoginHandle = finishCallBack;
    }

    public static void LoginFinish(Action? action)
    {
        // Must be set before the request: GetUserInfo blocks and calls back before it returns, so
        // a later assignment would run the previous callback.
        mFinishCallBack = action;
        WechatHelper.instance.GetUserInfo(Utils.AskNative<string>(Helper, "GetWechatAuthCode"), LoginWechatSucess, LoginWechatFail);
    }

    public static void LoginWechatSucess(WechatUser wechat)
    {
        if (wechat.openid == "")
        {
            LoginWechatFail();
            return;
        }

        var profile = new UserInfo { name = wechat.nickname, photo = wechat.headimgurl, nation = wechat.country };
        // The profile goes through the same JSON entry as the Apple one, and the player is updated
        // before the callback runs.
        GameServicesHelper.SetUserInfo(Json.Write(profile));
        mFinishCallBack?.Invoke();
    }

    public static void LoginWechatFail() => ToastManager.Show(ProfileFailed, isID: false);

    public static int LogOut(Action? finishCallBack)
    {
        ChannelCheck.DoPlatformAction(android: () => Utils.CallAndroiSDKdFunc(Helper, "logoutwechat"));
        NativeInvoke.OnLogOutHandle = finishCallBack;
        return 0;
    }

    public static int AutoLogin()
    {
        ChannelCheck.DoPlatformAction(android: () => Utils.CallAndroiSDKdFunc(Helper, "autoLoginWechat"));
        return 0;
    }

    /// <summary>
    /// On iPhone this only reloads the stored user into WechatHelper and sends no request.
    /// </summary>
    public static void GetUserInfo() => ChannelCheck.DoPlatformAction(
        android: () => Utils.CallAndroiSDKdFunc(Helper, "GetWechatUserInfo"),
        iphone: () => WechatHelper.instance.GenWechatUser());

    public static string GetUserID()
    {
        // Stays null where no branch assigns it, which the caller sees as an empty id.
        string? id = null;
        ChannelCheck.DoPlatformAction(
            android: () => id = Utils.AskNative<string>(Helper, "GetWechatUserID"),
            iphone: () => ChannelCheck.DoCNChannelAction(() => id = WechatHelper.instance.GetWechatUser()?.openid, normal: null));
        return id ?? "";
    }
}
