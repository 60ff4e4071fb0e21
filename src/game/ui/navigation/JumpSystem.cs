/*
 * Gives jump targets fixed numbers, which JumpManager uses as dictionary keys. The values must
 * stay distinct, since registering the same number twice throws, and a changed value would no
 * longer match table rows that store the old one. The number itself selects nothing: an id works
 * only once an action is registered for it.
 */
namespace Varnell.Ui;

/// <summary>The ids by which icons and table rows send the player somewhere; see <see cref="JumpManager"/>.</summary>
public static class JumpSystem
{
    public const int MAIN_PAGE = 1001;
    public const int TASK_PAGE = 1002;
    public const int SHOP_PAGE = 1003;
    public const int BATTLE_PAGE = 1004;
    public const int RANK_DIALOG = 1005;
    public const int MAIN_GAME = 1101;
    /// <summary>
    /// JumpManager gives this id the same action as MAIN_GAME, just as TASK_PAGE shares that of
    /// MAIN_PAGE.
    /// </summary>
    public const int CURRENT_GAME = 1102;
    public const int BATTLE_MATCH = 1201;
    public const int PLAYER_INFO = 1501;
    public const int PLAYER_DRESS = 1502;
    public const int FACEBOOK_BIND = 1503;
    public const int PLAYER_SKIN = 1504;
    public const int FAST_GAME = 1701;
    public const int SLOT_GAME = 1702;
    public const int GOLD_PIG = 1703;
    public const int VIDEO_ITEM = 1704;
    public const int FIXED_ACTIVITY = 1705;
    public const int MAIL_DIALOG = 1706;
    public const int BUY_GOLD = 1805;
    public const int ANIMAL_FESTIVAL = 1806;
    public const int HAPPY_CYCAL = 1807;
    public const int HALLOWMAS_FESTIVAL = 1808;
    public const int PUMPKIN_BAG = 1809;
    public const int WEEKED_BAG = 1810;
    public const int CHRISTMAS_FESTIVAL = 1811;
    public const int CHRISTMAS_GIFT = 1812;
    public const int CHRISTMAS_RANK = 1813;
    public const int DAILY_REWARDS = 1814;
    public const int WINNING_STREAK = 1815;
    public const int ROSE_STORY = 1816;
    public const int SPRING_FESTIVAL = 1817;
    public const int SUBSCRIBE_DIALOG = 1901;
}
