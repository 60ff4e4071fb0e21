namespace Varnell.Ui;

/// <summary>The base of every view. Its subscriptions to the UI bus end when it is destroyed.</summary>
public class BaseUI : Component
{
    protected readonly UIEventView m_cEventView = new();

    public void AddUIEvent(int eventId, Action<object?> callback) => m_cEventView.AddEventListener(eventId, callback);

    protected override void OnDestroyed() => m_cEventView.RemoveAllEventListeners();
}
