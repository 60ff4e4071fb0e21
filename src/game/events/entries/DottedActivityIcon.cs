namespace Varnell.Events;

/// <summary>An event's icon whose red dot follows a dot of the events' tree.</summary>
public abstract class DottedActivityIcon : ActivityIcon
{
    protected abstract bool HasNews { get; }

    protected override void OnInitView() => RefreshDot(null);

    protected override void OnInitEvent() => DotEventManager.instance.AddEvent(DotEventID.REFRESH_ACTIVITY, RefreshDot);

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        DotEventManager.instance.RemoveEvent(DotEventID.REFRESH_ACTIVITY, RefreshDot);
    }

    void RefreshDot(object? _) => m_objDot.SetActive(HasNews);
}
