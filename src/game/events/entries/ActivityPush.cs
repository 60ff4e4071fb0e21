/*
 * Queues the running events that have a dialog and shows them one at a time, with the closing of
 * each dialog opening the next. Init registers the push, IsValidPush refuses once the day's mark
 * is set, DoAction builds the queue and ShowNext uses it up. The mark is written when the queue
 * runs dry, and the clock's new-day event deletes it.
 */
namespace Varnell.Events;

/// <summary>The lobby pop-up that presents the running events once a day, one dialog after another.</summary>
public sealed class ActivityPush : IBasePush
{
    const string Id = PushActionID.Activity;
    const string ShownToday = FinishEventID.FIRST_PUSH;

    /// <summary>
    /// Maps an event's name to its dialog's template. An event missing here is not pushed, whatever
    /// its Push value.
    /// </summary>
    readonly Dictionary<string, string> listActivityName = new()
    {
        [ActivityName.HalloweenGift] = "HalloweenGift",
        [ActivityName.WeeklyGift] = "WeeklyGift",
        [ActivityName.Slot] = "SlotSpecial",
        [ActivityName.AnimalFestival] = "AnimalFestival",
        [ActivityName.Halloween] = "HalloweenFestival",
        [ActivityName.Christmas] = "ChristmasFestival",
        [ActivityName.ChristmasGift] = "ChristmasGift",
        [ActivityName.RoseStory] = "RoseStory",
        [ActivityName.SpringDay] = "SpringFestival",
        [ActivityName.SpringDayShop] = "SpringFestivalShop",
    };

    Queue<PushData> listData = [];

    public void Init()
    {
        PushManager.instance.RegEvent(Id, this);
        ClockEventManager.instance.AddEvent(ClockEventID.NEW_DAY, FreshNewDay);
    }

    public bool IsValidPush() => !DGameFinish.IsFinish(ShownToday) && ActivityManager.instance.mNowActivities.Count > 0;

    public void DoAction()
    {
        // A negative Push keeps an event out, while zero lets it in behind the higher ones: values
        // of 5, -1, 0 and 9 are shown as 9, 5, 0. The ContainsKey filter must stay ahead of the
        // lookup in the last step, which throws on an unknown name.
        listData = new(ActivityManager.instance.mNowActivities.Values
            .Select(run => run.config)
            .Where(row => ActivityManager.instance.GetActivityRealStatu(row.Name))
            .Where(row => row.Push >= 0 && listActivityName.ContainsKey(row.Name))
            .OrderByDescending(row => row.Push)
            .Select(row => new PushData(row.Name, row.Push, listActivityName[row.Name], row.JumpID)));
        if (listData.Count == 0)
        {
            // Nothing was shown, so the day's mark stays unset and a later check on the same day
            // can still pass.
            PushManager.instance.EndSinglePush(Id);
        }
        else
        {
            ShowNext();
        }
    }

    static void FreshNewDay(object? _) => DGameFinish.DelFinishEvent(ShownToday);

    void ShowNext()
    {
        while (listData.TryDequeue(out var next))
        {
            // Asked again because an event can end while the dialogs before it are open. Such an
            // event is dropped and the loop tries the next.
            if (ActivityManager.instance.GetActivityRealStatu(next.name))
            {
                JumpManager.instance.ShowDialog(next.uiName, DialogAniType.Normal).Require<QZDialog>().OnClosedHandle = _ => ShowNext();
                return;
            }
        }

        DGameFinish.Finish(ShownToday);
    }

    /// <summary>An event that waits for its turn.</summary>
    public sealed record PushData(string name, int push, string uiName, int jumpId);
}
