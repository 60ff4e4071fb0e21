namespace Varnell.Ui;

/// <summary>The queue of the lobby's pop-ups.</summary>
public sealed class PushManager : SingleTon<PushManager>
{
    public override void Init()
    {
        // PENDING: prepare the registry
    }

    public void LoadPush()
    {
        // PENDING: build the queue
    }

    public void CheckPush()
    {
        // PENDING: run the queue
    }
}
