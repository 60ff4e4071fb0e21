namespace Varnell.Shops;

/// <summary>The week's discounted packs, each of which can be bought once.</summary>
public sealed class WeeklyGift : EventDialog
{
    const string EventName = ActivityName.WeeklyGift;
    const int Packs = 3;

    WeeklyGiftItem[] items = [];
    Label textRefresh = null!;

    protected override bool HasEnded => IsOver(Model);

    static GiftModel? Model => ActivityManager.instance.GetActivityModel(EventName) as GiftModel;

    public void RefreshUI()
    {
        foreach (var (view, pack) in items.Zip(Model?.FetchGifts() ?? []))
        {
            view.SetData(pack);
        }
    }

    public void OnRefreshActivity(object? name)
    {
        if (!EventName.Equals(name))
        {
            return;
        }

        if (ActivityManager.instance.GetActivityStatu(EventName))
        {
            Model?.Open();
            RefreshUI();
        }
        else
        {
            Model?.Clear();
        }
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        ActivityEventManager.instance.AddEvent(ActivityEventID.CHANGE_STATU, OnRefreshActivity);
        Model?.TrackIn();
    }

    protected override void OnStart() => RefreshUI();

    protected override void ShowTime() => textRefresh.Text = EventTexts.TimeLeftOf(EventName);

    protected override void OnRemove() => ActivityEventManager.instance.RemoveEvent(ActivityEventID.CHANGE_STATU, OnRefreshActivity);

    [Template("WeeklyGift")]
    static Node Build() => Kit.Dialog<WeeklyGift>(EventTexts.WeeklyGift, dialog =>
    {
        dialog.items = [.. Enumerable.Range(0, Packs).Select(_ => WeeklyGiftItem.Create())];
        return Kit.Column([Kit.Timer(dialog.textRefresh = Kit.Number(), 440), .. dialog.items.Select(item => item.Node)]);
    }, hero: "gift_blue");
}
