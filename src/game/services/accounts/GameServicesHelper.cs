namespace Varnell.Services;

/// <summary>The sign-in channels.</summary>
public static class GameServicesHelper
{
    public static bool IsCNChanel() => false;

    public static void SetLoginChanel(LoginChanel chanel) => Prefs.SetInt(Constant.LOCAL_LOGIN_CHANEL, (int)chanel);

    public static void AutoLogin()
    {
        // PENDING: sign in again with the stored channel
    }

    public static void SetUserInfo(string json)
    {
        // PENDING: store the account's details
    }
}
