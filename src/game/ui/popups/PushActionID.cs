namespace Varnell.Ui;

/// <summary>The ids of the lobby's pop-ups, each a row of the table "Push".</summary>
public static class PushActionID
{
    public const string Note = "101";
    public const string UnclockPvp = "201";
    public const string UnlockActivity = "301";
    public const string DailyBox = "401";
    public const string PiggyBank = "501";
    public const string Subscription = "502";
    public const string GiftBox = "503";
    public const string RoseStory = "504";
    public const string SpringDay = "505";
    public const string Activity = "601";
    public const string Streak = "602";
    public const string Login = "701";
    public const string SubscriptionReward = "801";
}
