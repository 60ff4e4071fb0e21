namespace Varnell.Events;

/// <summary>The names by which code asks for live events; they are the <see cref="TActivity.Name"/> values of the calendar.</summary>
public static class ActivityName
{
    public const string AnimalFestival = "AnimalFestival";
    public const string Halloween = "Halloween";
    public const string Slot = "Slot";
    public const string HalloweenGift = "HalloweenGift";
    public const string WeeklyGift = "WeeklyGift";
    public const string ChristmasGift = "ChristmasGift";
    public const string Christmas = "Christmas";
    public const string ChristmasShop = "ChristmasShop";
    public const string SpringDay = "SpringDay";
    public const string SpringDayShop = "SpringDayShop";
    public const string RoseStory = "RoseStory";
    public const string NormalSlot = "NormalSlot";
    public const string Quickmatch = "Quickmatch";
    public const string WinnigStreak = "WinningStreak";
}
