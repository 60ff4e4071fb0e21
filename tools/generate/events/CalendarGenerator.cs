/*
 * Builds the whole event calendar in memory and then writes it as four tables. Each Add method
 * turns the dates of EventYear into runs: Run makes a row with its texts, AddRun gives it dates
 * and a parameter, and Add numbers and stores it. Stages, rank boards and shop packs are collected
 * beside the runs they belong to and refer to them by id or group. Ids come from list counts, so
 * the order of the calls in Write decides them, and inserting an event renumbers those after it.
 */
using System.Globalization;

namespace Dovoru.Tools;

/// <summary>Writes the calendar of live events, a row for each run, and the rows of other tables that belong to single runs.</summary>
sealed class CalendarGenerator
{
    /// <summary>
    /// The default in Run. Since zeros are left out of the Activity table, a push of 0 has no
    /// column there, while this -1 is written.
    /// </summary>
    const int NeverPushed = -1;
    const int HalloweenPackBase = 27100;
    const int FirstRoseSlot = 1000;

    /// <summary>
    /// Rows are changed after they are stored, for instance to set Sort, which works because the
    /// list holds the same objects.
    /// </summary>
    readonly List<TActivity> runs = [];
    readonly List<TActivityTask> stages = [];
    readonly List<TRank> boards = [];
    readonly List<TShop> packs = [];

    public static void Write(string contentFolder)
    {
        var calendar = new CalendarGenerator();
        calendar.AddMiniGames();
        calendar.AddMaterialFestivals();
        calendar.AddTaskFestivals();
        calendar.AddRoseStories();
        calendar.AddRegulars();

        // Ids are already fixed, so sorting only moves lines. The start times are text with the
        // year first and fixed widths, so ordinal order is date order; the fixed entries without a
        // start come first.
        TableFile.Write(
            contentFolder, "Activity", calendar.runs.OrderBy(run => run.StartTime, StringComparer.Ordinal), omitsDefaults: true);
        TableFile.Write(contentFolder, "ActivityTask", calendar.stages);
        TableFile.Write(contentFolder, "Rank", calendar.boards);
        TableFile.Write(contentFolder, "Shop/calendar", calendar.packs);
    }

    /// <summary>The starts of a yearly event's runs.</summary>
    static IEnumerable<DateTime> Starts(IEnumerable<(int Month, int Day)> days) =>
        from year in Enumerable.Range(EventYear.First.Year, EventYear.End.Year - EventYear.First.Year)
        from day in days
        let start = new DateTime(year, day.Month, day.Day)
        where start >= EventYear.First
        select start;

    /// <summary>
    /// Leaves the id, type, dates and parameter unset; the row reaches the calendar only when it is
    /// passed to AddRun.
    /// </summary>
    static TActivity Run(string name, string title, int jump, string icon = "", string text = "", int push = NeverPushed) =>
        new() { Name = name, Title = title, JumpID = jump, Icon = icon, Txt = text, Push = push };

    /// <summary>
    /// For example, 7 days give 604800.
    /// </summary>
    static int Seconds(int days) => days * (int)TimeSpan.SecondsPerDay;

    void AddMiniGames()
    {
        AddFixed(ActivityName.Quickmatch, EventTexts.FastMode, "stopwatch", JumpSystem.FAST_GAME, UnlockID.Fast).Sort = 2;
        AddFixed(ActivityName.NormalSlot, EventTexts.SlotMachine, "slot_machine", JumpSystem.SLOT_GAME, UnlockID.Slot).Sort = 1;
    }

    // These have a daily pop-up of their own, so the events' common one leaves them out.
    void AddMaterialFestivals()
    {
        // The calendar begins on 1 December 2026, so Christmas already has a run that year, while
        // dates earlier in the year start in 2027.
        foreach (var start in Starts(EventYear.Christmas))
        {
            AddMaterialFestival(start, ExchangeShopType.CHRISTMAS_SHOP,
                Run(ActivityName.Christmas, EventTexts.Christmas, JumpSystem.CHRISTMAS_FESTIVAL, "bell", "TXT_NO_700025"),
                Run(ActivityName.ChristmasShop, EventTexts.ChristmasShop, JumpSystem.CHRISTMAS_FESTIVAL, "bell"));
            // The gift shares the festival's start and length, so it ends when the shop phase
            // begins.
            AddRun(start, EventYear.MaterialFestivalDays, ActivityParamType.GiftNormal, EventYear.ChristmasPacks,
                Run(ActivityName.ChristmasGift, EventTexts.ChristmasGift, JumpSystem.CHRISTMAS_GIFT, "gift_red"));
        }

        foreach (var start in Starts(EventYear.Spring))
        {
            AddMaterialFestival(start, ExchangeShopType.SPRING_SHOP,
                Run(ActivityName.SpringDay, EventTexts.SpringDay, JumpSystem.SPRING_FESTIVAL, "blossom", "TXT_NO_700027"),
                Run(ActivityName.SpringDayShop, EventTexts.SpringDayShop, JumpSystem.SPRING_FESTIVAL, "lantern"));
        }
    }

    void AddMaterialFestival(DateTime start, int shopType, TActivity festival, TActivity shop)
    {
        AddRun(start, EventYear.MaterialFestivalDays, ActivityParamType.ExchangeShop, $"{shopType}", festival);
        // The shop opens the moment the festival ends: a start on 12 December gives a festival
        // until 2 January and a shop until 5 January.
        AddRun(start.AddDays(EventYear.MaterialFestivalDays), EventYear.ShopPhaseDays, ActivityParamType.ExchangeShop, $"{shopType}", shop);
        (festival.Sort, festival.InsideType, festival.InsideParam) = (1, InsideActType.CHRISTMAS_RANK, $"{boards.Count + 1}");
        // The id, start and duration exist only after AddRun. The board's own id was taken from
        // the count before the board is added, so the first one is "1" in both rows.
        int runId = int.Parse(festival.ID);
        boards.Add(new() { ID = festival.InsideParam, Activity = runId, StartTime = festival.StartTime, Duration = festival.Duration });
    }

    void AddTaskFestivals()
    {
        foreach (var start in Starts(EventYear.Animals))
        {
            AddTaskFestival(start, EventYear.AnimalStages,
                Run(ActivityName.AnimalFestival, EventTexts.AnimalFestival, JumpSystem.ANIMAL_FESTIVAL));
        }

        foreach (var start in Starts(EventYear.Halloween))
        {
            AddTaskFestival(start, EventYear.HalloweenStages,
                Run(ActivityName.Halloween, EventTexts.Halloween, JumpSystem.HALLOWMAS_FESTIVAL, "candy"));
            AddHalloweenGift(start);
        }
    }

    void AddTaskFestival(DateTime start, string[] tasks, TActivity run)
    {
        // Groups count up from 1. The last stage's group is the highest, because the stages of a
        // festival are added together.
        int group = stages.Count == 0 ? 1 : stages[^1].Type + 1;

        // Last in the daily pop-up: its buttons lead into games, where no further dialog should follow.
        (run.Push, run.Sort) = (0, 1);
        // The parameter names the group, which ties this run to its stages. Three stages of 4 days
        // make a run of 12 days, so the stages fill it exactly.
        AddRun(start, tasks.Length * EventYear.StageDays, ActivityParamType.TASK, $"{group}", run);
        int seconds = Seconds(EventYear.StageDays);
        foreach (var (index, ids) in tasks.Index())
        {
            // Order starts at 1 in each group, while ids run on: with three stages each, the
            // second festival begins at id 4.
            stages.Add(new() { ID = $"{stages.Count + 1}", Type = group, Order = index + 1, Duration = seconds, TaskID = ids });
        }
    }

    // The pack also stands in the shop, where its own row's dates decide how long.
    void AddHalloweenGift(DateTime start)
    {
        // The base plus the last two digits of the year: 2027 gives 27127. This holds one pack a
        // year, so a second Halloween date would repeat the id.
        string id = $"{HalloweenPackBase + start.Year % 100}";
        var run = AddRun(start, EventYear.HalloweenStages.Length * EventYear.StageDays, ActivityParamType.GiftChose, id,
            Run(ActivityName.HalloweenGift, EventTexts.HalloweenGift, JumpSystem.PUMPKIN_BAG, "gift_purple"));
        (run.Push, run.InsideParam) = (2, id);
        // Start and duration are copied from the run, which AddRun has filled by now, so pack and
        // event begin and end together.
        packs.Add(new()
        {
            ID = id,
            ShopName = EventTexts.HalloweenGift,
            ShopType = "3",
            ShopPrice = "2.99",
            StoreID = $"vyr.tallyfern.halloween{start.Year}",
            ShopNumber = EventYear.HalloweenGoods,
            Template = "shop_item_bundle",
            Picture = "shop_pic_gift_purple",
            Sort = 95,
            Time = "1",
            Show = 1,
            StartTime = run.StartTime,
            Duration = run.Duration,
        });
    }

    void AddRoseStories()
    {
        // The index counts through all years in date order, so each run saves under its own key:
        // 1000, 1001 and so on. A date added in between would shift the keys of later runs.
        foreach (var (index, start) in Starts(EventYear.Roses).Index())
        {
            var run = AddRun(start, EventYear.RoseDays, ActivityParamType.RoseStory, "1",
                Run(ActivityName.RoseStory, EventTexts.RoseStory, JumpSystem.ROSE_STORY, "rose", "TXT_NO_700028"));
            (run.Sort, run.SaveKey) = (1, FirstRoseSlot + index);
        }
    }

    /// <summary>The monthly slot event, and the weekly gift, which leaves no day without an event.</summary>
    void AddRegulars()
    {
        // The day must exist in every month, since the date is built for each of the twelve.
        foreach (var start in Starts(Enumerable.Range(1, 12).Select(month => (month, EventYear.SlotDayOfMonth))))
        {
            // With two boxes the month's remainder alternates them: even months take the first,
            // odd months the second.
            AddRun(start, EventYear.SlotDays, ActivityParamType.BOX, EventYear.SlotBoxes[start.Month % EventYear.SlotBoxes.Length],
                Run(ActivityName.Slot, EventTexts.LuckySpin, JumpSystem.HAPPY_CYCAL, push: 1));
        }

        // Steps back to the Monday of the first week: 1 December 2026 is a Tuesday, so the first
        // gift starts on 30 November and covers the opening day.
        var monday = EventYear.First.AddDays(DayOfWeek.Monday - EventYear.First.DayOfWeek);
        // The last gift starts before the end date but may run past it.
        for (; monday < EventYear.End; monday = monday.AddDays(7))
        {
            AddRun(monday, 7, ActivityParamType.GiftWeekly, EventYear.WeeklyPacks,
                Run(ActivityName.WeeklyGift, EventTexts.WeeklyGift, JumpSystem.WEEKED_BAG));
        }
    }

    /// <summary>
    /// A permanent entry: it gets no start or duration, and its own unlock id in place of the
    /// common one for events.
    /// </summary>
    TActivity AddFixed(string name, string title, string icon, int jump, string unlock) => Add(
        ActivityParamType.Fast,
        ActivityLoadType.FIXED_ACT,
        new() { Name = name, Title = title, Icon = icon, Banner = $"{name}_banner", JumpID = jump, SystemID = unlock });

    TActivity AddRun(DateTime start, int days, int type, string param, TActivity run)
    {
        // Gifts get a different load type from other timed events, so a new gift type has to be
        // listed here.
        bool isGift = type is ActivityParamType.GiftNormal or ActivityParamType.GiftWeekly or ActivityParamType.GiftChose;
        // The invariant culture keeps the text the same on any machine, and the fixed pattern is
        // what the sorting in Write relies on.
        run.StartTime = start.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        (run.Duration, run.Param, run.SystemID) = (Seconds(days), param, UnlockID.Activity);
        return Add(type, isGift ? ActivityLoadType.LIMIT_GIFT : ActivityLoadType.LIMIT_TIME, run);
    }

    /// <summary>
    /// Rows must enter the list through here, because the id is the count before adding plus one,
    /// which keeps ids unique and without gaps.
    /// </summary>
    TActivity Add(int type, int loadType, TActivity run)
    {
        (run.ID, run.Type, run.AType) = ($"{runs.Count + 1}", type, loadType);
        runs.Add(run);
        return run;
    }
}
