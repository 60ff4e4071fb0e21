namespace Varnell.Levels;

/// <summary>Passes the events of the finish dialog's opening on to the UI bus.</summary>
public sealed class FinishAniEvent : Component
{
    public void OnEvent(string name) => UIEventManager.instance.NotifyEvent(UIEventID.FINISHPAGE_ANI_EVENT, name);
}
