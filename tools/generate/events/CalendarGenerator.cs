using System.Globalization;

namespace Dovoru.Tools;

/// <summary>Writes the calendar of live events, a row for each run, and the rows of other tables that belong to single runs.</summary>
internal sealed class CalendarGenerator
{
    const int NeverPushed = -1;
    const int HalloweenPackBase = 27100;
    const int FirstRoseSlot = 1000;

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

        TableFile.Write(contentFolder, "Activity", calendar.runs.OrderBy(run => run.StartTime, StringComparer.Ordinal), omitsDefaults: true);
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

    static int Seconds(int days) => days * (int)TimeSpan.SecondsPerDay;

    void AddMiniGames()
    {
        AddFixed(ActivityName.Quickmatch, EventTexts.FastMode, "stopwatch", JumpSystem.FAST_GAME, UnlockID.Fast).Sort = 2;
        AddFixed(ActivityName.NormalSlot, EventTexts.SlotMachine, "slot_machine", JumpSystem.SLOT_GAME, UnlockID.Slot).Sort = 1;
    }

    // These have a daily pop-up of their own, so the events' common one leaves them out.
    void AddMaterialFestivals()
    {
        foreach (var start in Starts(EventYear.Christmas))
        {
            AddMaterialFestival(start, ExchangeShopType.CHRISTMAS_SHOP, JumpSystem.CHRISTMAS_FESTIVAL,
                new() { Name = ActivityName.Christmas, Title = EventTexts.Christmas, Txt = "TXT_NO_700025", Icon = "bell" },
                new() { Name = ActivityName.ChristmasShop, Title = EventTexts.ChristmasShop, Icon = "bell" });
            AddRun(start, EventYear.MaterialFestivalDays, ActivityParamType.GiftNormal, EventYear.ChristmasPacks,
                new() { Name = ActivityName.ChristmasGift, Title = EventTexts.ChristmasGift, Icon = "gift_red", JumpID = JumpSystem.CHRISTMAS_GIFT, Push = NeverPushed });
        }

        foreach (var start in Starts(EventYear.Spring))
        {
            AddMaterialFestival(start, ExchangeShopType.SPRING_SHOP, JumpSystem.SPRING_FESTIVAL,
                new() { Name = ActivityName.SpringDay, Title = EventTexts.SpringDay, Txt = "TXT_NO_700027", Icon = "blossom" },
                new() { Name = ActivityName.SpringDayShop, Title = EventTexts.SpringDayShop, Icon = "lantern" });
        }
    }

    void AddMaterialFestival(DateTime start, int shopType, int jump, TActivity festival, TActivity shop)
    {
        AddRun(start, EventYear.MaterialFestivalDays, ActivityParamType.ExchangeShop, $"{shopType}", festival);
        AddRun(start.AddDays(EventYear.MaterialFestivalDays), EventYear.ShopPhaseDays, ActivityParamType.ExchangeShop, $"{shopType}", shop);
        festival.JumpID = shop.JumpID = jump;
        festival.Push = shop.Push = NeverPushed;
        (festival.Sort, festival.InsideType, festival.InsideParam) = (1, InsideActType.CHRISTMAS_RANK, $"{boards.Count + 1}");
        boards.Add(new() { ID = festival.InsideParam, Activity = int.Parse(festival.ID), StartTime = festival.StartTime, Duration = festival.Duration });
    }

    void AddTaskFestivals()
    {
        foreach (var start in Starts(EventYear.Animals))
        {
            AddTaskFestival(start, EventYear.AnimalStages,
                new() { Name = ActivityName.AnimalFestival, Title = EventTexts.AnimalFestival, JumpID = JumpSystem.ANIMAL_FESTIVAL });
        }

        foreach (var start in Starts(EventYear.Halloween))
        {
            AddTaskFestival(start, EventYear.HalloweenStages,
                new() { Name = ActivityName.Halloween, Title = EventTexts.Halloween, Icon = "candy", JumpID = JumpSystem.HALLOWMAS_FESTIVAL });
            AddHalloweenGift(start);
        }
    }

    void AddTaskFestival(DateTime start, string[] tasks, TActivity run)
    {
        int group = stages.Count == 0 ? 1 : stages[^1].Type + 1;

        // Last in the daily pop-up: its buttons lead into games, where no further dialog should follow.
        (run.Push, run.Sort) = (0, 1);
        AddRun(start, tasks.Length * EventYear.StageDays, ActivityParamType.TASK, $"{group}", run);
        foreach (var (index, ids) in tasks.Index())
        {
            stages.Add(new() { ID = $"{stages.Count + 1}", Type = group, Order = index + 1, Duration = Seconds(EventYear.StageDays), TaskID = ids });
        }
    }

    // The pack also stands in the shop, where its own row's dates decide how long.
    void AddHalloweenGift(DateTime start)
    {
        string id = $"{HalloweenPackBase + start.Year % 100}";
        var run = AddRun(start, EventYear.HalloweenStages.Length * EventYear.StageDays, ActivityParamType.GiftChose, id,
            new() { Name = ActivityName.HalloweenGift, Title = EventTexts.HalloweenGift, Icon = "gift_purple", JumpID = JumpSystem.PUMPKIN_BAG });
        (run.Push, run.InsideParam) = (2, id);
        packs.Add(new()
        {
            ID = id,
            ShopName = EventTexts.HalloweenGift,
            ShopType = "3",
            ShopPrice = "2.99",
            StoreID = $"vyr.tallyfern.halloween{start.Year}",
            ShopNumber = EventYear.HalloweenGoods,
            Time = "1",
            Show = 1,
            StartTime = run.StartTime,
            Duration = run.Duration,
        });
    }

    void AddRoseStories()
    {
        foreach (var (index, start) in Starts(EventYear.Roses).Index())
        {
            var run = AddRun(start, EventYear.RoseDays, ActivityParamType.RoseStory, "1",
                new() { Name = ActivityName.RoseStory, Title = EventTexts.RoseStory, Txt = "TXT_NO_700028", Icon = "rose", JumpID = JumpSystem.ROSE_STORY });
            (run.Push, run.Sort, run.SaveKey) = (NeverPushed, 1, FirstRoseSlot + index);
        }
    }

    /// <summary>The monthly slot event, and the weekly gift, which leaves no day without an event.</summary>
    void AddRegulars()
    {
        foreach (var start in Starts(Enumerable.Range(1, 12).Select(month => (month, EventYear.SlotDayOfMonth))))
        {
            AddRun(start, EventYear.SlotDays, ActivityParamType.BOX, EventYear.SlotBoxes[start.Month % EventYear.SlotBoxes.Length],
                new() { Name = ActivityName.Slot, Title = EventTexts.LuckySpin, JumpID = JumpSystem.HAPPY_CYCAL, Push = 1 });
        }

        var monday = EventYear.First.AddDays(DayOfWeek.Monday - EventYear.First.DayOfWeek);
        for (; monday < EventYear.End; monday = monday.AddDays(7))
        {
            AddRun(monday, 7, ActivityParamType.GiftWeekly, EventYear.WeeklyPacks,
                new() { Name = ActivityName.WeeklyGift, Title = EventTexts.WeeklyGift, JumpID = JumpSystem.WEEKED_BAG, Push = NeverPushed });
        }
    }

    TActivity AddFixed(string name, string title, string icon, int jump, string unlock) => Add(ActivityParamType.Fast, ActivityLoadType.FIXED_ACT,
        new() { Name = name, Title = title, Icon = icon, Banner = $"{name}_banner", JumpID = jump, SystemID = unlock });

    TActivity AddRun(DateTime start, int days, int type, string param, TActivity run)
    {
        bool isGift = type is ActivityParamType.GiftNormal or ActivityParamType.GiftWeekly or ActivityParamType.GiftChose;
        run.StartTime = start.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        (run.Duration, run.Param, run.SystemID) = (Seconds(days), param, UnlockID.Activity);
        return Add(type, isGift ? ActivityLoadType.LIMIT_GIFT : ActivityLoadType.LIMIT_TIME, run);
    }

    TActivity Add(int type, int loadType, TActivity run)
    {
        (run.ID, run.Type, run.AType) = ($"{runs.Count + 1}", type, loadType);
        runs.Add(run);
        return run;
    }
}
