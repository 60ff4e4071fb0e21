namespace Varnell.Core;

/// <summary>The ids of <see cref="UIEventManager"/>. An event carries no argument unless its summary names one.</summary>
public static class UIEventID
{
    /// <summary>The main record was replaced by the server's; carries the record, or nothing after a bind upload.</summary>
    public const int REFRESH_OTHER = 101;

    /// <summary>An item count changed. The argument varies with the raiser, so read the wallet instead.</summary>
    public const int REFRESH_ITEM = 102;

    /// <summary>Level progress was replaced by the server's; carries the record.</summary>
    public const int REFRESH_MAP = 103;

    /// <summary>The name or account shown in the profile changed.</summary>
    public const int REFRESH_USERINFO = 104;

    public const int REFRESH_SHOP = 105;

    /// <summary>A pending item is handed out; carries its <c>ItemOperate</c>.</summary>
    public const int COLLECT_ITEM = 106;

    public const int REMOVE_AD = 107;

    /// <summary>Carries the id of the behaviour that was counted.</summary>
    public const int DO_BEHAVIOUR = 108;

    public const int REFRESH_GIFT_PUSH = 109;
    public const int DATA_DOWNLOADED = 110;

    /// <summary>Carries whether a heartbeat succeeded, or nothing when the account's details were refreshed.</summary>
    public const int SYNC_USER_INFO = 201;

    /// <summary>Carries whether the game is now online.</summary>
    public const int REFRESH_ONLINEMODE = 202;

    public const int FIRST_BIND_ACCOUNT = 203;
    public const int BIND_SUCCESS = 204;

    /// <summary>A login attempt ended, whatever its outcome.</summary>
    public const int LOGIN_FINISH = 205;

    public const int SEASON_CHANGE = 301;

    /// <summary>Carries the rank list that arrived.</summary>
    public const int SEASON_GET_RANK = 302;

    public const int SEASON_OVER = 303;

    /// <summary>Carries the season data that arrived.</summary>
    public const int SEASON_REFRESH = 304;

    /// <summary>Carries the emoji that a battle player shows.</summary>
    public const int SHOW_EXPRESSION = 401;

    /// <summary>Carries the battle prop that was triggered.</summary>
    public const int ACTIVE_TRIGGER_PROP = 402;

    /// <summary>Carries who scored in a battle, and how much.</summary>
    public const int ADD_SCORE = 403;

    public const int REFRESH_NAME = 404;
    public const int TIME_UP = 405;

    /// <summary>Carries what was cleared in the pop race.</summary>
    public const int ON_CLEAR_TILE = 406;

    /// <summary>Carries the prop that the computer opponent used.</summary>
    public const int ROBOT_USE_PROP = 407;

    public const int REFRESH_SHAPE = 408;
    public const int OPEN_AI = 409;
    public const int PROP_TIPS = 410;

    /// <summary>A store purchase was granted; carries the shop id as text.</summary>
    public const int IAP_COMPLATE = 501;

    public const int IAP_SUBSCRIBE_CHANGED = 502;
    public const int GOLD_PURCHASED = 503;

    /// <summary>Carries the number of the classic level that starts.</summary>
    public const int START_LEVEL = 601;

    public const int PURCHASE_SLOT = 602;

    /// <summary>Carries the name of the point that the win dialog's animation reached.</summary>
    public const int FINISHPAGE_ANI_EVENT = 603;

    /// <summary>Carries the lobby page that is now shown.</summary>
    public const int PAGE_CHANGE = 900;

    /// <summary>Carries the id of the chosen skin.</summary>
    public const int REFRESH_SKIN = 901;

    /// <summary>A classic level was won for the first time; carries its <c>LevelOverData</c>.</summary>
    public const int PASS_LEVEL = 902;

    /// <summary>The gold pig changed; carries a bool or the raiser.</summary>
    public const int REFRESH_PIG = 903;

    /// <summary>Carries whether a running purchase blocks the shop.</summary>
    public const int SHOW_SHOP_MASK = 904;

    /// <summary>The game manager's daily reset ran. The clock has an event of its own, <see cref="ClockEventID.NEW_DAY"/>.</summary>
    public const int NEW_DAY = 905;

    public const int PUSH_OVER = 906;
    public const int SHOW_LOBBY = 907;

    /// <summary>Rewards have flown to their counters; carries the dialog.</summary>
    public const int GET_ITEM_ANI_FINISH = 908;

    public const int SHOW_BATTLE_LOCK_TIP = 909;

    /// <summary>Carries the type of the win or fail tip that ended.</summary>
    public const int SHOW_FINISH_TIP_END = 910;

    /// <summary>The win sequence reached its dialog.</summary>
    public const int PASS_LEVEL_OVER = 911;

    /// <summary>Carries the id or the time kind of the dynamic gift.</summary>
    public const int GIFT_PURCHASED = 912;

    public const int GET_NEW_STAR = 913;

    /// <summary>Carries the rank list that arrived.</summary>
    public const int CHRISTMAS_RANK = 1001;

    public const int MORE_GAME_REACH = 1002;

    /// <summary>A live event opened, closed or changed; may carry its name.</summary>
    public const int ACTIVITY_CHANGE = 1003;

    public const int WINNING_STREAK_END = 1004;
    public const int ROSE_STORY_CHANGE = 1005;

    /// <summary>A classic level was lost for good.</summary>
    public const int PASS_LEVEL_FAIL = 2001;

    /// <summary>Carries the kind of banner to show.</summary>
    public const int UPDATE_NOTIFICATION = 2002;
}
