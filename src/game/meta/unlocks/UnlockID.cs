/*
 * Configs.System and the seen states in UnlockManager are both looked up by these strings, so
 * changing a value ties its feature to another row and another seen state; 14 is not among them.
 */
namespace Varnell.Meta;

/// <summary>The rows of the table "System".</summary>
public static class UnlockID
{
    public const string Main = "1";
    public const string Fast = "2";
    public const string Battle = "3";
    public const string Slot = "4";
    public const string Activity = "5";
    public const string DAILY_REWARDS = "6";
    public const string SUBSCRIPTION = "7";
    public const string GIFT_PUSH_BATTLE = "8";
    public const string GIFT_PUSH_LEVEL = "9";
    public const string TASK = "10";
    public const string WINNING_STREAK = "11";
    public const string MORE_GAME = "12";
    public const string FIXED_ACTIVITY = "13";
    public const string DynamicGift = "15";
}
