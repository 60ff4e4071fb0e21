namespace Varnell.Services;

/// <summary>Copies a signed-in player's records to the native cloud save. Unused: the game has a server of its own.</summary>
public static class FirebaseHelper
{
    const string NoUser = "null";

    static GM Game => GM.GetInstance();

    public static string GetUserID() => GameServicesHelper.GetLoginChanel() switch
    {
        LoginChanel.ios => Prefs.GetString(IOSLoginManager.LOCAL_KEY_APPLE_USERID, NoUser),
        LoginChanel.facebook => FacebookUtil.GetUserID(),
        _ => App.DeviceId,
    };

    public static void InitDataToService() => Send("initDataToService", GetUserID(), Game.mGameData.ToJson(), Game.mUserItem.ToJson());

    public static void BindAccount() =>
        Send("bindAccount", App.DeviceId, GetUserID(), Game.mGameData.ToJson(), Game.mUserItem.ToJson(), Game.mMaxMap.getStars());

    public static void UpdateGameData() => Send("updateGameData", GetUserID(), Game.mGameData.ToJson());

    public static void UpdateUserItem() => Send("updateUserItem", GetUserID(), Game.mUserItem.ToJson());

    public static void UpdateLevelStars() => Send("updateLevelStars", GetUserID(), Game.mMaxMap.getStars());

    static void Send(string method, params object?[] arguments)
    {
        if (GameServicesHelper.GetLoginChanel() != LoginChanel.local && GetUserID() != NoUser)
        {
            Utils.CallAndroiSDKdFunc(nameof(FirebaseHelper), method, arguments);
        }
    }
}
