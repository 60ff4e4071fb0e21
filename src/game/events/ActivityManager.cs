namespace Varnell.Events;

/// <summary>Opens and closes the live events.</summary>
public sealed class ActivityManager : SingleTon<ActivityManager>
{
    public override void Init()
    {
        // PENDING: schedule the events
    }
}
