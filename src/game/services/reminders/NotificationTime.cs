namespace Varnell.Services;

/// <summary>A local time of day.</summary>
public sealed class NotificationTime
{
    public int hour;
    public int minute;
}
