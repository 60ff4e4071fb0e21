/*
 * Binds a list of task rows to the festival model found under activityName. A derived class sets
 * that name before OnStart, which fetches the model, connects the row loader, subscribes to the
 * two events and builds the rows. A changed task list rebuilds the rows, while a changed activity
 * status first opens the model again. OnRemove ends both subscriptions.
 */
namespace Varnell.Events;

/// <summary>A task festival's dialog: the tasks of the running stage, and the time until the next.</summary>
public abstract class FestivalDialog : EventDialog
{
    /// <summary>
    /// Sets the height of the list, not the number of tasks: 3 * (176 + 12) = 564.
    /// </summary>
    const int VisibleTasks = 3;

    public ListView list = null!;
    public AnimalListItem listItem = null!;
    public Node tipTimeObj = null!;
    public Label textRefresh = null!;

    AnimalModel? model;

    public string activityName { get; private set; } = "";

    protected override bool HasEnded => IsOver(model);

    public virtual void SetActivityName(string name) => activityName = name;

    protected static Node Build<T>(string titleId, Look look, Image header) where T : FestivalDialog, new() =>
        Kit.Dialog<T>(titleId, dialog => Kit.Column(14,
            header.Holding(Kit.Tag(look.Frame, dialog.tipTimeObj = Kit.Number(), 230).At(Anchor.Bottom, 0, 2)),
            Kit.Gap(6),
            dialog.list = Kit.List(Kit.InnerWidth, VisibleTasks * (AnimalListItem.Height + 12), dialog.listItem = AnimalListItem.Create()),
            Kit.Timer(dialog.textRefresh = Kit.Number(), 500)),
        look: look);

    protected override void OnStart()
    {
        model = ActivityManager.instance.GetActivityModel(activityName) as AnimalModel;
        // Set before the first OnDataChanged, which creates the rows that this fills. Each row
        // takes the task at its own index.
        list.onItemLoaded = entry => ((AnimalListItem)entry).Refresh(model?.ApplyGetTaskInfo(entry.Index), activityName);
        ActivityEventManager.instance.AddEvent(ActivityEventID.CHANGE_STATU, OnRefreshActivity);
        ActivityEventManager.instance.AddEvent(ActivityEventID.REFRESH_ANIMAL, OnDataChanged);
        OnDataChanged(null);
        ActivityManager.instance.SetActivityTextDate(activityName, tipTimeObj);
        QZTrack.QZTrackInEvent("qz_activity", "in");
    }

    protected override void ShowTime() =>
        textRefresh.Text = Language.Format("TXT_NO_70028", ClockManager.ConvertTime(model!.GetStageLeftTime()));

    protected override void OnRemove()
    {
        // Both handlers are method groups, so the same ones can be named here as in OnStart.
        ActivityEventManager.instance.RemoveEvent(ActivityEventID.CHANGE_STATU, OnRefreshActivity);
        ActivityEventManager.instance.RemoveEvent(ActivityEventID.REFRESH_ANIMAL, OnDataChanged);
    }

    void OnRefreshActivity(object? name)
    {
        // The event carries the name of an activity, and those of other activities are ignored.
        if (activityName.Equals(name) && !HasEnded)
        {
            // Opening again puts this model's hooks back into the shared task helper and loads its
            // tasks, so the rows must be rebuilt afterwards.
            model!.Open();
            OnDataChanged(null);
        }
    }

    // The rows are made anew, since the next stage may have another number of tasks.
    void OnDataChanged(object? _)
    {
        list.Create(model?.GetTaskCount() ?? 0, listItem);
        ActivityManager.RefreshDots();
    }
}
