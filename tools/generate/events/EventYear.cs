namespace Dovoru.Tools;

/// <summary>The recipe of the calendar: when each event runs in a year, and what it offers.</summary>
static class EventYear
{
    public const int ShopPhaseDays = 3;
    public const int StageDays = 4;
    public const int MaterialFestivalDays = 21;
    public const int RoseDays = 21;
    public const int SlotDays = 7;
    public const int SlotDayOfMonth = 22;

    public static DateTime First => new(2026, 12, 1);
    public static DateTime End => new(2041, 1, 1);

    // These five put a tile on the board, so none of their runs may overlap.
    public static (int Month, int Day)[] Christmas => [(12, 12)];
    public static (int Month, int Day)[] Spring => [(3, 15)];
    public static (int Month, int Day)[] Halloween => [(10, 21)];
    public static (int Month, int Day)[] Roses => [(2, 1), (5, 4), (8, 3)];
    public static (int Month, int Day)[] Animals => [(1, 10), (4, 14), (6, 8), (7, 8), (9, 14), (11, 14)];

    /// <summary>A stage's tasks: a general one, the level task, the battle task.</summary>
    public static string[] AnimalStages => ["7001|7011|7021", "7002|7012|7022", "7003|7013|7023"];

    /// <inheritdoc cref="AnimalStages"/>
    public static string[] HalloweenStages => ["7001|7031|7041", "7002|7032|7042", "7003|7033|7043"];

    public static string[] SlotBoxes => ["slot_at1", "slot_at2"];
    public static string WeeklyPacks => "27001|27002|27003";
    public static string ChristmasPacks => "27011|27012";
    public static string HalloweenGoods => "10022,1200|10018,3|10019,3|10020,3";
}
