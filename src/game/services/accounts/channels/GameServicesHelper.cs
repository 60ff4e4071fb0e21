namespace QZFramework;

/// <summary>The switch over the sign-in channels. What is stored is the channel; each channel remembers its own user.</summary>
public static class GameServicesHelper
{
    const string PlayServices = "GoogleGameHelper";
    const string DefaultPrices = "USD,1.99,2.99,3.99,4.99,5.99,9.99";

    static string[] CurrencyKeys => ["CNY", "C_1", "C_2", "C_3", "C_4", "C_5", "C_6"];

    public static bool IsCNChanel() => false;

    public static int GetPlatId() => 0;

    public static LoginChanel GetLoginChanel() => (LoginChanel)Prefs.GetInt(Constant.LOCAL_LOGIN_CHANEL);

    public static void SetLoginChanel(LoginChanel chanel) => Prefs.SetInt(Constant.LOCAL_LOGIN_CHANEL, (int)chanel);

    /// <summary>Any text that is not exactly a channel's name means a guest.</summary>
    public static void SetLoginChanel(string msg) =>
        SetLoginChanel(Enum.GetValues<LoginChanel>().FirstOrDefault(channel => channel.ToString() == msg));

    public static int GetChannelId() => Enum.IsDefined(GetLoginChanel()) ? (int)GetLoginChanel() : 0;

    public static string GetUserID() => GetLoginChanel() switch
    {
        LoginChanel.facebook => FacebookUtil.GetUserID(),
        LoginChanel.ios => Prefs.GetString(IOSLoginManager.LOCAL_KEY_APPLE_USERID),
        LoginChanel.wechat => WechatUtil.GetUserID(),
        _ => App.DeviceId,
    };

    /// <summary>Signs out and asks the player to sign in. If that fails or is cancelled, <paramref name="callfunc"/> never runs.</summary>
    public static void Login(LoginChanel chenel, Action? callfunc = null)
    {
        switch (chenel)
        {
            case LoginChanel.wechat:
                LogOut();
                WechatUtil.Login(() => WechatUtil.LoginFinish(callfunc));
                break;
            case LoginChanel.ios:
                LogOut();
                NativeInvoke.OnLoginHandle = null;
                IOSLoginManager.instance.Login(FinishApple, failCallback: null);
                break;
            case LoginChanel.facebook:
                LogOut();
                FacebookUtil.Login(Finish);
                break;
        }

        void FinishApple()
        {
            NativeInvoke.GetInstance().OnComplateLogin(nameof(LoginChanel.ios));
            Finish();
        }

        void Finish()
        {
            callfunc?.Invoke();
            GetUserInfo();
        }
    }

    public static void LogOut()
    {
        var channel = GetLoginChanel();
        if (channel == LoginChanel.facebook)
        {
            FacebookUtil.LogOut(null);
        }

        if (channel is LoginChanel.facebook or LoginChanel.ios or LoginChanel.wechat)
        {
            NativeInvoke.GetInstance().OnComplateLoginOut(channel.ToString());
        }
    }

    /// <summary>Signs in again with the stored channel, without asking.</summary>
    public static void AutoLogin()
    {
        if (GetLoginChanel() == LoginChanel.ios)
        {
            IOSLoginManager.instance.AutoLogin();
        }
        else if (GetLoginChanel() == LoginChanel.facebook)
        {
            FacebookUtil.AutoLogin();
        }

        GetUserInfo();
    }

    /// <summary>Asks for the profile, which arrives at <see cref="SetUserInfo"/>.</summary>
    public static void GetUserInfo()
    {
        switch (GetLoginChanel())
        {
            case LoginChanel.facebook:
                FacebookUtil.GetUserInfo();
                break;
            case LoginChanel.ios:
                IOSLoginManager.instance.GetUserInfo();
                break;
            case LoginChanel.wechat:
                WechatUtil.GetUserInfo();
                break;
        }
    }

    public static void SetUserInfo(string json)
    {
        if (OutsideJson.Read<UserInfo>(json) is { name: not null } profile)
        {
            Player.SetUserInfo(profile.name, profile.photo, profile.nation);
            UIEventManager.instance.NotifyEvent(UIEventID.REFRESH_USERINFO, Player);
        }
    }

    public static int ShowLeaderboards()
    {
        int result = 0;
        ChannelCheck.DoPlatformAction(
            android: () => result = Utils.AskNative<int>(PlayServices, "showLeaderboards"),
            iphone: AppleLeaderboards.Show);
        return result;
    }

    public static int SubmitScore(int gameID, int score)
    {
        int result = 0;
        ChannelCheck.DoPlatformAction(
            android: () => result = Utils.AskNative<int>(PlayServices, "submitScore", gameID, score),
            iphone: () => AppleLeaderboards.Report(gameID, score));
        return result;
    }

    /// <summary>Only Apple's leaderboards want a sign-in of their own.</summary>
    public static void Authenticate() => ChannelCheck.DoPlatformAction(android: null, iphone: () => AppleLeaderboards.Authenticate());

    /// <summary>The currency's code and six local prices. A list that is too short gives way to the prices in dollars.</summary>
    public static Dictionary<string, string> GetCurrency()
    {
        var parts = Utils.AskNative<string>(PlayServices, "getLocalCurrency")?.Split(',') ?? [];
        return CurrencyKeys.Zip(parts.Length >= CurrencyKeys.Length ? parts : DefaultPrices.Split(',')).ToDictionary();
    }
}
