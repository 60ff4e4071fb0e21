namespace Varnell.Events;

/// <summary>The lobby icon of the Christmas festival, dotted while the daily award waits.</summary>
public sealed class ChristmasIcon : DottedActivityIcon
{
    protected override bool HasNews => ActivityManager.HasDot(ActivityManager.DOTEVENT.ACTIVITY_CHRISTMAS);
}
