/*
 * Signs the player in with Apple and keeps the user id and name in Prefs. A sign-in ends in
 * Remember, which stores both before the caller's callback runs. AutoLogin checks the stored id
 * and starts a new sign-in only if the credential is reported invalid. The stored name reaches the
 * player through GetUserInfo, or through OnRefreshUserInfo when BIND_SUCCESS is raised.
 */
namespace Varnell.Services;

/// <summary>The Apple channel. Apple tells the name only at the first sign-in, so it is kept in the save as well.</summary>
public sealed class IOSLoginManager : SingleManager<IOSLoginManager>
{
    public const string LOCAL_KEY_APPLE_USERID = "LocalKey_Apple_UserID";
    public const string LOCAL_KEY_APPLE_NAME = "Localkey_Apple_Name";

    readonly AppleAuth mAppleAuth = new();

    static string StoredName => Prefs.GetString(LOCAL_KEY_APPLE_NAME, Constant.DEFAULT_NAME);

    public void Login(Action? successCallback, Action? failCallback) => SignInApple(successCallback, failCallback);

    public void SignInApple(Action? successCallback, Action? failCallback) => mAppleAuth.SignIn(
        (userId, fullName) =>
        {
            Remember(userId, fullName);
            successCallback?.Invoke();
        },
        failCallback);

    public void AutoLogin() => mAppleAuth.CheckCredential(Prefs.GetString(LOCAL_KEY_APPLE_USERID), isValid =>
    {
        if (!isValid)
        {
            SignInApple(null, null);
        }
    });

    public void SetAppleName()
    {
        if (Player.mAppleName != "")
        {
            Prefs.SetString(LOCAL_KEY_APPLE_NAME, Player.mAppleName);
        }
    }

    public void GetUserInfo() => GameServicesHelper.SetUserInfo(Json.Write(new UserInfo { name = StoredName }));

    public void OnRefreshUserInfo(object? param)
    {
        // The handler stays subscribed under other channels too, so this check keeps an Apple name
        // off a player who signed in elsewhere.
        if (GameServicesHelper.GetLoginChanel() != LoginChanel.ios)
        {
            return;
        }

        SetAppleName();
        // Only a count of zero or less lets the Apple name replace the nickname.
        if (Player.GetChangeNickTimes() <= 0)
        {
            Player.SetUserInfo(StoredName, null, null);
            UIEventManager.instance.NotifyEvent(UIEventID.SYNC_USER_INFO);
        }
    }

    protected override void OnFirstFrame() => UIEventManager.instance.AddEvent(UIEventID.BIND_SUCCESS, OnRefreshUserInfo);

    protected override void OnDestroyed() => UIEventManager.instance.RemoveEvent(UIEventID.BIND_SUCCESS, OnRefreshUserInfo);

    void Remember(string userId, string fullName)
    {
        Prefs.SetString(LOCAL_KEY_APPLE_USERID, userId);
        // An empty name must not overwrite the one the player already has.
        if (fullName != "")
        {
            Player.SetAppleName(fullName);
        }

        SetAppleName();
    }
}
