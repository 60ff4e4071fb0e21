using System.Globalization;
using static Varnell.Services.TrackParam;

namespace Varnell.Services;

/// <summary>
/// The one door to analytics: callers name what happened, and this class knows the event, its parameters and who receives it.
/// The event families are in the files beside this one.
/// </summary>
public static partial class QZTrack
{
    const string FirstLoginKey = "localkey_qz_track_first_login";
    const string FirstGameKey = "localkey_qz_track_first_game";

    static DAnalyticsEvent Record => Game.mAnalyticsEvent;

    public static void DoTrack(TrackParam cParam, string sPlatform) =>
        Utils.CallAndroiSDKdFunc("UtilHelper", "QZTrack", cParam.sEventName, cParam.ToString(), App.DeviceId, sPlatform);

    public static void SetProperty(string sPropName, string sPropValue) =>
        Utils.CallAndroiSDKdFunc("UtilHelper", "setUserProperty", sPropName, sPropValue);

    public static void SetUserProperty(UserProperty eProperty, int intValue) =>
        SetUserProperty(eProperty, intValue.ToString(CultureInfo.InvariantCulture));

    public static void SetUserProperty(UserProperty eProperty, string sValue) => SetProperty(eProperty.ToString(), sValue);

    /// <summary>Reports how much gold, or how many of a level prop, the player holds. Other items are not reported.</summary>
    public static void SetItemProperty(string? sItemID)
    {
        UserProperty? property = sItemID switch
        {
            Constant.ITEM_ID_GOLD => UserProperty.self_coin,
            Constant.ITEM_ID_PROP_BACK => UserProperty.self_prop_return,
            Constant.ITEM_ID_PROP_REFRESH => UserProperty.self_prop_refresh,
            Constant.ITEM_ID_PROP_TIPS => UserProperty.self_prop_tips,
            _ => null,
        };
        if (property is not null)
        {
            SetUserProperty(property.Value, Wallet.Get(sItemID!));
        }
    }

    public static void QZTrackLogin()
    {
        if (IsFirstTime(FirstLoginKey))
        {
            Build("af_first_login").SendTo(Platform.AF_TK_FIR);
            FBTrack.FirstLogin();
        }

        Build("af_login").SendTo(Platform.AF_TK_FIR);
        FBTrack.Login();
    }

    public static void QZTrackStartGame()
    {
        if (IsFirstTime(FirstGameKey))
        {
            Build("qz_first_game").SendTo(Platform.TK_FIR);
        }
    }

    public static void QZOpenApp()
    {
        Record.OpenApp();
        Build("qz_openapp").Put("count", Record.mOpenAppCount).SendTo(Platform.AF_TK_FIR);
    }

    /// <summary>Reports an active day, counted from the day on which the check <paramref name="sPlacement"/> first ran.</summary>
    public static void QZTrackActiveUTC(string sPlacement)
    {
        var today = Record.GetUTCDay();
        var day = DayKey.DaysBetween(Record.dicInstallUTCDay.GetValueOrDefault(sPlacement, today), today);
        SetUserProperty(UserProperty.active, day);
        Build("qz_active").Put("day", day).SendTo(Platform.AF_TK_FIR);
        FBTrack.Active(day);
        if (day is 1 or 3 or 6 or 14 or 29 or 59 or 89)
        {
            Record.Finish($"qz_active_utc_{sPlacement}_{day}");
        }
    }

    /// <summary><paramref name="exit"/>, 1 for a login and 2 for a logout, is not part of the event.</summary>
    public static void QZTrackBindAccount(string type, int exit) => Build("qz_bindaccount").Put("type", type).SendTo(Platform.TK_FIR);

    public static void QZTrackClick(string? name) => Build("qz_click").Put("name", name).SendTo(Platform.TK_FIR);

    public static void QZTrackItems(string id, int value, string oparation, string? placement) => Build("qz_game_items")
        .Put("id", id).Put("value", value).Put("oparation", oparation).Put("placement", placement).PutLevel().SendTo(Platform.TK_FIR);

    /// <summary>True once for each install.</summary>
    static bool IsFirstTime(string key)
    {
        var isFirst = Prefs.GetInt(key) == 0;
        Prefs.SetInt(key, 1);
        return isFirst;
    }

    /// <summary>Sends an event once for each install, with its twin.</summary>
    static void SendMilestone(string name, Action sendTwin)
    {
        if (!Record.IsFinish(name))
        {
            Build(name).SendTo(Platform.AF);
            sendTwin();
            Record.Finish(name);
        }
    }

    /// <summary>The lists of services that receive an event.</summary>
    public static class Platform
    {
        public const string AF = "AF";
        public const string TK = "TK";
        public const string FIR = "FIR";
        public const string FACEBOOK = "FACEBOOK";
        public const string TK_FIR = "TK,FIR";
        public const string AF_TK = "AF,TK";
        public const string AF_TK_FIR = "AF,TK,FIR";
    }
}
