/*
 * Keeps the countdowns and red dots of a group of lobby entries current and opens an event's
 * dialog on a tap. The caller of Create chooses the entries and stores their labels and dots in
 * the panel's fields; a field left null means the entry is absent, and the refreshes pass over it.
 * The first frame subscribes to the two event managers and fills everything once, and OnDestroyed
 * takes the subscriptions back.
 */
namespace Varnell.Events;

/// <summary>
/// A panel of lobby entries that open their events' dialogs directly, for events that have no jump.
/// It may hold any of its entries.
/// </summary>
public sealed class ActivtyLoad : Component
{
    public Label? mTimeAnimal, mTimeSlot, mTimeHalloween, mTimeHalloweenGift, mTimeWeeklyGift;
    public Label? mTimeChristmas, mTimeChristmasShop, mTimeChristmasGift;
    public Node? animalDot, halloweenDot, christmasDot;

    /// <summary>
    /// The callback receives the panel before the column exists, so it can fill the fields and bind
    /// the panel's click methods while it makes the nodes.
    /// </summary>
    public static ActivtyLoad Create(Func<ActivtyLoad, Node[]> entries) =>
        Kit.View<ActivtyLoad>(panel => Kit.Column(8, entries(panel)).Named(nameof(ActivtyLoad)));

    public static Node Entry(string activityName, string icon, Label time, Action onClick) =>
        Kit.SideIcon(Kit.Picture(icon), time, onClick).Named($"{activityName}Icon");

    public void OnClickSlot() => JumpManager.instance.OpenNewWnd("SlotSpecial");

    public void OnClickAnimalFestival() => JumpManager.instance.OpenNewWnd("AnimalFestival");

    public void OnClickHalloweenFestival() => JumpManager.instance.OpenNewWnd("HalloweenFestival");

    public void OnClickHalloweenGift() => JumpManager.instance.OpenNewWnd("HalloweenGift");

    public void OnClickWeeklyGift() => JumpManager.instance.OpenNewWnd("WeeklyGift");

    public void OnClickChristmasGift() => JumpManager.instance.OpenNewWnd("ChristmasGift");

    /// <summary>Also for the shop phase.</summary>
    public void OnClickChristmasFestival() => JumpManager.instance.ShowDialog("ChristmasFestival", DialogAniType.Empty);

    protected override void OnFirstFrame()
    {
        ActivityEventManager.instance.AddEvent(ActivityEventID.CHANGE_STATU, RefreshEntries);
        DotEventManager.instance.AddEvent(DotEventID.REFRESH_ACTIVITY, RefreshDots);
        // The subscriptions only report later changes, so both refreshes run once by hand to show
        // the present state. Their argument is ignored, hence the null.
        RefreshEntries(null);
        RefreshDots(null);
    }

    /// <summary>
    /// Remaining time runs down without an event to announce it, so the entries are refreshed on
    /// each step. The dots change only through their own event.
    /// </summary>
    protected override void OnStep() => RefreshEntries(null);

    protected override void OnDestroyed()
    {
        // These must mirror the two AddEvent calls of the first frame; a subscription left behind
        // would still call into the destroyed panel.
        ActivityEventManager.instance.RemoveEvent(ActivityEventID.CHANGE_STATU, RefreshEntries);
        DotEventManager.instance.RemoveEvent(DotEventID.REFRESH_ACTIVITY, RefreshDots);
    }

    static void RefreshEntry(string name, Label? time)
    {
        if (time is not null)
        {
            // The label is only a part of its entry, so the search goes up to the button around
            // it, and the manager is given the whole entry instead of the text alone.
            ActivityManager.instance.SetActivityGameObject(name, time.Node.GetAbove<Button>());
            time.Text = ActivityManager.instance.GetActivityRemainTime(name);
        }
    }

    void RefreshEntries(object? _)
    {
        RefreshEntry(ActivityName.AnimalFestival, mTimeAnimal);
        RefreshEntry(ActivityName.Slot, mTimeSlot);
        RefreshEntry(ActivityName.Halloween, mTimeHalloween);
        RefreshEntry(ActivityName.HalloweenGift, mTimeHalloweenGift);
        RefreshEntry(ActivityName.WeeklyGift, mTimeWeeklyGift);
        RefreshEntry(ActivityName.Christmas, mTimeChristmas);
        RefreshEntry(ActivityName.ChristmasShop, mTimeChristmasShop);
        RefreshEntry(ActivityName.ChristmasGift, mTimeChristmasGift);
    }

    void RefreshDots(object? _)
    {
        // One flag drives both the animal and the Halloween dot, so a change to it shows on both
        // entries. Christmas has a flag of its own.
        bool hasFinishedTask = ActivityManager.HasDot(ActivityManager.DOTEVENT.ACTIVITY_ANIMAL);
        animalDot?.SetActive(hasFinishedTask);
        halloweenDot?.SetActive(hasFinishedTask);
        christmasDot?.SetActive(ActivityManager.HasDot(ActivityManager.DOTEVENT.ACTIVITY_CHRISTMAS));
    }
}
