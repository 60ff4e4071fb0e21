namespace Varnell.Events;

/// <summary>Opens and closes the live events.</summary>
public sealed class ActivityManager : SingleTon<ActivityManager>
{
    public override void Init()
    {
        // PENDING: schedule the events
    }

    public bool GetActivityShowStatu(string name) => false; // PENDING: whether the event is open and unlocked
}
