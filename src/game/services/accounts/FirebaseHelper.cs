/*
 * Forwards the player's records as JSON to a native helper, together with the id that fits the
 * current sign-in channel. The public calls that send data go through Send, which drops them
 * silently for a local channel or a missing id.
 */
namespace Varnell.Services;

/// <summary>Copies a signed-in player's records to the native cloud save. Unused: the game has a server of its own.</summary>
public static class FirebaseHelper
{
    /// <summary>
    /// This is a text, not a null reference: it stands in for an Apple id that is not stored, and
    /// Send compares against it.
    /// </summary>
    const string NoUser = "null";

    public static string GetUserID() => GameServicesHelper.GetLoginChanel() switch
    {
        LoginChanel.ios => Prefs.GetString(IOSLoginManager.LOCAL_KEY_APPLE_USERID, NoUser),
        LoginChanel.facebook => FacebookUtil.GetUserID(),
        _ => App.DeviceId,
    };

    public static void InitDataToService() => Send("initDataToService", GetUserID(), Player.ToJson(), Wallet.ToJson());

    /// <summary>
    /// The device id goes first and the channel's id second.
    /// </summary>
    public static void BindAccount() =>
        Send("bindAccount", App.DeviceId, GetUserID(), Player.ToJson(), Wallet.ToJson(), Game.mMaxMap.getStars());

    public static void UpdateGameData() => Send("updateGameData", GetUserID(), Player.ToJson());

    public static void UpdateUserItem() => Send("updateUserItem", GetUserID(), Wallet.ToJson());

    public static void UpdateLevelStars() => Send("updateLevelStars", GetUserID(), Game.mMaxMap.getStars());

    static void Send(string method, params object?[] arguments)
    {
        if (GameServicesHelper.GetLoginChanel() != LoginChanel.local && GetUserID() != NoUser)
        {
            Utils.CallAndroiSDKdFunc(nameof(FirebaseHelper), method, arguments);
        }
    }
}
