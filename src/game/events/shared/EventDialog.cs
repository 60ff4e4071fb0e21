namespace Varnell.Events;

/// <summary>A dialog that belongs to one live event. It cannot outlive it: once the event is over it says so and closes.</summary>
public abstract class EventDialog : QZDialog
{
    /// <summary>True without a model too.</summary>
    protected abstract bool HasEnded { get; }

    /// <summary>To be called every frame: a dialog that is still opening cannot close yet.</summary>
    public static void CloseAsEnded(QZDialog dialog)
    {
        if (!dialog.IsAniPlaying && s_listDialogs.Contains(dialog))
        {
            ToastManager.Show(EventTexts.Ended);
            dialog.Close(DialogAniType.Empty);
        }
    }

    protected static bool IsOver(ActivityModel? model) => model is null
        || ActivityManager.instance.GetActivityModel(model.cConfig.Name) != model
        || ActivityManager.instance.GetActivityLastTime(model.cConfig.Name) <= 0;

    /// <summary>Every frame while the event runs.</summary>
    protected virtual void ShowTime()
    {
    }

    protected override void OnAwake() => OnClickAndroidBack = OnClickCloseWnd;

    protected override void OnUpdate()
    {
        if (!HasEnded)
        {
            ShowTime();
        }
        else
        {
            CloseAsEnded(this);
        }
    }
}
