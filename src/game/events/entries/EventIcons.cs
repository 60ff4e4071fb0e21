namespace Varnell.Events;

/// <summary>The events' entries in the main page's side columns. Each hides itself while its event is not on.</summary>
public static class EventIcons
{
    /// <summary>The list of mini games, and the events that are played.</summary>
    public static IEnumerable<Node> Festivals() =>
    [
        MainPageIcon.Create<MainPageIcon>("calendar", "TXT_NO_700041", JumpSystem.FIXED_ACTIVITY, UnlockID.FIXED_ACTIVITY)
            .Named("ActivityListIcon"),
        ActivityIcon.For<FestivalIcon>(ActivityName.Halloween),
        ActivityIcon.For<ChristmasIcon>(ActivityName.Christmas),
        ActivityIcon.For<ActivityIcon>(ActivityName.ChristmasShop),
        ActivityIcon.For<ActivityIcon>(ActivityName.SpringDay),
        ActivityIcon.For<ActivityIcon>(ActivityName.SpringDayShop),
        ActivityIcon.For<RoseStoryIcon>(ActivityName.RoseStory),
        WinningStreakIcon.Create(),
        ActivtyLoad.Create(panel =>
        [
            ActivtyLoad.Entry(ActivityName.AnimalFestival, EventKit.Paw, panel.mTimeAnimal = Kit.Caption(), panel.OnClickAnimalFestival)
                .Holding(panel.animalDot = Kit.Dot()),
            ActivtyLoad.Entry(ActivityName.Slot, "chip", panel.mTimeSlot = Kit.Caption(), panel.OnClickSlot),
        ]),
    ];

    /// <summary>The events that sell packs.</summary>
    public static IEnumerable<Node> Gifts() =>
    [
        ActivityIcon.For<FestivalIcon>(ActivityName.HalloweenGift),
        ActivityIcon.For<FestivalIcon>(ActivityName.ChristmasGift),
        ActivtyLoad.Create(panel =>
            [ActivtyLoad.Entry(ActivityName.WeeklyGift, "gift_blue", panel.mTimeWeeklyGift = Kit.Caption(), panel.OnClickWeeklyGift)]),
    ];
}
