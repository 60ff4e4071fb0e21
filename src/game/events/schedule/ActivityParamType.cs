namespace Varnell.Events;

/// <summary>The values of <see cref="TActivity.Type"/>, which chooses an event's model.</summary>
public static class ActivityParamType
{
    public const int TASK = 1;
    public const int BOX = 2;
    public const int GiftNormal = 3;
    public const int GiftWeekly = 4;
    public const int ExchangeShop = 5;
    public const int GiftChose = 6;
    public const int Fast = 7;
    public const int RoseStory = 8;
    public const int Winning = 999;
}
