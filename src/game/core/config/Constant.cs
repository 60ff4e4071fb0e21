/*
 * Fixes at compile time the item ids, package names, storage keys and flags that other code names
 * directly, while GetConstantByID looks up a row of TConstant at run time. The two sides share
 * nothing, so changing a table row never alters a const here. A caller of GetConstantByID cannot
 * tell a missing row from one that stores 0. MATH and TIME hold plain units for scaling amounts
 * and seconds.
 */
namespace Varnell.Core;

/// <summary>The ids, names and numbers that code uses directly, and the way to the table of tunable numbers.</summary>
public static class Constant
{
    /// <summary>
    /// Item ids are strings because TBase.ID, the key of a row, is one. They follow no ranges: the
    /// props stop at 10020 and resume at 10037, with currencies and themes between, so compare with
    /// the names and not with bounds.
    /// </summary>
    public const string ITEM_ID_PROP_BACK = "10018";
    public const string ITEM_ID_PROP_TIPS = "10019";
    public const string ITEM_ID_PROP_REFRESH = "10020";
    public const string ITEM_ID_PROP_FROZEN = "10037";
    public const string ITEM_ID_PROP_HOLY = "10038";
    public const string ITEM_ID_PROP_INK = "10039";
    public const string ITEM_ID_NOADS = "10021";
    public const string ITEM_ID_NOADS_SUPER = "10060";
    public const string ITEM_ID_GOLD = "10022";
    public const string ITEM_ID_STAR = "10023";
    public const string ITEM_ID_BATTLE_TICKET = "10040";
    public const string ITEM_FACEBOOK_ICON = "20001";
    public const string ITEM_FACEBOOK_FRAME = "20011";

    /// <summary>
    /// The suffix cannot be computed from the id: themes 2 to 5 are 10014 to 10017, but 6 starts at
    /// 10034 and 9 is 10049.
    /// </summary>
    public const string ITEM_ID_THEMEID = "10013";
    public const string ITEM_ID_THEMEID_2 = "10014";
    public const string ITEM_ID_THEMEID_3 = "10015";
    public const string ITEM_ID_THEMEID_4 = "10016";
    public const string ITEM_ID_THEMEID_5 = "10017";
    public const string ITEM_ID_THEMEID_6 = "10034";
    public const string ITEM_ID_THEMEID_7 = "10035";
    public const string ITEM_ID_THEMEID_8 = "10036";
    public const string ITEM_ID_THEMEID_9 = "10049";

    /// <summary>
    /// Numbers 02 to 09 run from 10041 to 10048; 10 is 10050, because 10049 is already a theme.
    /// </summary>
    public const string ITEM_ID_SKINID = "10001";
    public const string ITEM_ID_MAIN_SKINID = "10051";
    public const string ITEM_ID_SKINID_02 = "10041";
    public const string ITEM_ID_SKINID_03 = "10042";
    public const string ITEM_ID_SKINID_04 = "10043";
    public const string ITEM_ID_SKINID_05 = "10044";
    public const string ITEM_ID_SKINID_06 = "10045";
    public const string ITEM_ID_SKINID_07 = "10046";
    public const string ITEM_ID_SKINID_08 = "10047";
    public const string ITEM_ID_SKINID_09 = "10048";
    public const string ITEM_ID_SKINID_10 = "10050";

    public const string ITEM_ID_EFFECTID = "";
    public const string ITEM_ID_EFFECT_1 = "30001";
    public const string ITEM_ID_EFFECT_2 = "30002";
    public const string ITEM_ID_EFFECT_3 = "30003";
    public const string ITEM_ID_EFFECT_4 = "30004";
    public const string ITEM_ID_EFFECT_5 = "30005";

    /// <summary>
    /// Package names. They must stay const, since attribute arguments accept only compile-time
    /// values: TCombo.Txt passes EFFECT, and TemplateNameAttribute takes PREFABS as its default.
    /// </summary>
    public const string PREFABS = "prefabs";
    public const string EFFECT = "effect";
    public const string TEXTURE_STATIC = "textures_static";
    public const string TEXTURE_DYNAMIC = "textures_dynamic";

    public const string STORE_GOODS_ID_001 = "vyr.tallyfern.001";
    public const string STORE_GOODS_ID_002 = "vyr.tallyfern.002";
    public const string STORE_GOODS_ID_003 = "vyr.tallyfern.003";
    public const string STORE_GOODS_ID_004 = "vyr.tallyfern.004";
    public const string STORE_GOODS_ID_005 = "vyr.tallyfern.005";

    public const string LOCAL_LANUAGE_ID = "GAMEDATA_LOCALKEY_LANUAGE_ID";
    public const string LOCAL_LOGIN_CHANEL = "LOCALKEY_LOGIN_CHANEL";
    public const string LOCAL_DATA_INITTIME = "LocalData_InitTime";

    public const string DEFAULT_NAME = "ME";
    public const string DEFAULT_PHOTO = "";
    public const string DEFAULT_NATION = "";
    public const int DEFAULT_RANK = -1;
    /// <summary>
    /// An int, while rows are filed under string ids, so it has to be turned into "101" before a
    /// lookup by key.
    /// </summary>
    public const int DEFAULT_ENEMY_ID = 101;

    public const int MIN_HEART_TIME = 10;
    public const int MIN_OP_TIME = 5;
    public const int MINIGAME_ID_001 = 1;
    public const int MINIGAME_ID_002 = 2;
    public const int MINIGAME_ID_003 = 3;
    public const int CHEST_FIRST = 1;
    public const int CHEST_NOT_FIRST = 0;
    /// <summary>
    /// Win and lose start at 1, unlike the 0 and 1 flags around them, so an int left at 0 means
    /// neither.
    /// </summary>
    public const int MATCH_TYPE_WIN = 1;
    public const int MATCH_TYPE_LOSE = 2;
    public const int FISRT_BATTLE = 1;
    public const int NOT_FIRST_BATTLE = 0;
    public const int MAX_MUTI_WINLOSE_TIME = 5;
    public const int SLOT_MAX_GOLDNUM = 500;
    public const int PLAY_TYPE_BATTLE = 1;
    public const float COMMON_POP_MIN_SIZE = 522f;

    /// <summary>The last level with a row of its own; the endless levels follow it.</summary>
    public const int MAXConfigLevel = 10050;

    /// <summary>The table's value, or 0 without such a row. Downloaded values are not consulted: see <see cref="UserConst"/>.</summary>
    public static int GetConstantByID(string id) => Configs.Constant.TryGetValue(id, out var row) ? row.Value : 0;

    /// <summary>
    /// Each step is ten times the one before. All are int, so products can overflow: 21 * BILLION
    /// is 2,100,000,000 and fits, while 22 * BILLION passes int.MaxValue. Division drops the
    /// remainder: 1,999 / THOUSAND is 1.
    /// </summary>
    public static class MATH
    {
        public const int HUNDRED = 100;
        public const int THOUSAND = 1_000;
        public const int TEN_THOUSAND = 10_000;
        public const int HUNDRED_THOUSAND = 100_000;
        public const int MILLION = 1_000_000;
        public const int TEN_MILLION = 10_000_000;

        /// <summary>A hundred million, despite its name.</summary>
        public const int BILLION = 100_000_000;
    }

    /// <summary>
    /// Lengths in seconds, where MIN is a minute and not a minimum. Columns in milliseconds, such
    /// as TPhiz.Time, must be divided by MATH.THOUSAND before they are compared with these.
    /// </summary>
    public static class TIME
    {
        public const int SECOND = 1;
        public const int MIN = 60;
        public const int HOUR = 3600;
    }
}
