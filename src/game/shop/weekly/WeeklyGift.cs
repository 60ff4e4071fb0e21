/*
 * Shows the packs of the current GiftModel in a fixed set of WeeklyGiftItem views. TakePacks
 * fetches the model and its gifts, and RefreshUI hands them to the views, so new packs show only
 * if TakePacks runs first. CHANGE_STATU makes the dialog do both again, or clears the model when
 * the activity is off. OnRemove ends that listening.
 */
namespace Varnell.Shops;

/// <summary>The week's discounted packs, each of which can be bought once.</summary>
public sealed class WeeklyGift : EventDialog
{
    const string EventName = ActivityName.WeeklyGift;
    const int Packs = 3;

    WeeklyGiftItem[] items = [];
    Label textRefresh = null!;
    GiftModel? model;
    List<GiftItem> giftItemList = [];

    protected override bool HasEnded => IsOver(model);

    public static GiftModel? FindModel() => ActivityManager.instance.GetActivityModel(EventName) as GiftModel;

    public void OnClickClose() => OnClickCloseWnd();

    public void RefreshUI()
    {
        // Zip pairs by position and stops at the shorter side, so without packs no view is
        // touched.
        foreach (var (view, pack) in items.Zip(giftItemList))
        {
            view.SetData(pack);
        }
    }

    public void OnRefreshActivity(object? name)
    {
        // The event names the activity that changed, and others than this one are passed over.
        if (!EventName.Equals(name))
        {
            return;
        }

        if (ActivityManager.instance.GetActivityStatu(EventName))
        {
            FindModel()?.Open();
            // Fetched again after Open, so the views show the packs of the opened model.
            TakePacks();
            RefreshUI();
        }
        else
        {
            model?.Clear();
        }
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        ActivityEventManager.instance.AddEvent(ActivityEventID.CHANGE_STATU, OnRefreshActivity);
        TakePacks();
        model?.TrackIn();
    }

    protected override void OnStart() => RefreshUI();

    protected override void ShowTime() => textRefresh.Text = EventTexts.TimeLeftOf(EventName);

    protected override void OnRemove() => ActivityEventManager.instance.RemoveEvent(ActivityEventID.CHANGE_STATU, OnRefreshActivity);

    [Template("WeeklyGift")]
    static Node Build() => Kit.Dialog<WeeklyGift>(EventTexts.WeeklyGift, (dialog, frame) =>
    {
        frame.OnClose = dialog.OnClickClose;
        dialog.items = [.. Enumerable.Range(0, Packs).Select(_ => WeeklyGiftItem.Create())];
        return Kit.Column([Kit.Timer(dialog.textRefresh = Kit.Number(), 440), .. dialog.items.Select(item => item.Node)]);
    }, hero: "gift_blue");

    void TakePacks()
    {
        model = FindModel();
        // The spread makes a list of the dialog's own; without a model it is empty.
        giftItemList = [.. model?.FetchGifts() ?? []];
    }
}
