/*
 * Wraps the native Facebook helper, which is called by method name through Utils. Login, LogOut
 * and Share leave their callback in a static slot of NativeInvoke, so a later call of the same
 * kind replaces a callback still waiting. The instance holds only what is known of the app link.
 */
namespace Varnell.Services;

/// <summary>The Facebook channel. The native helper does the work, and answers with messages to <see cref="NativeInvoke"/>.</summary>
public sealed class FacebookUtil
{
    public const string LOCAL_DATA_APPLINK_GAMEID = "LocalData_Applink_GameID";

    const string Helper = "FacebookHelper";

    static FacebookUtil? instance;

    public int ApplinkGameID { get; set; } = 1;

    public int ApplinkStatus { get; set; }

    /// <summary>
    /// Each call makes a new instance, so the link status falls back to 0 and the game id to 1.
    /// </summary>
    public static FacebookUtil Initialize() => instance = new FacebookUtil();

    public static FacebookUtil GetInstance() => instance ?? Initialize();

    /// <summary>
    /// The 0 says nothing about success; the outcome arrives through the callback.
    /// </summary>
    public static int Login(Action? finishCallback)
    {
        Utils.CallAndroiSDKdFunc(Helper, "loginfacebook");
        NativeInvoke.OnLoginHandle = finishCallback;
        return 0;
    }

    public static int AutoLogin() => Utils.AskNative<int>(Helper, "autoLoginFacebook");

    public static int LogOut(Action? callfunc)
    {
        Utils.CallAndroiSDKdFunc(Helper, "loginOutFacebook");
        NativeInvoke.OnLogOutHandle = callfunc;
        return 0;
    }

    /// <summary>
    /// A missing answer becomes an empty text, which LoginManager.IsValidUser rejects.
    /// </summary>
    public static string GetUserID() => Utils.AskNative<string>(Helper, "getUserID") ?? "";

    public static void GetUserInfo() => Utils.CallAndroiSDKdFunc(Helper, "GetFacebookUserInfo");

    public static void Follow() => Utils.CallAndroiSDKdFunc(Helper, "followFaceBook");

    /// <summary>The helper never reports a cancellation.</summary>
    public static int Share(Action? finishCallback, Action? cancelCallback)
    {
        NativeInvoke.OnShareHandle = finishCallback;
        return Utils.AskNative<int>(Helper, "share");
    }

    public void ReadApplinkStatus()
    {
        // An answer of 0 leaves the earlier status in place.
        if (Utils.AskNative<int>(Helper, "getLinkStatus") is not 0 and var status)
        {
            ApplinkStatus = status;
        }
    }

    /// <summary>The game that the installing link advertised. The helper is asked until it names one.</summary>
    public int GetApplinkGameID()
    {
        // A stored 0 means no game yet. If the helper answers 0 again, the next call asks once
        // more; any other number is kept and ends the asking.
        if (Prefs.GetInt(LOCAL_DATA_APPLINK_GAMEID) == 0)
        {
            Prefs.SetInt(LOCAL_DATA_APPLINK_GAMEID, Utils.AskNative<int>(Helper, "getLinkGameID"));
        }

        return Prefs.GetInt(LOCAL_DATA_APPLINK_GAMEID);
    }
}
