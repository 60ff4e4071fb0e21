/*
 * Names the text ids so that event code passes a constant instead of a raw id; EventDialog, for
 * one, shows Ended as a toast. TimeLeftOf is the one member that does work: it asks
 * ActivityManager for the event's remaining time and formats it into TimeLeft.
 */
namespace Varnell.Events;

/// <summary>The ids of the texts that several events share, and of the events' titles.</summary>
public static class EventTexts
{
    public const string Ended = "TXT_NO_70037";
    /// <summary>
    /// Used as a format: TimeLeftOf passes the countdown as its single argument.
    /// </summary>
    public const string TimeLeft = "TXT_NO_70043";
    public const string NoPlaysLeft = "TXT_NO_50027";
    public const string AnimalFestival = "TXT_NO_700001";
    public const string Halloween = "TXT_NO_700002";
    public const string LuckySpin = "TXT_NO_700003";
    public const string HalloweenGift = "TXT_NO_700004";
    public const string WeeklyGift = "TXT_NO_700005";
    public const string ChristmasGift = "TXT_NO_700006";
    public const string Christmas = "TXT_NO_700007";
    public const string ChristmasShop = "TXT_NO_700008";
    public const string SpringDay = "TXT_NO_700009";
    public const string SpringDayShop = "TXT_NO_700010";
    public const string RoseStory = "TXT_NO_700011";
    public const string SlotMachine = "TXT_NO_700012";
    public const string FastMode = "TXT_NO_700013";
    public const string WinningStreak = "TXT_NO_700014";
    public const string MiniGames = "TXT_NO_700015";

    /// <summary>"Time left", with the countdown of an event.</summary>
    public static string TimeLeftOf(string name) => Language.Format(TimeLeft, ActivityManager.instance.GetActivityRemainTime(name));
}
